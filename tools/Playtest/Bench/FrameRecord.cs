using System.Diagnostics;

namespace Playtest.Bench;

/// <summary>What a frame of the bench was spent on.</summary>
public enum BenchScene
{
    /// <summary>Drawn but not counted, such as putting a shoe together.</summary>
    Uncounted,
    Store,
    Painting,
    Details,

    /// <summary>Entering or leaving a level, or opening the details of a model.</summary>
    Switch,

    /// <summary>A window that only clears itself.</summary>
    Empty,
}

/// <summary>
/// Times every whole frame, from reading its input to its last hook, and what it allocates on the game's thread.
/// What the player does between frames is not counted.
/// </summary>
public sealed class FrameRecord
{
    // Room for some minutes of frames, so that noting one allocates nothing.
    private const int Room = 20_000;

    private readonly List<(BenchScene Scene, double Milliseconds, long Bytes)> frames = new(Room);
    private long start;
    private long allocatedAtStart;

    /// <summary>Starts listening. Call it before the scene is loaded, so that the frame's start is heard first.</summary>
    public FrameRecord() => World.InputRead += Begin;

    /// <summary>What the frames from now on are counted as.</summary>
    public BenchScene Scene { get; set; }

    /// <summary>Starts hearing the frame's end. Call it once the scene is loaded, so that this is heard last.</summary>
    public void HearEnds() => World.FrameEnded += End;

    /// <summary>The durations of the frames of a scene, in milliseconds, in order.</summary>
    public List<double> Milliseconds(BenchScene scene) =>
        [.. frames.Where(frame => frame.Scene == scene).Select(frame => frame.Milliseconds)];

    /// <summary>The bytes that the counted frames of a scene allocated, each.</summary>
    public List<long> Bytes(params BenchScene[] scenes) =>
        [.. frames.Where(frame => scenes.Contains(frame.Scene)).Select(frame => frame.Bytes)];

    /// <summary>The value that a share of the others are no greater than, such as 0.95 of them.</summary>
    public static double Percentile(IReadOnlyList<double> values, double share)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    private void Begin()
    {
        allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        start = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        if (Scene != BenchScene.Uncounted && frames.Count < Room)
            frames.Add((Scene, elapsed, bytes));
    }
}
