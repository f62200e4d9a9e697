/*
 * Turns game moments into analytics calls with two destinations: rewarded-video events go to the
 * publisher, and finished stages and designs go to the usage analytics. From OnStart to OnDestroy
 * it listens to two static events of GameManager, whose handlers build an event id from the
 * trigger and send the level id with it. The static helpers that make level ids and choose
 * triggers can be used without an instance.
 */
namespace Veltrix.Analytics;

/// <summary>Reports the requests for rewarded videos, and their rewards, to the publisher.</summary>
public sealed class AnalyticsManager : MonoSingleton<AnalyticsManager>
{
    /// <summary>
    /// "Start" and "Complete" are also cases in PlexioAnalytics.NewProgressionEvent, which compares
    /// the exact text, so the two places have to change together.
    /// </summary>
    public const string Plexio_LevelStart_Event_String = "Start";
    public const string Plexio_LevelComplete_Event_String = "Complete";
    public const string Plexio_Share_Event_String = "SharePressed";

    public bool IsInitialized { get; private set; }

    /// <summary>"Level007" for the seventh normal level, "VIPLevel002" for the second VIP one; empty for none.</summary>
    public static string GetAnalyticsLevelId(LevelData? levelData)
    {
        if (levelData is null)
            return "";
        // Adds one because positions are reported from one. The format pads to three digits but
        // cuts nothing off: index 6 gives 007 and index 999 gives 1000.
        var position = ContentManager.Instance.LevelLibrary.GetLevelIndex(levelData) + 1;
        return levelData.LevelType == LevelType.VIP ? $"VIPLevel{position:000}" : $"Level{position:000}";
    }

    public static RewardedAdTrigger GetTriggerForAccessory(AccessoryData accessoryData)
    {
        switch (accessoryData.AccessoryType)
        {
            case AccessoryType.Laces:
                return RewardedAdTrigger.ClaimLacesAccessory;
            case AccessoryType.ShoeBox:
                return RewardedAdTrigger.ClaimShoeboxAccessory;
            case AccessoryType.Brush:
                return RewardedAdTrigger.ClaimBrushAccessory;
            case AccessoryType.PremiumPaint:
                // The cast gives null for an accessory that is not a PremiumPaintAccessoryData,
                // and GetTriggerForPaint accepts null.
                return GetTriggerForPaint((accessoryData as PremiumPaintAccessoryData)?.PremiumPaintType);
            default:
                // An unlisted type is logged and reported as Unknown instead of throwing, so the
                // caller still gets a trigger to use.
                Log.Error(
                    $"[AnalyticsManager]::Trying to get trigger for invalid accessory type: {accessoryData.AccessoryType}"
                );
                return RewardedAdTrigger.Unknown;
        }
    }

    /// <summary>Reports the end of "Painting", "Lacing" or "Boxing" to the usage analytics.</summary>
    public static void OnStageComplete(LevelData? levelData, DesignData? designData, string stage)
    {
        Dictionary<string, object> values = [];
        if (levelData is not null)
            values["LevelId"] = GetAnalyticsLevelId(levelData);
        // DesignId and State go in together. With a level but no design only LevelId is sent, and
        // with no level the event goes out with no values.
        if (levelData is not null && designData is not null)
            (values["DesignId"], values["State"]) = (designData.Id, stage);
        Sdk.Current.UsageAnalytics.Send("GameStageComplete", values);
    }

    /// <summary>Reports the number of finished designs to the usage analytics.</summary>
    public static void OnDesignComplete() =>
        Sdk.Current.UsageAnalytics.Send(
            "DesignComplete",
            new Dictionary<string, object>
            {
                ["DesignsComplete"] = GameManager.Instance.UserData.GetCompletedDesignCount(),
            }
        );

    /// <summary>
    /// Only sets the flag; the reports in this class go out whether or not it is set.
    /// </summary>
    public void Initialise() => IsInitialized = true;

    public void SetUserConsent(bool hasConsent)
    {
        Log.Info($"Setting FBAnalytics auto log app events: {hasConsent}");
        // Inverted because the property states a restriction: consent true gives LimitUserTracking
        // false. The log line after it reads the property back, so it shows the value the SDK
        // holds.
        Sdk.Current.UsageAnalytics.LimitUserTracking = !hasConsent;
        Log.Info($"Limit user tracking: {Sdk.Current.UsageAnalytics.LimitUserTracking}");
    }

    // Moments that callers announce and this edition does not report.
    public void OnUserShare(LevelData? levelData, DesignData? designData) { }

    public void OnRetention(int currentRetention, int savedRetention) { }

    public void NativeAdShown() { }

    public void BannerAdShown(string analyticsLevelId, ShowResult showResult) { }

    protected override void OnStart()
    {
        // The events are static and outlive this component, so each handler added here must be
        // removed in OnDestroy. Otherwise a second manager would add it again and each video would
        // be reported twice.
        GameManager.OnRewardedAdStarted += OnRewardedAdWatchStarted;
        GameManager.OnRewardedAdComplete += OnRewardedAdWatchComplete;
    }

    protected override void OnDestroy()
    {
        GameManager.OnRewardedAdStarted -= OnRewardedAdWatchStarted;
        GameManager.OnRewardedAdComplete -= OnRewardedAdWatchComplete;
    }

    /// <summary>
    /// Null and any paint type not listed take the last arm, the general paint trigger.
    /// </summary>
    private static RewardedAdTrigger GetTriggerForPaint(PremiumPaintType? type) =>
        type switch
        {
            PremiumPaintType.Glossy => RewardedAdTrigger.ClaimPaintAccessoryGlossy,
            PremiumPaintType.Metallic => RewardedAdTrigger.ClaimPaintAccessoryMetallic,
            PremiumPaintType.Leather => RewardedAdTrigger.ClaimPaintAccessoryLeather,
            PremiumPaintType.Fur => RewardedAdTrigger.ClaimPaintAccessoryFur,
            _ => RewardedAdTrigger.ClaimPaintAccessory,
        };

    /// <summary>
    /// The trigger's name becomes part of the id, as in RewardedAdStarted:VIPShoe. A null level is
    /// sent as an empty text.
    /// </summary>
    private static void OnRewardedAdWatchStarted(LevelData? levelData, RewardedAdTrigger trigger) =>
        Sdk.Current.Publisher.SendDesignEvent($"RewardedAdStarted:{trigger}", GetAnalyticsLevelId(levelData));

    /// <summary>
    /// The result is not part of the event, so a failed video and a finished one are reported
    /// alike.
    /// </summary>
    private static void OnRewardedAdWatchComplete(LevelData? levelData, RewardedAdTrigger trigger, ShowResult result) =>
        Sdk.Current.Publisher.SendDesignEvent($"RewardedAdComplete:{trigger}", GetAnalyticsLevelId(levelData));
}
