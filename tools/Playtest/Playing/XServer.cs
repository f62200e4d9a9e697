using System.ComponentModel;
using System.Diagnostics;

namespace Playtest;

/// <summary>A virtual X display of our own, on which windows can be shown where the machine has no display.</summary>
public sealed class XServer : IDisposable
{
    private readonly Process server;

    /// <summary>Starts Xvfb on the first free display number; fails if it is not installed.</summary>
    public XServer()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1200x24", "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>Its name, as DISPLAY gives it.</summary>
    public string Name { get; }

    /// <summary>Starts one, or gives none where Xvfb is not installed.</summary>
    public static XServer? TryStart()
    {
        try
        {
            return new XServer();
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    // Asked to end, the server takes its lock file with it.
    public void Dispose()
    {
        Signals.Send(server, Signals.Terminate);
        server.WaitForExit();
        server.Dispose();
    }
}
