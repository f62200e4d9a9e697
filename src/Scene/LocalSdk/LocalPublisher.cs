/*
 * Answers the publisher's calls locally: a remote value is looked up in the settings first and
 * then in the defaults that the game has set, interstitials fail at once, and events are logged.
 */
using System.Text.Json;
using Plexio;

namespace Veltrix.Scene;

/// <summary>Stands in for the publisher's SDK: remote values come from the local settings, and events go to the log.</summary>
public sealed class LocalPublisher(LocalSettings settings) : IPublisherSdk
{
    /// <summary>
    /// Empty at the start, so a key asked for before the defaults are set gives null.
    /// </summary>
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();

    public void SetRemoteDefaults(IReadOnlyDictionary<string, object> values) => defaults = values;

    public void FetchRemoteValues(Action onComplete) => World.After(0, onComplete);

    /// <summary>
    /// A value from the settings comes back as text: "abc" loses its quotes, while 5 and true
    /// become "5" and "true". A default keeps the type it was set with.
    /// </summary>
    public object? GetRemoteValue(string key) =>
        !settings.RemoteConfig.TryGetValue(key, out var value) ? defaults.GetValueOrDefault(key)
        : value.ValueKind == JsonValueKind.String ? value.GetString()
        : value.GetRawText();

    public void ShowInterstitial(AdStatusHandler onResult, string placement, string argString, int argInt)
    {
        Log.Info("ShowInterstitial failed");
        onResult("fail", argString, argInt);
    }

    public void HideBanner() { }

    public void SendDesignEvent(string eventId, string value) => Log.Info($"[Publisher]::{eventId} {value}");

    public void SendEvent(string name, string payload) => Log.Info($"[Publisher]::{name} {payload}");
}
