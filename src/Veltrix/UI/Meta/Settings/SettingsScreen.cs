/*
 * Fills the settings popup from the saved player data and passes each toggle press on to that data
 * or to the sound manager. Enter and Exit bracket its time on screen: they set and clear a shared
 * flag, open and close the load message, and hide and restore what would show through.
 * ExitGameScreen reads the flag, so that leaving the quit question does not close the message
 * under an open settings popup. A change of language is announced through a static event that the
 * shop listens to.
 */
namespace Veltrix.UI;

/// <param name="CanReturnToShop">Whether a level is running that the player may leave.</param>
public sealed record SettingsScreenData(bool CanReturnToShop);

/// <summary>Vibration, sound, language and the way back to the store.</summary>
public sealed class SettingsScreen : UIScreen<SettingsScreenData>
{
    private const string versionFormat = "v{0}";

    public required Label versionLabel;
    public required Button returnToStoreButton;
    public required SettingsButtonElement vibrationToggle;
    public required SettingsButtonElement sfxToggle;

    /// <summary>The "contact us" line.</summary>
    public required Label contentus;

    /// <summary>The way to the test tools, shown in test mode only.</summary>
    public required SceneObject toolsGo;

    private readonly CoveredObjects covered = new();

    public delegate void OnLanguageChangedDelegate();

    /// <summary>
    /// Static, so it holds on to its subscribers: they must unsubscribe when they are disabled, as
    /// the shop and its rows do.
    /// </summary>
    public static event OnLanguageChangedDelegate? OnLanguageChanged;

    private static UserData Player => GameManager.Instance.UserData;

    public override void Load(SettingsScreenData screenData, bool openOnTop)
    {
        versionLabel.Text = string.Format(versionFormat, App.Version);
        ShowToggles();
        returnToStoreButton.Interactable = screenData.CanReturnToShop;
        base.Load(screenData, openOnTop);
    }

    public override void Enter()
    {
        base.Enter();
        ExitGameManager.showSetting = true;
        AD.ShowLoadMsg();
        // Passes no candidates, yet still hides the posing stage, because Hide adds that object
        // itself.
        covered.Hide();
    }

    // Also runs when another screen replaces the stack, which none of the buttons would see.
    public override void Exit()
    {
        base.Exit();
        ExitGameManager.showSetting = false;
        AD.CloseLoadMsg();
        covered.Restore();
    }

    public override void Refocus(IViewState fromState)
    {
        base.Refocus(fromState);
        // After a progress reset in the debug menu the popup closes and the store opens; a return
        // from any other view leaves the settings as they are.
        if (fromState is not DebugMenuScreen { JustResetProgress: true })
            return;
        CloseSelf();
        GameManager.Instance.GoToStore();
    }

    public void ClioseBtnClick()
    {
        CloseSelf();
        // Asked after closing, because until then this popup is the active view and the main menu
        // is not.
        if (UIManager.Instance.MainMenuScreen.IsActiveView())
            AD.ShowHutui();
    }

    public void OnPressGoToStore()
    {
        // A started level is told of the exit before the store opens; without one this step is
        // skipped.
        if (LevelManager.Instance.HasLevelStarted)
            LevelManager.Instance.OnLevelExited();
        CloseSelf();
        GameManager.Instance.GoToStore();
        AD.OpenPlaque(AD.AdNames.LevelFail);
    }

    public void OnPressLanguage()
    {
        List<Language> languages = [.. Translations.Languages];
        // Steps to the next language and wraps round: with three languages, index 2 gives 3 % 3 =
        // 0, the first. A current language missing from the list has index -1 and so also leads to
        // the first.
        Translations.Current = languages[(languages.IndexOf(Translations.Current) + 1) % languages.Count];
        ShowToggles();
        OnLanguageChanged?.Invoke();
    }

    /// <summary>The user agreement.</summary>
    public void YHXYClick()
    {
        Log.Error("用户协议按钮响应事件");
        Platform.OpenUserAgreementByWeb();
    }

    /// <summary>The privacy policy.</summary>
    public void YSZCClick()
    {
        Log.Error("隐私政策按钮响应事件");
        Platform.OpenPrivacyPolicy();
    }

    protected override void Init()
    {
        base.Init();
        vibrationToggle.OnToggleButtonPressed += OnVibrationButtonPressed;
        sfxToggle.OnToggleButtonPressed += OnSFXButtonPressed;
    }

    protected override void OnStart()
    {
        // Empty when there is no configuration yet or it names no contact.
        contentus.Text = GameCtrl.inst.gameConfig?.GetConfigOfChannel().contact_us ?? "";
        toolsGo.Active = GameTest.isEnabled;
    }

    private static void OnVibrationButtonPressed(bool isOn) => Player.SetVibrationEnabled(isOn);

    private static void OnSFXButtonPressed(bool isOn) => SoundManager.Instance.SetSFXEnabled(isOn);

    private void ShowToggles()
    {
        vibrationToggle.SetToggle(Player.EnableVibration);
        sfxToggle.SetToggle(Player.EnableSFX);
    }
}
