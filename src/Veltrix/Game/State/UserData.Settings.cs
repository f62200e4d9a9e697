/*
 * Gives access to the player's switches, seen-once marks and consent answers. The setters for
 * saved fields go through SetValue, so listeners to OnDataChanged hear of each write. The consent
 * requirement is not saved and starts as false in a new object, so SetGDPRConsentRequired has to
 * be called again after a restart.
 */
namespace Veltrix.Game;

public sealed partial class UserData
{
    public bool EnableVibration => enableVibration;
    public bool EnableSFX => enableSFX;
    public bool HasSeenRatePopup => hasSeenRatePopup;
    public bool HasSeenSharePopup => hasSeenSharePopup;
    public bool HasSeenFirstAccessoryOffer => hasSeenFirstAccessoryOffer;

    /// <summary>Whether the player must be asked; where not, the two answers below do not apply. Not saved.</summary>
    public bool IsGDPRConsentRequired { get; set; }
    public bool HasProvidedConsent => hasProvidedConsent;
    /// <summary>
    /// While consent is required this is the saved answer, which stays false until SetConsent
    /// stores true; otherwise it is true whatever was saved.
    /// </summary>
    public bool CanCollectAnalyticsData => !IsGDPRConsentRequired || canCollectAnalyticsData;
    public bool CanCollectAdData => !IsGDPRConsentRequired || canCollectAdData;

    public void SetSFXEnabled(bool isEnabled) => SetValue(ref enableSFX, isEnabled);

    public void SetVibrationEnabled(bool isEnabled) => SetValue(ref enableVibration, isEnabled);

    public void SetHasSeenRatePopup() => SetValue(ref hasSeenRatePopup, true);

    public void SetHasSeenSharePopup() => SetValue(ref hasSeenSharePopup, true);

    public void SetHasSeenFirstAccessoryOffer() => SetValue(ref hasSeenFirstAccessoryOffer, true);

    public void SetGDPRConsentRequired(bool isRequired)
    {
        IsGDPRConsentRequired = isRequired;
        OnDataChanged?.Invoke();
    }

    public void SetConsent(bool analyticsConsentGiven, bool adConsentGiven)
    {
        SetValue(ref hasProvidedConsent, true);
        SetValue(ref canCollectAnalyticsData, analyticsConsentGiven);
        SetValue(ref canCollectAdData, adConsentGiven);
    }

    public bool CanShowAudioAd() => true;

    /// <summary>
    /// Changes memory without raising OnDataChanged, unlike the setters.
    /// </summary>
    public void OnAudioAdShown() => audioAdsThisSession++;
}
