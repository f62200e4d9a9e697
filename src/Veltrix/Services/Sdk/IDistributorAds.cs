namespace Tavik;

public enum ADResult
{
    NotReady = -1,
    Success = 0,
    Failed = 1,
}

/// <summary>What is known about an ad that was shown.</summary>
/// <param name="Ecpm">What a thousand such views earn.</param>
/// <param name="PlayAgain">Whether the player may be offered a further reward.</param>
public sealed record AdRecord(string Placement, int Ecpm, bool PlayAgain);

/// <summary>The distributor's ads, each known by the name of its placement.</summary>
public interface IDistributorAds
{
    event Action<string>? Clicked;

    bool IsReady(string placement);

    /// <summary>Whether an interstitial is due at this count of requests.</summary>
    bool IsDueAtLevel(string placement, int level);

    void Open(string placement, Action<ADResult, AdRecord?>? onResult);
    void OpenAtAutomaticPosition(string placement);
    void OpenWhenReady(string placement, Rect screenArea);
    void Close(string placement);
}
