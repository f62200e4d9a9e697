/*
 * Routes calls to the current distributor's ads and keeps the state around them: whether the
 * banner shows or is waiting, whether ads are off, and who wants to hear of clicks. The static
 * constructor hooks the click event on first use of the class, so Sdk.Current must be available by
 * then.
 */
namespace Tavik;

/// <summary>The distributor's ads, by placement name: rewarded videos, interstitials, the banner and native ads.</summary>
public static partial class AD
{
    private static readonly Dictionary<string, Action?> adClicked = [];
    private static bool isBannerDeferred;
    private static bool noAd;

    static AD() => Ads.Clicked += onAdClicked;

    public static bool isBannerShowing { get; set; }

    public static bool haveNoAD
    {
        get => noAd || (GameTest.isEnabled && GameTest.useAdDebug && GameTest.debugNoAd);
        // Changes only the stored flag: after setting false, the getter still returns true while
        // all three debug switches are on.
        set => noAd = value;
    }

    private static IDistributorAds Ads => Sdk.Current.Ads;

    /// <summary>Before the channel's switches are known, the request waits for them.</summary>
    public static void OpenBanner()
    {
        isBannerDeferred = !GameCtrl.isFirstLoaded;
        if (isBannerDeferred || GameTest.skipBanner || isBannerShowing)
            return;
        Log.Error($"=Platform.GetChannel(){Platform.GetChannel()}");
        Ads.Open(AdNames.Banner, null);
        isBannerShowing = true;
    }

    public static void CloseBanner()
    {
        // Also drops a waiting request, so OpenDeferredBanner will not bring back a banner closed
        // in the meantime.
        isBannerShowing = isBannerDeferred = false;
        Ads.Close(AdNames.Banner);
    }

    public static void CloseAD(string? adName)
    {
        if (!string.IsNullOrEmpty(adName))
            Ads.Close(adName);
    }

    public static void RegisterAdClicked(string? adName, Action? onClick)
    {
        // Removing before adding keeps a handler from running twice per click: with A and B
        // registered, adding A again gives B, A.
        if (!string.IsNullOrEmpty(adName))
            adClicked[adName] = adClicked.GetValueOrDefault(adName) - onClick + onClick;
    }

    public static void UnRegisterAdClicked(string adName, Action? onClick) =>
        adClicked[adName] = adClicked.GetValueOrDefault(adName) - onClick;

    internal static void OpenDeferredBanner()
    {
        if (isBannerDeferred)
            OpenBanner();
    }

    private static void onAdClicked(string adName) => adClicked.GetValueOrDefault(adName)?.Invoke();
}
