/*
 * Declares how named events are sent with their values, and a switch that limits user tracking.
 */
namespace Veltrix;

/// <summary>The general-purpose analytics service.</summary>
public interface IUsageAnalytics
{
    bool LimitUserTracking { get; set; }

    void Send(string name, IReadOnlyDictionary<string, object> values);
}
