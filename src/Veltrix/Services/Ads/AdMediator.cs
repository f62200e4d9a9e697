/*
 * Defines what the game can ask of an ad network and keeps the clock that spaces interstitials. A
 * subclass supplies the loading and showing, while this class holds the state flags, the events
 * and the pair timeSinceLastAd and timeUntilNextAd. UpdateTimeSinceLastAd moves that clock
 * forward, ShouldServeAd tests it, and RestartInterval begins a new wait.
 */
namespace Veltrix.Ads;

/// <summary>The game's own way to an ad network: the state of its ads and the interval between interstitials.</summary>
public abstract class AdMediator : Component
{
    public bool doesSupportVisualDebugging;

    protected Action<ShowResult>? resultCallback;
    protected float timeSinceLastAd;
    protected float timeUntilNextAd;
    protected bool resetTimerOnRewarded;
    protected int adStartLevel;
    protected float adFrequency;
    protected bool hasInitAdUnits;
    protected bool isDebugging;

    public delegate void InitializedDelegate(bool isSuccess);
    public delegate void ShowAdDelegate(VideoAdType adType);
    public delegate void RewardedAdAvailabilityChangedDelegate(bool availability);

    /// <summary>
    /// These two events are static, so a subscriber stays attached when a mediator goes away and
    /// has to unsubscribe itself.
    /// </summary>
    public static event ShowAdDelegate? OnShowAd;
    public static event RewardedAdAvailabilityChangedDelegate? OnRewardedAdAvailabilityChanged;
    public event InitializedDelegate? OnInitialized;

    public bool IsInitialized { get; protected set; }
    public bool IsBannerLoaded { get; protected set; }
    public bool IsBannerShowing { get; protected set; }
    public bool IsInterstitialAdShowing { get; protected set; }
    public bool IsRewardedAdShowing { get; protected set; }
    public bool IsCrossPromoShowing { get; protected set; }
    public virtual bool IsRewardedAdLoaded { get; protected set; }
    public bool DoesSupportVisualDebugging => doesSupportVisualDebugging;

    public virtual void Load() => CheckIfRelease();

    public virtual void UpdateTimeSinceLastAd()
    {
        // Counting stops once the interval has been passed, so the value does not grow for the
        // whole session. Nothing is counted while IsInitialized is false.
        if (IsInitialized && timeSinceLastAd <= timeUntilNextAd)
            timeSinceLastAd += Clock.Delta;
    }

    public virtual void SetAdFrequency(float frequency) => adFrequency = frequency;

    /// <summary>
    /// Both bounds are inclusive. With adStartLevel 3 and an interval of 30, level 3 passes at
    /// exactly 30 seconds, and level 2 does not pass at any time.
    /// </summary>
    public virtual bool ShouldServeAd(int levelOrder) =>
        levelOrder >= adStartLevel && timeSinceLastAd >= timeUntilNextAd;

    public abstract void InitAds();

    /// <summary>Safe to call more than once.</summary>
    public abstract void InitAdUnits();

    public abstract void ShowInterstitialAd(Action<ShowResult>? callback = null);

    public abstract void ShowRewardedAd(Action<ShowResult>? onCloseCallback = null, Action? onRewardClaimed = null);

    public abstract void SetBannerAd(bool isVisible);

    public abstract void ShowMediationDebugger();

    public abstract void SetUserConsent(bool hasConsent);

    public abstract void OnPause(bool isPaused);

    protected static void InvokeShowAdEvent(VideoAdType adType) => OnShowAd?.Invoke(adType);

    protected void OnInitComplete(bool isSuccess) => OnInitialized?.Invoke(isSuccess);

    /// <summary>
    /// Copies adFrequency at this moment, so a change made to adFrequency alone takes effect at the
    /// next restart, not during the current wait.
    /// </summary>
    protected void RestartInterval() => (timeSinceLastAd, timeUntilNextAd) = (0, adFrequency);

    protected virtual void CheckIfRelease() => isDebugging = false;

    protected virtual void RewardedAdAvailabilityChanged(bool availability) =>
        OnRewardedAdAvailabilityChanged?.Invoke(availability);

    protected virtual void InitializeInterstitialAds() => LoadInterstitial();

    protected virtual void InitializeRewardedAds() => LoadRewardedAd();

    protected virtual void InitializeBannerAds() => LoadBanner();

    protected abstract void LoadRemoteConfig();

    protected abstract void LoadInterstitial();

    protected abstract void LoadRewardedAd();

    protected abstract void LoadBanner();
}
