using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Playtest.Bench;

/// <summary>This program run again as a child with some arguments, timed from the moment it is started.</summary>
internal sealed class ChildRun
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    private ChildRun(JsonObject figures, double? firstFrameMs) => (Figures, FirstFrameMs) = (figures, firstFrameMs);

    /// <summary>What it printed as its last line.</summary>
    public JsonObject Figures { get; }

    /// <summary>Milliseconds from starting the process to its saying that its first frame was shown.</summary>
    public double? FirstFrameMs { get; }

    /// <summary>Runs it to its end; fails, with what it wrote, if it does not end well.</summary>
    public static ChildRun Start(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Started as "dotnet Playtest.dll", it must be given the assembly again.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        double? firstFrameMs = null;
        string? lastLine = null;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == BenchChild.FirstFrame)
                firstFrameMs ??= watch.Elapsed.TotalMilliseconds;
            else if (!string.IsNullOrWhiteSpace(line.Data))
                lastLine = line.Data;
        };
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new PlaytestException($"bench {string.Join(' ', arguments)} did not end within {Limit}.");
        }
        process.WaitForExit();
        if (process.ExitCode != 0 || lastLine is null || JsonNode.Parse(lastLine) is not JsonObject figures)
            throw new PlaytestException(
                $"bench {string.Join(' ', arguments)} failed with exit code {process.ExitCode}: {errors.Result}{lastLine}"
            );
        return new ChildRun(figures, firstFrameMs);
    }
}
