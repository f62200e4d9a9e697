using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Playtest;

/// <summary>Sends a process a signal by its number, as kill does.</summary>
public static class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => _ = Kill(process.Id, signal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
