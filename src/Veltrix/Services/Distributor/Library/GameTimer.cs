/*
 * Keeps three lists of pending entries, which the Add methods and WaitUtil fill and OnUpdate works
 * through once a frame. An entry advances itself and reports when it is finished, and is then
 * removed. The entry returned on adding serves as a handle for removing just that one, while
 * removal by action takes out all entries of that kind with an equal delegate.
 */
namespace Tavik;

/// <summary>Runs timers by seconds and by frames, and actions that wait for a condition.</summary>
public sealed partial class GameTimer : SingletonComponent<GameTimer>
{
    private readonly List<SecondsTimerInfo> secondsTimers = [];
    private readonly List<FrameTimerInfo> frameTimers = [];
    private readonly List<WaitConditionInfo> waits = [];

    public delegate bool ConditionFunc();

    /// <summary>Raised every frame with its seconds of game time and of real time.</summary>
    public event Action<float, float>? OnMonoUpdate;

    public SecondsTimerInfo? AddTimer(float seconds, Action? act) => AddTimer(seconds, 1, act);

    /// <summary>
    /// With loops of 0 an entry is still returned, but the next pass drops it without running the
    /// action.
    /// </summary>
    public SecondsTimerInfo? AddTimer(float seconds, int loops, Action? act) => AddTimer(seconds, loops, false, act);

    public SecondsTimerInfo? AddUnscaleTimer(float seconds, Action? act) => AddUnscaleTimer(seconds, 1, act);

    public SecondsTimerInfo? AddUnscaleTimer(float seconds, int loops, Action? act) =>
        AddTimer(seconds, loops, true, act);

    /// <summary>Negative loops repeat for ever. Without a period or an action nothing is scheduled.</summary>
    public SecondsTimerInfo? AddTimer(float seconds, int loops, bool unscale, Action? act) =>
        seconds > 0 && act is not null ? Append(secondsTimers, new(seconds, loops, unscale, act)) : null;

    public FrameTimerInfo? AddFrameTimer(Action? act) => AddFrameTimer(1, act);

    public FrameTimerInfo? AddFrameTimer(int frames, Action? act) => AddFrameTimer(frames, 1, act);

    public FrameTimerInfo? AddFrameTimer(int frames, int loops, Action? act) =>
        frames >= 1 && act is not null ? Append(frameTimers, new(frames, loops, act)) : null;

    /// <summary>
    /// Unlike the timers this accepts a null action and always returns an entry, whose isDone can
    /// be polled.
    /// </summary>
    public WaitConditionInfo WaitUtil(ConditionFunc condition, Action? act) => Append(waits, new(condition, act));

    public void RemoveTimer(Action act) => secondsTimers.RemoveAll(timer => timer.action == act);

    public void RemoveFrameTimer(Action act) => frameTimers.RemoveAll(timer => timer.action == act);

    public void RemoveWaitUtil(Action act) => waits.RemoveAll(wait => wait.action == act);

    public void RemoveTimer(SecondsTimerInfo timerInfo) => secondsTimers.Remove(timerInfo);

    public void RemoveFrameTimer(FrameTimerInfo timerInfo) => frameTimers.Remove(timerInfo);

    public void RemoveWaitUtil(WaitConditionInfo wait) => waits.Remove(wait);

    protected override void OnUpdate()
    {
        // The order shows: a one-frame timer added by a seconds timer's action is counted by the
        // pass below and fires in the same frame.
        Pass(secondsTimers);
        Pass(frameTimers);
        Pass(waits);
        OnMonoUpdate?.Invoke(Clock.Delta, Clock.RealDelta);
    }

    private static T Append<T>(List<T> timers, T timer)
    {
        timers.Add(timer);
        return timer;
    }

    // Backwards, so that a timer added by an action waits for the next pass.
    private static void Pass<T>(List<T> timers)
        where T : TimerInfo
    {
        // An action may remove other entries, so the index is capped by the new count. If the last
        // of six removes three others and is then finished, two remain, and Min(5, 2) - 1 goes on
        // at index 1 instead of 4.
        for (var i = timers.Count - 1; i >= 0; i = Math.Min(i, timers.Count) - 1)
        {
            var timer = timers[i];
            // An entry whose bound object is gone is dropped without advancing, so its action does
            // not run. Removal goes by entry, not by index, because the action may have shifted
            // the list or removed the entry already.
            if (!timer.isValidForBind || timer.Advance())
                timers.Remove(timer);
        }
    }
}
