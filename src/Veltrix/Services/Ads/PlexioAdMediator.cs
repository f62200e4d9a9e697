/*
 * Shows interstitials through the publisher's SDK and the banner through AD. Load puts the banner
 * up, and InitAds later applies the consent settings, sets up the ad units and raises
 * OnInitialized. ShowInterstitialAd stores the caller's callback, and OnInterstitialResult passes
 * the outcome to it and restarts the interval.
 */
namespace Veltrix.Ads;

/// <summary>
/// The mediator over the publisher's SDK. The distributor serves the ads of this edition, so nothing is loaded
/// here, every rewarded request fails, and the banner is the distributor's.
/// </summary>
public sealed class PlexioAdMediator : AdMediator
{
    private const string Status_AdLoadSuccess = "success";
    private const string Status_AdLoadFailed = "fail";

    public override void Load()
    {
        base.Load();
        SetBannerAd(true);
    }

    /// <summary>Called by the publisher's SDK when its consent step ends.</summary>
    public override void InitAds()
    {
        GameManager.Instance.UserData.SetGDPRConsentRequired(Preferences.GetInt("NeedGDPR") == 1);
        GameManager.Instance.SetAllConsentSettings();
        InitAdUnits();
        // If Load has already opened the banner, IsBannerShowing is true and this call opens
        // nothing.
        SetBannerAd(true);
        OnInitComplete(IsInitialized);
        Log.Info($"[PlexioAdMediator]::PlexioAdMidiator is initialized: {IsInitialized}");
    }

    public override void InitAdUnits()
    {
        if (hasInitAdUnits)
            return;
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        // Must run before RestartInterval, which copies the adFrequency read here into the current
        // wait.
        LoadRemoteConfig();
        hasInitAdUnits = true;
        RestartInterval();
    }

    /// <summary>
    /// Unlike the base method, this also changes the wait under way: with 20 seconds elapsed, going
    /// from 30 to 15 makes the next interstitial due at once.
    /// </summary>
    public override void SetAdFrequency(float frequency) => adFrequency = timeUntilNextAd = frequency;

    public override void ShowInterstitialAd(Action<ShowResult>? callback = null)
    {
        // Stored before the SDK is called, so that a result arriving during the call already finds
        // it.
        resultCallback = callback;
        IsInterstitialAdShowing = true;
        Sdk.Current.Publisher.ShowInterstitial(OnInterstitialResult, "", "0", 0);
        InvokeShowAdEvent(VideoAdType.Interstitial);
    }

    public override void ShowRewardedAd(Action<ShowResult>? onCloseCallback = null, Action? onRewardClaimed = null) =>
        onCloseCallback?.Invoke(ShowResult.Failed);

    public override void SetBannerAd(bool isVisible)
    {
        if (isVisible && !IsBannerShowing)
            AD.OpenBanner();
        else if (!isVisible && IsBannerShowing)
        {
            AD.CloseBanner();
            Sdk.Current.Publisher.HideBanner();
        }
        IsBannerShowing = isVisible;
    }

    public override void ShowMediationDebugger() { }

    public override void SetUserConsent(bool hasConsent) { }

    public override void OnPause(bool isPaused) { }

    protected override void LoadRemoteConfig()
    {
        var constants = ContentManager.Instance.GameLibrary.Constants;
        adStartLevel = constants.FirstAdLevelOrder;
        // Takes the value as it stands now; a remote value that arrives later does not reach
        // adFrequency by itself.
        adFrequency = ABTestingManager.Instance.InterAdsInterval;
        resetTimerOnRewarded = constants.ResetTimerOnRewarded;
    }

    protected override void LoadInterstitial() { }

    protected override void LoadRewardedAd() { }

    protected override void LoadBanner() { }

    private void OnInterstitialResult(string status, string argString, int argInt)
    {
        // Any other status leaves the callback and the showing flag in place for a later final
        // status.
        if (status is not (Status_AdLoadSuccess or Status_AdLoadFailed))
            return;
        var wasShown = status == Status_AdLoadSuccess;
        IsInterstitialAdShowing = false;
        // The field is emptied before the callback runs, so the callback runs at most once, and a
        // new request made inside it keeps its own callback.
        Interlocked.Exchange(ref resultCallback, null)?.Invoke(wasShown ? ShowResult.Finished : ShowResult.Failed);
        // A failed ad does not start a new wait.
        if (wasShown)
            RestartInterval();
    }
}
