using System.Diagnostics;
using Playtest;

namespace Tests.DesktopTests;

/// <summary>One of our programs while it runs, and what it has printed.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly List<string> output = [];
    private readonly Task<string> errors;

    /// <summary>Runs one of the assemblies built beside the tests.</summary>
    /// <remarks>
    /// A suite started in the background has SIGINT ignored, which its children would inherit and keep; a game that a
    /// player starts hears it, so it is given back its usual meaning first. env then becomes the program, pid and all.
    /// </remarks>
    public RunningProgram(string assembly, string[] arguments, params (string Name, string? Value)[] environment)
        : this(
            new ProcessStartInfo(
                "env",
                ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, assembly), .. arguments]
            ),
            environment
        ) { }

    /// <summary>Runs any program, such as a published one.</summary>
    public RunningProgram(ProcessStartInfo start, params (string Name, string? Value)[] environment)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            lock (output)
                output.Add(line.Data ?? "");
        };
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    public List<string> Lines(string start)
    {
        lock (output)
            return output.FindAll(line => line.StartsWith(start, StringComparison.Ordinal));
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (process.HasExited)
                Assert.Fail($"It ended before {what}: {errors.Result}");
            Assert.True(watch.Elapsed < Limit, $"Timed out before {what}: {string.Join(" | ", Lines(""))}");
        }
    }

    public void WaitFor(string line) => WaitUntil(() => Lines(line).Count > 0, line);

    public bool HasExited => process.HasExited;

    public void Signal(int signal) => Signals.Send(process, signal);

    /// <summary>Ends it at once, as SIGKILL does, with no chance to save.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public (int Code, string Errors) WaitForExit(TimeSpan? limit = null)
    {
        Assert.True(process.WaitForExit(limit ?? Limit), "It did not end.");
        process.WaitForExit();
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
