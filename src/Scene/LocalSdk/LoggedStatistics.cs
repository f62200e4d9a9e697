/*
 * Turns the calls of two analytics services into log lines with one prefix. The overloads of Send
 * flatten their values to text and end in Write, as do the level events.
 */
namespace Veltrix.Scene;

/// <summary>Stands in for the statistics and usage-analytics services by writing their events to the log.</summary>
public sealed class LoggedStatistics : IDistributorStatistics, IUsageAnalytics
{
    public bool LimitUserTracking { get; set; }

    public void Send(string eventId) => Write(eventId);

    public void Send(string eventId, string label) => Write($"{eventId} {label}");

    /// <summary>
    /// Each pair prints as "[key, value]", so "buy" with a=1 and b=2 is logged as "buy [a, 1] [b,
    /// 2]".
    /// </summary>
    public void Send(string eventId, IReadOnlyDictionary<string, string> values) =>
        Send(eventId, string.Join(" ", values));

    public void Send(string name, IReadOnlyDictionary<string, object> values) => Send(name, string.Join(" ", values));

    public void StartLevel(string levelName) => Write($"started {levelName}");

    public void FinishLevel(string? levelName, string detail) => Write($"finished {levelName} {detail}");

    public void FailLevel(string? levelName, string detail) => Write($"failed {levelName} {detail}");

    private static void Write(string text) => Log.Info($"[Statistics]::{text}");
}
