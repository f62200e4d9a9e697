namespace Veltrix.UI;

public sealed record SettingsScreenData(bool CanReturnToShop);

/// <summary>Vibration, sound, language and the way back to the store.</summary>
public sealed class SettingsScreen : UIScreen<SettingsScreenData>
{
    public delegate void OnLanguageChangedDelegate();

    public static event OnLanguageChangedDelegate? OnLanguageChanged;

    public void OnPressLanguage() => OnLanguageChanged?.Invoke();
}
