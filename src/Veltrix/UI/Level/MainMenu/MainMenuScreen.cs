/*
 * Runs the menu over the store and decides when shelves react to taps. Load sets up the buttons,
 * popups and progress bars, then opens the screen and shows the scene. Two flags gate the taps:
 * CanEditUnlockedShoe for unlocked models and canShowLockedShoe for the locked notice. Defocus
 * clears both and stops their timers, and Refocus sets them again after separate delays.
 */
namespace Veltrix.UI;

/// <summary>The buttons over the store floor, and the gate for taps on its shelves.</summary>
public sealed partial class MainMenuScreen : UIScreen
{
    // Seconds before a shelf takes a tap, so that a double tap on whatever has just closed does not fall through.
    private const float Refocus_Unlocked_Shoe_Timer = 0.5f;

    public required Header header;
    public required ChallengeButton challengesButton;
    public required SpecialUnlockProgressBar giftProgressBar;
    public required Button accessoriesButton;
    public required CanvasGroup screenCanvas;
    public required LevelProgressBar levelProgressBar;

    private Routine? unlockedShoeCR;

    public ChallengeButton ChallengesButton => challengesButton;
    public override bool OpenOnTopDefault => false;

    /// <summary>Whether the shelves take taps.</summary>
    public bool CanEditUnlockedShoe { get; private set; }

    private static UserData Player => GameManager.Instance.UserData;
    private static UIManager Screens => UIManager.Instance;

    public override void Load(bool openOnTop)
    {
        screenCanvas.Interactable = true;
        pickYourFigurinePopup.Object.Active = false;
        HideLockedShoeContainer();
        giftProgressBar.GetProgressToNextUnlock();
        header.ToggleHeader();
        // Usable from the first completed level on; whether the button is shown at all is decided
        // separately on the next line.
        accessoriesButton.Interactable = Player.GetCompletedLevels().Count > 0;
        accessoriesButton.Object.Active = ABTestingManager.Instance.EnableShop;
        challengesButton.Object.Active = ABTestingManager.Instance.Challenges;
        LoadPopUpTip();
        if (Screens.DebugMenuScreen.JustResetProgress)
            levelProgressBar.ReloadLevelProgression();

        base.Load(openOnTop);
        Screens.ShowScene();
        // Set without a delay here, unlike in Refocus, but the notice still waits for
        // HasFinishedOpening.
        canShowLockedShoe = true;
        AcceptShelfTapsSoon();
    }

    public override void Enter()
    {
        base.Enter();
        SettingsScreen.OnLanguageChanged += OnLanguageChanged;
        HideTipLater();
    }

    public override void Exit()
    {
        base.Exit();
        SettingsScreen.OnLanguageChanged -= OnLanguageChanged;
        // Otherwise the timer could hide the popup after the screen was left.
        mycor?.Stop();
    }

    public override void Defocus(IViewState toState)
    {
        base.Defocus(toState);
        // Both timers must be stopped, or one still pending would set its flag again while another
        // view has the focus.
        unlockedShoeCR?.Stop();
        lockedShoeCR?.Stop();
        CanEditUnlockedShoe = canShowLockedShoe = false;
    }

    public override void Refocus(IViewState fromState)
    {
        base.Refocus(fromState);
        screenCanvas.Interactable = true;
        AcceptShelfTapsSoon();
        // Locked shelves respond a second later than unlocked ones, at 1.5 seconds against 0.5.
        lockedShoeCR = After(Refocus_Locked_Shoe_Timer, () => canShowLockedShoe = true);
    }

    public void OnPressOpenAccessoriesScreen()
    {
        // Blocks further presses on this screen until Refocus or Load turns interaction back on.
        screenCanvas.Interactable = false;
        Screens.AccessoriesScreen.Load(new AccessoriesScreenData(IsDebugView: false));
    }

    public void OnPressOpenSettings()
    {
        screenCanvas.Interactable = false;
        AD.CloseHutui();
        Screens.SettingsScreen.Load(new SettingsScreenData(CanReturnToShop: false));
    }

    public void OnPressShoeProgress()
    {
        if (!GameManager.Instance.HasUnlockedAllLevels())
            GameManager.Instance.ForceShowShoeProgress();
    }

    protected override void Init()
    {
        base.Init();
        this.Require(giftProgressBar);
        this.Require(lockedShoeLabel);
        this.Require(header);
        this.Require(levelProgressBar);
    }

    /// <summary>
    /// Restarts the wait on each call: calls at 0 and 0.3 seconds open the shelves at 0.8, because
    /// the first timer is stopped.
    /// </summary>
    private void AcceptShelfTapsSoon()
    {
        CanEditUnlockedShoe = false;
        unlockedShoeCR?.Stop();
        unlockedShoeCR = After(Refocus_Unlocked_Shoe_Timer, () => CanEditUnlockedShoe = true);
    }
}
