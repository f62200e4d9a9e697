namespace Plexio;

/// <summary>The end of one of the publisher's ads; the status is "success" or "fail".</summary>
public delegate void AdStatusHandler(string status, string argString, int argInt);

/// <summary>The publisher's remote configuration, ads and analytics.</summary>
public interface IPublisherSdk
{
    void SetRemoteDefaults(IReadOnlyDictionary<string, object> defaults);
    void FetchRemoteValues(Action onComplete);

    /// <summary>Null when the key is unknown.</summary>
    object? GetRemoteValue(string key);

    void ShowInterstitial(AdStatusHandler onResult, string placement, string argString, int argInt);
    void HideBanner();
    void SendDesignEvent(string eventId, string value);
    void SendEvent(string name, string payload);
}
