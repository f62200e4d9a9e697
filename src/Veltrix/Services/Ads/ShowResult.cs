namespace Veltrix.Ads;

/// <summary>How an ad of the game's own mediation ended.</summary>
public enum ShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}

public enum VideoAdType
{
    Interstitial = 0,
    Rewarded = 1,
}
