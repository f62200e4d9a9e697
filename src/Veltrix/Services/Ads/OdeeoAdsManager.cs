namespace Veltrix.Ads;

/// <summary>The short audio "logo" ad of a level. It is switched off in this edition: none is ever loaded or shown.</summary>
public sealed class OdeeoAdsManager : Component
{
    public IAudioAdUnit? logoAdUnit;
    public bool shoudShowLogoAd;

    private bool callbackAdded;

    public static OdeeoAdsManager? Instance { get; private set; }

    public bool LogoAdAvailable => logoAdUnit?.IsAvailable == true;

    public void Init()
    {
        if (callbackAdded)
            return;
        callbackAdded = true;
        LevelManager.OnFinishPainting += (_, _) => CloseLogoAd();
        if (logoAdUnit is null)
            return;
        logoAdUnit.Shown += OnShow;
        logoAdUnit.AvailabilityChanged += isAvailable => Log.Info($"OdeeoAds:: Availability Changed: {isAvailable}");
        logoAdUnit.Closed += () => Log.Info("OdeeoAds:: OnClose");
    }

    public void ShowLogoAd(float delay) { }

    public void CloseLogoAd() => Log.Info("Close Audio Logo Ad");

    public void SetGDPRConsent(bool consent) { }

    public void SetIsChildDirected(bool value) { }

    public void LoadAds() { }

    /// <summary>Shows the ad once it is available and the delay is over; time spent waiting counts towards the delay.</summary>
    public IEnumerator<Wait> CR_ShowAfter(float delay)
    {
        var start = Clock.UtcNow;
        while (!LogoAdAvailable)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(MathF.Max(0, delay - (float)(Clock.UtcNow - start).TotalSeconds));
        if (shoudShowLogoAd)
            logoAdUnit?.Show();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;

    private static void OnShow()
    {
        GameManager.Instance.UserData.OnAudioAdShown();
        Log.Info("OdeeoAds:: OnShow");
    }
}
