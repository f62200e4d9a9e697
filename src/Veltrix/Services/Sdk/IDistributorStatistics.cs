/*
 * Takes plain, labelled and keyed events from CustomEvents, and level starts and ends from GameTJ.
 */
namespace Tavik;

/// <summary>The distributor's statistics service.</summary>
public interface IDistributorStatistics
{
    void Send(string eventId);
    void Send(string eventId, string label);
    void Send(string eventId, IReadOnlyDictionary<string, string> values);
    void StartLevel(string levelName);
    /// <summary>
    /// The name is null when GameTJ has entered no level yet.
    /// </summary>
    void FinishLevel(string? levelName, string detail);
    void FailLevel(string? levelName, string detail);
}
