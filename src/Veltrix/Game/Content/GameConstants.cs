namespace Veltrix.Data;

/// <summary>Tuning, pool names and links that belong to no other library.</summary>
public sealed class GameConstants
{
    private const string PrivacyPage = "https://example.com/privacy";

    public int OfflineEarningsMaxMinutes { get; init; } = 60;
    public int OfflineEarningNotifID { get; init; } = 30;
    public IReadOnlyList<RatingBonusData> RatingBonuses { get; init; } = [];

    public int AudioAdsPerSession { get; init; } = 2;
    public int FirstAdLevelOrder { get; init; } = 4;
    public float FirstAdDelay { get; init; } = 60;
    public float RewardedVideoAdDelay { get; init; } = 60;
    public bool ResetTimerOnRewarded { get; init; } = true;

    /// <summary>The share of the way to the next model that a video is worth.</summary>
    public float ShoeProgressPercentage { get; init; } = 0.5f;
    public float RewardedVideoCurrencyBonus { get; init; } = 25;

    public string UIPrefabPool { get; init; } = "UI";
    public string PFXPrefabPool { get; init; } = "PFX";
    public string AccessoriesPrefabPool { get; init; } = "Accessories";
    public string EnvironmentPrefabPool { get; init; } = "EnvironmentPrefabs";

    public string NativeShareText { get; init; } = "";
    public int ShowShareAfterLevel { get; init; } = 13;
    public int ShowRateAfterLevel { get; init; } = 9;
    public string ShareString { get; init; } = "";
    public string AndroidUrl { get; init; } = "";
    public string IosUrl { get; init; } = "";

    /// <summary>How much of the share card's sky covers a papered wall.</summary>
    public float WallOpacity { get; init; } = 0.66f;

    public string SupportEmail { get; init; } = "support@example.com";
    public string SupportEmailSubject { get; init; } = "Veltrix Feedback";
    public string PrivacyUrl { get; init; } = PrivacyPage;
    public string TermsUrl { get; init; } = PrivacyPage;
    public string TwitterUrl { get; init; } = "https://example.com/social/posts";
    public string InstagramUrl { get; init; } = "https://example.com/social/pictures";
    public string FacebookUrl { get; init; } = "https://example.com/social/page";
    public string YoutubeUrl { get; init; } = "https://example.com/social/videos";
    public string WebsiteUrl { get; init; } = "https://example.com";

    /// <summary>Width over height; a narrower screen counts as a tall one.</summary>
    public float NormalAspectRatioMin { get; init; } = 0.5625f;

    /// <summary>A level outside the level library, which only the debug menu plays.</summary>
    public NormalLevelData DebugZorvyLevelData { get; init; } = new();
}

public enum RatingBonusType
{
    PerfectMatch,
    PerfectLace,
    UsedUnlockedLaces,
    UsedUnlockedShoeBox,
    PerfectBoxing,
    UsedPremiumPaint,
}

/// <summary>One line of the checklist of a finished design.</summary>
public sealed class RatingBonusData
{
    public RatingBonusType BonusType { get; init; }
}
