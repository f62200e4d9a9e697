namespace Tavik;

/// <summary>Logs and sends statistics events; the base of the two classes that name them (Tj is short for statistics).</summary>
public abstract class CustomEvents
{
    private protected CustomEvents() { }

    private protected static IDistributorStatistics Statistics => Sdk.Current.Statistics;

    public static void CustomEvent(string eventId, string? label = null)
    {
        Log.Info($"=======> CustomEvent {eventId} - {label}");
        if (string.IsNullOrWhiteSpace(label))
            Statistics.Send(eventId);
        else
            Statistics.Send(eventId, label);
    }

    /// <summary>Further texts are taken in pairs of key and value; an odd last one is ignored.</summary>
    public static void CustomEvent(string eventId, string key, string? val, params string[] keyValues)
    {
        var map = new Dictionary<string, string?> { [key] = val };
        for (var i = 0; i + 1 < keyValues.Length; i += 2)
            map[keyValues[i]] = keyValues[i + 1];
        CustomEvent(eventId, map);
    }

    public static void CustomEvent(string eventId, Dictionary<string, string?>? map)
    {
        if (map is not { Count: > 0 })
            return;
        var pairs = string.Join(",", map.Select(pair => $"{pair.Key}:{pair.Value}"));
        if (map.Keys.Any(string.IsNullOrWhiteSpace))
        {
            Log.Info($"=======> [Invliad] CustomEvent {eventId} - {pairs}");
            return;
        }
        Log.Info($"=======> CustomEvent {eventId} - {pairs}");
        Statistics.Send(eventId, map.ToDictionary(pair => pair.Key, pair => pair.Value ?? ""));
    }
}
