namespace Veltrix.Analytics;

/// <summary>Why a rewarded video was asked for. The names are part of analytics event ids.</summary>
public enum RewardedAdTrigger
{
    Unknown = 0,
    BonusReward = 1,
    FreeCurrency = 2,
    ClaimBrushAccessory = 3,
    ClaimShoeboxAccessory = 4,
    ClaimLacesAccessory = 5,
    ClaimPaintAccessory = 6,
    ShoeUnlockProgress = 7,
    VIPShoe = 8,
    UpgradeEnvironment = 9,
    DailyGift = 10,
    UnlockFigurine = 11,
    ClaimPaintAccessoryGlossy = 12,
    ClaimPaintAccessoryLeather = 13,
    ClaimPaintAccessoryMetallic = 14,
    ClaimPaintAccessoryFur = 15,
}
