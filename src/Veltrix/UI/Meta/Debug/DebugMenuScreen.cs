/*
 * Keeps the state and the captions of the debug menu, whose button handlers are in the other part
 * of this class. Load brings the captions in line with the current flags and the player's data,
 * clears what should last for one opening only, and refreshes the upgrade buttons before the
 * screen opens. Flags are held here for other code to read: the static ones are shared by the
 * whole program, the rest belong to this screen. The Show methods write captions from those flags,
 * and are called both by Load and after a press.
 */
namespace Veltrix.UI;

/// <summary>The developers' menu, and the flags it sets for other screens. Its captions are for developers only.</summary>
public sealed partial class DebugMenuScreen : UIScreen
{
    private const string ShoeModelsCaption = "Shoe Models : ";
    private const string CumulativeDaysFormat = "Cumulative Days Played : {0}";

    public required Button adMediationButton;
    public required Button nextVipLevelButton;
    public required Button skipLevelButton;
    public required Label hideAdsButtonLabel;
    public required Label hideUIButtonLabel;
    public required Label useBlueBackgroundLabel;
    public required Label gameBackgroundButtonLabel;
    public required Label toggleCopyrightedShoesButtonLabel;
    public required Label unlockAllShoesButtonLabel;
    public required Label unlockRandomShoeButtonLabel;
    public required Label unlockAllAccessoriesButtonLabel;
    public required Label hideReferenceButtonLabel;
    public required Label hideHeaderButtonLabel;
    public required Label hideSubmitButtonLabel;
    public required Label hideDiscardButtonLabel;
    public required Label toggleBrushTeleportLabel;
    public required Label cumulativeDaysLabel;
    public required SceneObject environmentButtonsContainer;
    public required Template environmentButtonPrefab;

    public float cashToAdd = 1000;

    /// <summary>An index into the designers, whose colours the level's sky takes.</summary>
    public int currentGameBackground;

    /// <summary>
    /// Counts the presses since the last Load, which sets it back to zero; the handler adds it to
    /// the player's figure for the label.
    /// </summary>
    private int addedCumulativeDays;
    private bool hasInitEnvironments;
    private readonly List<DebugEnvironmentButton> environmentUnlockButtons = [];
    /// <summary>
    /// Ids offered in the current round, emptied once their number reaches that of the VIP levels.
    /// </summary>
    private readonly List<string> debugOfferedVipLevelIds = [];

    /// <summary>
    /// Both events pass the new showing state, not a hiding one: true means that the UI, or the
    /// ads, are now shown. As they are static, they hold on to a subscriber until it removes its
    /// handler.
    /// </summary>
    public static event Action<bool>? OnHideUIChanged;
    public static event Action<bool>? OnHideAdsChanged;

    /// <summary>
    /// This flag and BackgroundOverride can be set from outside and are cleared by each Load. The
    /// switches below them keep their values from one opening to the next.
    /// </summary>
    public bool JustResetProgress { get; set; }
    public bool BackgroundOverride { get; set; }
    public bool AreShoesIllegal { get; private set; }
    public bool HideReferenceImage { get; private set; }
    public bool HideHeader { get; private set; }
    public bool HideSubmit { get; private set; }
    public bool HideDiscard { get; private set; }
    /// <summary>
    /// Has the opposite sense to the Hide flags: true means the feature is on, so its caption is
    /// written from the negated value.
    /// </summary>
    public bool TeleportBrush { get; private set; } = true;

    public static bool IsShowingUI { get; private set; } = true;
    public static bool IsShowingAds { get; private set; } = true;
    public static bool UseBlueBackground { get; private set; }

    public override bool OpenOnTopDefault => true;

    private static UserData Player => GameManager.Instance.UserData;
    private static ContentManager Content => ContentManager.Instance;

    // Every model, and not one fewer: the count that the opening choice of model leaves out is a thing of the past.
    private static bool AreAllShoesUnlocked =>
        Content.LevelLibrary.NormalLevelData.Where(level => !level.IsFakeData).All(IsUnlocked);

    /// <summary>
    /// Each unlocked list is fetched once, and its Contains then tests all the ids. A library with
    /// nothing to unlock counts as fully unlocked, since All is true for an empty sequence.
    /// </summary>
    private static bool AreAllAccessoriesUnlocked =>
        Content.AccessoriesLibrary.GetAllUnlockableAccessoryIds().All(Player.GetUnlockedAccessoryIds().Contains)
        && Content.BrushLibrary.GetAllUnlockableBrushDataIds().All(Player.GetUnlockedBrushIds().Contains);

    /// <summary>
    /// Reads the state afresh, as progress may have changed since the last opening, and calls the
    /// base last so that the captions are ready before the screen opens.
    /// </summary>
    public override void Load(bool openOnTop)
    {
        unlockAllShoesButtonLabel.Text = AreAllShoesUnlocked ? "All shoes unlocked" : "Unlock all shoes";
        unlockAllAccessoriesButtonLabel.Text = AreAllAccessoriesUnlocked
            ? "All accessories unlocked"
            : "Unlock all accessories";
        adMediationButton.Object.Active = AdsManager.Instance.SupportsVisualDebugging;
        ShowBackgroundLabel();
        ShowShoeModelsLabel();
        hideUIButtonLabel.Text = IsShowingUI ? "Hide UI" : "Show UI";
        hideAdsButtonLabel.Text = IsShowingAds ? "Hide Ads" : "Show Ads";
        ShowBlueBackgroundLabel();
        cumulativeDaysLabel.Text = string.Format(CumulativeDaysFormat, Player.CumulativeDaysPlayed);
        ShowToggleLabels();
        (JustResetProgress, BackgroundOverride, addedCumulativeDays) = (false, false, 0);
        LoadEnvironmentButtons();
        // Skipping is offered only while painting or lacing. The in-level screen may be merely
        // covered, because this menu opens on top by default.
        skipLevelButton.Object.Active =
            UIManager.Instance.InGameScreen.IsActiveOrCovered()
            && (
                LevelManager.Instance.IsActiveState(LevelManager.GameState.Painting)
                || LevelManager.Instance.IsActiveState(LevelManager.GameState.Lacing)
            );
        base.Load(openOnTop);
    }

    /// <summary>
    /// Goes to the store only if the main menu is active or covered; over a level, closing the menu
    /// is all that happens.
    /// </summary>
    public void OnPressClose()
    {
        CloseSelf();
        if (UIManager.Instance.MainMenuScreen.IsActiveOrCovered())
            GameManager.Instance.GoToStore();
    }

    protected override void Init()
    {
        base.Init();
        this.Require(adMediationButton);
        this.Require(gameBackgroundButtonLabel);
        this.Require(toggleCopyrightedShoesButtonLabel);
        this.Require(unlockAllShoesButtonLabel);
        this.Require(unlockAllAccessoriesButtonLabel);
        this.Require(hideReferenceButtonLabel);
        this.Require(hideHeaderButtonLabel);
        this.Require(hideSubmitButtonLabel);
        this.Require(hideDiscardButtonLabel);
    }

    private static bool IsUnlocked(NormalLevelData level) => Player.GetUnlockedLevelIds().Contains(level.Id);

    /// <summary>
    /// Takes whether the feature is off, so true gives Disabled and the Hide flags can be passed as
    /// they are.
    /// </summary>
    private static string ToggleEnabledString(bool shouldDisable) => shouldDisable ? "Disabled" : "Enabled";

    /// <summary>
    /// These captions name the current state, unlike those for the UI and the ads, which name what
    /// the next press will do.
    /// </summary>
    private void ShowToggleLabels()
    {
        hideReferenceButtonLabel.Text = "Reference Image : " + ToggleEnabledString(HideReferenceImage);
        hideHeaderButtonLabel.Text = "Header : " + ToggleEnabledString(HideHeader);
        hideSubmitButtonLabel.Text = "Submit Button : " + ToggleEnabledString(HideSubmit);
        hideDiscardButtonLabel.Text = "Discard Button : " + ToggleEnabledString(HideDiscard);
        toggleBrushTeleportLabel.Text = "Teleport Brush : " + ToggleEnabledString(!TeleportBrush);
    }

    /// <summary>
    /// Needs an index inside the loaded designer library, which must hold at least one designer, as
    /// Load calls this at every opening.
    /// </summary>
    private void ShowBackgroundLabel() =>
        gameBackgroundButtonLabel.Text =
            "Current BG : " + Content.DesignerLibrary.Content[currentGameBackground].DesignerName;

    private void ShowShoeModelsLabel() =>
        toggleCopyrightedShoesButtonLabel.Text = ShoeModelsCaption + (AreShoesIllegal ? "Copyrighted" : "Default");

    /// <summary>
    /// Names what a press will do, so it starts with "Don't" while the blue background is on.
    /// </summary>
    private void ShowBlueBackgroundLabel() =>
        useBlueBackgroundLabel.Text = (UseBlueBackground ? "Don't " : "") + "Use Blue Background";

    private void LoadEnvironmentButtons()
    {
        var upgrades = Content.EnvironmentLibrary.Content;
        // Spawns one button for each upgrade on the first Load only. Without the flag, every
        // opening would add another full set to the container.
        if (!hasInitEnvironments)
        {
            foreach (var _ in upgrades)
                environmentUnlockButtons.Add(
                    environmentButtonPrefab.Spawn(environmentButtonsContainer).Get<DebugEnvironmentButton>()
                );
            hasInitEnvironments = true;
        }
        // Pairs buttons and upgrades by position and stops at the shorter list. The unlocked state
        // is read again at each Load, so changes made elsewhere show up.
        foreach (var (button, upgrade) in environmentUnlockButtons.Zip(upgrades))
            button.Load(upgrade, Player.UnlockedEnvironmentIds.Contains(upgrade.Id));
    }
}
