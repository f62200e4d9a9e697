namespace Engine;

/// <summary>Game time, which moves with the frames, and the calendar.</summary>
public static class Clock
{
    /// <summary>Seconds between two fixed updates.</summary>
    public const float FixedStep = 0.02f;

    // A stall (a dragged window, a breakpoint) must not make the game leap.
    private const float LongestFrame = 0.25f;

    /// <summary>Where dates come from; a headless run steps its own.</summary>
    public static TimeProvider Calendar { get; internal set; } = TimeProvider.System;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The date and time in UTC.</summary>
    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    /// <summary>The number of the current frame.</summary>
    public static long Frame { get; private set; }

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static double RealTime { get; private set; }

    /// <summary>Seconds of game time in this frame, or in this fixed step.</summary>
    public static float Delta { get; internal set; }

    /// <summary>Seconds in this frame, whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = MathF.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        SmoothDelta = Frame == 0 ? Delta : Scalar.Lerp(SmoothDelta, Delta, 0.2f);
        RealTime += RealDelta;
        Time += Delta;
        Frame++;
    }
}
