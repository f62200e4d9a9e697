/*
 * Keeps the accept button off until the toggle is switched on, then stores and applies both
 * consents, sets up the ad units and closes. The banner stays hidden from Load until the player
 * accepts.
 */
namespace Veltrix.UI;

/// <summary>Asks the player to accept data processing before ads and analytics are set up.</summary>
public sealed class ConsentScreen : UIScreen
{
    public required Button acceptButton;

    private static AdMediator Mediator => AdsManager.Instance.AdMediator;

    public override void Load(bool openOnTop)
    {
        base.Load(openOnTop);
        acceptButton.Interactable = false;
        Mediator.SetBannerAd(false);
    }

    public void OnToggleChanged(bool isEnabled) => acceptButton.Interactable = isEnabled;

    public void OnPressPrivacyLink() => App.OpenLink(ContentManager.Instance.GameLibrary.Constants.PrivacyUrl);

    public void OnPressAccept()
    {
        SetConsent();
        Mediator.SetBannerAd(true);
        CloseSelf();
    }

    /// <summary>
    /// Stores both consents first, so that the consent settings are applied from saved answers, and
    /// only then initialises the ad units.
    /// </summary>
    private static void SetConsent()
    {
        GameManager.Instance.UserData.SetConsent(analyticsConsentGiven: true, adConsentGiven: true);
        GameManager.Instance.SetAllConsentSettings();
        Mediator.InitAdUnits();
    }
}
