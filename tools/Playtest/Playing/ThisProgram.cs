using System.Diagnostics;

namespace Playtest;

/// <summary>Runs this program again, for a game that needs a fresh process: its state is static.</summary>
internal static class ThisProgram
{
    /// <summary>Starts it with other arguments; the caller reads what it prints.</summary>
    public static Process Start(IEnumerable<string> arguments)
    {
        var isRunByHost = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        string[] all = [.. isRunByHost ? Environment.GetCommandLineArgs()[..1] : [], .. arguments];
        return Process.Start(new ProcessStartInfo(Environment.ProcessPath!, all) { RedirectStandardOutput = true })!;
    }
}
