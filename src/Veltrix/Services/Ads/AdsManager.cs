/*
 * Ties the ads to the component life cycle: Init loads the mediator and then sets up the audio
 * ads, and each update advances the mediator's interval clock. Consent is passed straight on to
 * the mediator.
 */
namespace Veltrix.Ads;

/// <summary>Owns the game's own ad mediator and the audio ads.</summary>
public sealed class AdsManager : MonoSingleton<AdsManager>
{
    public required AdMediator adMediator;
    public required OdeeoAdsManager odeeoAdsManager;

    public AdMediator AdMediator => adMediator;
    public bool SupportsVisualDebugging => adMediator.DoesSupportVisualDebugging;

    public void SetUserConsent(bool hasConsent) => adMediator.SetUserConsent(hasConsent);

    protected override void Init()
    {
        this.Require(adMediator);
        adMediator.Load();
        odeeoAdsManager.Init();
    }

    protected override void OnUpdate() => adMediator.UpdateTimeSinceLastAd();
}
