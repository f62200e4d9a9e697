namespace Engine;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until a later phase.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly bool isRealTime;
    private readonly Func<bool>? condition;

    private Wait(double until, bool isRealTime) => (this.until, this.isRealTime) = (until, isRealTime);

    private Wait(Func<bool> condition) => this.condition = condition;

    /// <summary>Goes on in the next frame, after the update hooks.</summary>
    public static Wait NextFrame => default;

    /// <summary>Goes on after the next drawing.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    internal bool IsOver => condition?.Invoke() ?? (isRealTime ? Clock.RealTime : Clock.Time) >= until;

    /// <summary>Goes on after some seconds of game time, counted from now.</summary>
    public static Wait Seconds(float seconds) => new(Clock.Time + seconds, isRealTime: false);

    /// <summary>Goes on after some seconds that <see cref="Clock.Scale"/> does not affect.</summary>
    public static Wait RealSeconds(float seconds) => new(Clock.RealTime + seconds, isRealTime: true);

    /// <summary>Goes on in the first later frame in which a condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Goes on once another routine has ended.</summary>
    public static Wait For(Routine routine) => new(() => !routine.IsRunning);

    /// <summary>Runs other steps as part of this routine, starting at once, and goes on as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };
}
