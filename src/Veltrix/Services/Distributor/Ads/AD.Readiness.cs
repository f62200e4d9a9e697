/*
 * Follows IsVideoReady in two ways. The lazy query keeps the last answer per placement in
 * lazyReadyStates until it ages out or is reset. A subscription is a chain of one-shot GameTimer
 * timers: each check of a looping one books the next, and the callback runs only when the answer
 * differs from the last.
 */
namespace Tavik;

public static partial class AD
{
    private const float INTERVAL_LAZY_READY = 5;

    private static readonly Dictionary<string, LazyReadyState> lazyReadyStates = [];
    private static readonly List<SubscribeInfo> subscribes = [];

    /// <summary>Like <see cref="IsVideoReady"/>, but asks at most every five seconds.</summary>
    public static bool IsVideoReady_Lazy(string adName, bool isForUI)
    {
        // The cache is keyed by placement alone, so until an entry expires isForUI is ignored and
        // no ready event is raised.
        if (
            !lazyReadyStates.TryGetValue(adName, out var state)
            || Clock.RealTime >= state.lastTime + INTERVAL_LAZY_READY
        )
            lazyReadyStates[adName] = state = new LazyReadyState(Clock.RealTime, IsVideoReady(adName, isForUI));
        return state.isReady;
    }

    public static void ResetVideoReady_Lazy(string adName) => lazyReadyStates.Remove(adName);

    /// <summary>Calls back whenever a placement's readiness is found to have changed.</summary>
    public static SubscribeInfo SubscribeVideoReady(
        string adName,
        bool loop,
        float interval,
        float delay,
        bool ignoreTimeScale,
        Action<bool> callback
    )
    {
        var info = new SubscribeInfo(adName, loop, MathF.Max(interval, 1), ignoreTimeScale, callback);
        // GameTimer schedules nothing for zero or negative seconds, so a delay of 0 becomes the
        // smallest positive float, and the first check comes with the next pass in which time
        // advances.
        info.CheckAfter(MathF.Max(delay, float.Epsilon));
        subscribes.Add(info);
        return info;
    }

    public static void UnsubscribeVideoReady(string adName, Action<bool> callback) =>
        UnsubscribeVideoReady(subscribes.Find(info => info.Matches(adName, callback)));

    public static void UnsubscribeVideoReady(SubscribeInfo? info)
    {
        if (info is not null && subscribes.Remove(info))
            info.Cancel();
    }

    /// <summary>One subscription to a placement's readiness.</summary>
    public sealed class SubscribeInfo(
        string adName,
        bool loop,
        float interval,
        bool ignoreTimeScale,
        Action<bool> callback
    )
    {
        private GameTimer.SecondsTimerInfo? timer;

        public bool isReady { get; private set; }

        public void Cancel()
        {
            if (timer is not null)
                GameTimer.inst.RemoveTimer(timer);
            timer = null;
        }

        internal bool Matches(string name, Action<bool> handler) => name == adName && handler == callback;

        internal void CheckAfter(float seconds) =>
            timer = GameTimer.inst.AddTimer(seconds, 1, ignoreTimeScale, startIntervals);

        // The next check is booked first, so that the callback can cancel it.
        private void startIntervals()
        {
            timer = null;
            if (loop)
                CheckAfter(interval);
            // isReady starts out false, so a first check that finds no video stays silent. It is
            // flipped before the callback runs, which can therefore read the new value.
            if (IsVideoReady(adName) != isReady)
                callback(isReady = !isReady);
        }
    }

    private readonly record struct LazyReadyState(double lastTime, bool isReady);
}
