/*
 * Runs the level's interface and reacts to the stages of the LevelManager. Load resets buttons,
 * trays and tip, then starts CR_WaitUntilOpen, which brings in the reference and the trays once
 * the opening has finished and then offers a trial or opens the colour tray. Later stages arrive
 * as events that OnEnable subscribes to and OnDisable drops. Whether a button is shown (its scale)
 * and whether it can be pressed (Interactable) are kept apart, and isSubmitShown records the first
 * of these for Done.
 */
namespace Veltrix.UI;

public sealed record InGameScreenData(DesignData DesignData);

/// <summary>
/// The heads-up screen of a level from painting on: the trays behind their tabs, the design to match, and the buttons
/// that submit the stage or wipe the paint.
/// </summary>
public sealed partial class InGameScreen : UIScreen<InGameScreenData>
{
    /// <summary>
    /// These strings must match the flag names in the screen's animator.
    /// </summary>
    public const string Bool_ShowTray = "Bool_ShowTray";
    public const string Bool_ShowReference = "Bool_ShowReference";
    public const string Bool_ZoomReference = "Bool_ZoomReference";
    private const float ToggleSeconds = 0.33f;
    private const float TrayFadeSeconds = 0.25f;
    private const float TipSeconds = 5;
    private const float FundsNoticeSeconds = 1;

    public SceneObject? applySealText;
    public SceneObject? closeLidText;
    public required Header header;
    public required CanvasInput inputCanvas;
    public required CanvasGroup trayGroup;
    public required Image referenceImage;
    public required SceneObject referenceDesign;
    public required Button submitButton;
    public required Button discardButton;
    public required ParticleEmitter confettiParticles;
    public required CanvasGroup screenCanvas;
    public required UIRect environmentUnlockTransform;
    public PremiumPaintTrayButton? externalPremiumPaintButton;
    public required SceneObject trayHolder;
    public required InGameTabController tabController;
    public required InGameTabItem premiumPaintTab;
    public required ColorTray colorTray;
    public required PremiumPaintTray premiumPaintTray;
    public required BoxTray boxTray;
    public required LacesTray lacesTray;
    public required BrushTray brushTray;
    public required PedestalTray pedestalTray;
    public required PaintingTutorialController paintingTutorial;
    public required BoxingTutorialController boxingTutorial;
    public required ReferenceDesignImage referenceDesignImage;
    public required InsufficientFundsWidget insufficientFundsWidget;
    public required EnvironmentUnlockButton environmentUnlockButton;
    public SceneObject? changeColorTip;

    /// <summary>
    /// Set while the tip's countdown runs and null otherwise; each path that ends the countdown
    /// clears it.
    /// </summary>
    private Routine? tipTimer;
    /// <summary>
    /// Changes at once, while the button needs 0.33 seconds to scale, so OnPressSubmit can turn
    /// down presses on a button that is still shrinking.
    /// </summary>
    private bool isSubmitShown;

    public CanvasInput InputCanvas => inputCanvas;
    public SceneObject TrayHolder => trayHolder;

    private static UserData Player => GameManager.Instance.UserData;
    private static LevelManager Level => LevelManager.Instance;
    private static LevelConstants LevelConstants => ContentManager.Instance.LevelLibrary.Constants;
    private static DebugMenuScreen Debug => UIManager.Instance.DebugMenuScreen;

    public override void Load(InGameScreenData data, bool openOnTop)
    {
        // Undoes the lock that SetShoePosition may have left from an earlier boxing stage.
        screenCanvas.Interactable = true;
        trayHolder.Active = true;
        applySealText?.Active = false;
        closeLidText?.Active = false;
        ShowReference(data.DesignData);
        header.ToggleHeader(Debug.HideHeader);
        ToggleSubmitButton(true);
        ToggleDiscardButton(true);
        // Both buttons grow into view but cannot be pressed until OnPaintUpdated reports enough
        // paint.
        PrepareButton(submitButton, Debug.HideSubmit);
        PrepareButton(discardButton, Debug.HideDiscard);
        colorTray.Load();
        premiumPaintTray.Load();
        boxTray.Load();
        lacesTray.Load();
        pedestalTray.Load();
        brushTray.Load();
        header.HideLevelProgressBar();
        environmentUnlockButton.Load();
        LoadPremiumPaintsUsed(data.DesignData);
        base.Load(data, openOnTop);
        tabController.Load(colorTray, premiumPaintTray, boxTray, lacesTray, pedestalTray);
        Run(CR_WaitUntilOpen());
        // Number 2 means one design completed, so the tip is left out of the player's first
        // design.
        if (DesignNumber() >= 2)
            ShowChangeColorTip();
        else
            GameTest.MySetActive(changeColorTip, false);
    }

    public void ToggleScreenCanvas(bool interactable) => screenCanvas.Interactable = interactable;

    public void ToggleSubmitButton(bool isOn)
    {
        isSubmitShown = isOn;
        ToggleButton(submitButton.Object, isOn);
    }

    public void ToggleDiscardButton(bool isOn) => ToggleButton(discardButton.Object, isOn);

    public void ToggleButton(SceneObject transform, bool isOn)
    {
        // Drops a scaling still under way, so that a quick hide and show ends at the size asked
        // for last. Only the scale changes here; Interactable stays as it was.
        transform.StopTweens();
        transform.ScaleTo(isOn ? 1 : 0, ToggleSeconds);
    }

    public void ToggleTray(bool isShown) => animator.SetFlag(Bool_ShowTray, isShown);

    public void ToggleReference(bool isShown) => animator.SetFlag(Bool_ShowReference, isShown);

    public void ToggleReferenceZoom(bool isZoomed) => animator.SetFlag(Bool_ZoomReference, isZoomed);

    public void PlayConfetti() => confettiParticles.Play();

    public void SetBottomTrayVisible(bool visible, bool instantaneous)
    {
        // A fade still running would otherwise go on changing the alpha after an instantaneous
        // call has set it.
        trayGroup.StopTweens();
        var alpha = visible ? 1 : 0;
        if (instantaneous)
            trayGroup.Alpha = alpha;
        else
            trayGroup.FadeTo(alpha, TrayFadeSeconds);
    }

    public void SetShoePosition(Vector3 leftShoePos)
    {
        // Blocks input to the whole canvas while the boxing tutorial takes over. Load, Refocus or
        // ToggleScreenCanvas(true) gives it back.
        ToggleScreenCanvas(false);
        boxingTutorial.SetShoePosition(leftShoePos);
    }

    public void NextBoxingTutorialStep() => boxingTutorial.NextStep();

    public void OnPressOpenSettings()
    {
        if (!IsActiveOrCovered())
            return;
        UIManager.Instance.SettingsScreen.Load(new SettingsScreenData(CanReturnToShop: IsActiveOrCovered()));
    }

    /// <summary>
    /// Lacing and settings count as layers over this screen and do not defocus it. Refocus must
    /// name the same two types, or the base class would see a refocus without its defocus, or the
    /// reverse.
    /// </summary>
    public override void Defocus(IViewState toState)
    {
        if (toState is not (LaceUpScreen or SettingsScreen))
            base.Defocus(toState);
    }

    public override void Refocus(IViewState fromState)
    {
        if (fromState is LaceUpScreen or SettingsScreen)
            return;
        base.Refocus(fromState);
        screenCanvas.Interactable = true;
        // The offered paint may have been unlocked while another screen had the focus.
        RearmExternalPremiumPaintButton();
    }

    protected override void Init()
    {
        base.Init();
        this.Require(header);
        this.Require(referenceImage);
        this.Require(referenceDesign);
        this.Require(submitButton);
        this.Require(discardButton);
        this.Require(confettiParticles);
        this.Require(screenCanvas);
        this.Require(tabController);
        this.Require(colorTray);
        this.Require(premiumPaintTray);
        this.Require(boxTray);
        this.Require(lacesTray);
        this.Require(brushTray);
        this.Require(paintingTutorial);
        this.Require(boxingTutorial);
        this.Require(referenceDesignImage);
        this.Require(insufficientFundsWidget);
        this.Require(environmentUnlockButton);
        this.Require(environmentUnlockTransform);
    }

    /// <summary>
    /// The LevelManager, tray button and tab events are static and outlive this screen. Each
    /// subscription needs its counterpart in OnDisable, or a disabled screen would go on reacting
    /// and an enabled one would handle an event twice.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        LevelManager.OnStartPainting += OnStartPainting;
        LevelManager.OnPaintUpdated += OnPaintUpdated;
        LevelManager.OnStartPedestal += OnStartPedestal;
        LevelManager.OnStartBoxing += OnStartBoxing;
        UnlockableTrayButton.OnPurchaseFailed += PurchaseFailed;
        environmentUnlockButton.OnPurchaseFailed += PurchaseFailed;
        referenceDesignImage.OnReferenceZoomStateChanged += ToggleReferenceZoom;
        TabItem.onClickChange += ChangeItemClick;
    }

    protected override void OnDisable()
    {
        LevelManager.OnStartPainting -= OnStartPainting;
        LevelManager.OnPaintUpdated -= OnPaintUpdated;
        LevelManager.OnStartPedestal -= OnStartPedestal;
        LevelManager.OnStartBoxing -= OnStartBoxing;
        UnlockableTrayButton.OnPurchaseFailed -= PurchaseFailed;
        environmentUnlockButton.OnPurchaseFailed -= PurchaseFailed;
        referenceDesignImage.OnReferenceZoomStateChanged -= ToggleReferenceZoom;
        TabItem.onClickChange -= ChangeItemClick;
        // Ends the countdown with the screen, so that it does not act on the tip later.
        tipTimer?.Stop();
        tipTimer = null;
    }

    private void OnStartPainting()
    {
        Log.Error("OnStartPainting");
        paintingTutorial.TriggerTutorial();
    }

    /// <summary>
    /// Brings back the button that SubmitPainting shrank. Hiding left Interactable alone, so it
    /// returns with the state it had.
    /// </summary>
    private void OnStartPedestal(LevelData levelData, DesignData designData) => ToggleSubmitButton(true);

    // A design kept on its finished screen, which hid this one, comes back to it for its box.
    private void OnStartBoxing()
    {
        screenCanvas.Alpha = 1;
        ToggleTray(true);
        boxTray.Open(immediate: false);
    }

    private void PurchaseFailed()
    {
        if (!insufficientFundsWidget.Object.Active)
            insufficientFundsWidget.Object.Active = true;
        insufficientFundsWidget.ShowAndHideWithDelay(FundsNoticeSeconds);
    }

    private void ShowReference(DesignData design)
    {
        // A free-style design has nothing to match, and its reference image is then not read at
        // all.
        var hidden = design.DesignType == DesignType.FreeStyle || Debug.HideReferenceImage;
        referenceDesign.Active = !hidden;
        if (!hidden)
            referenceImage.Sprite = design.ReferenceImage.Value;
        // The environment button has one height for a visible reference and another for when that
        // space is free.
        var y = hidden
            ? LevelConstants.UnlockEnvironmentButtonDefaultYPos
            : LevelConstants.UnlockEnvironmentButtonReferenceYPos;
        // Replaces only Y, so the horizontal offset from the layout is kept.
        environmentUnlockTransform.Offset = environmentUnlockTransform.Offset with { Y = y };
    }

    private static void PrepareButton(Button button, bool isHidden)
    {
        button.Interactable = false;
        // The debug setting hides the button by alpha alone: the object stays active and its
        // scaling still runs. A button without a CanvasGroup is left as it is.
        button.Object.Find<CanvasGroup>()?.Alpha = isHidden ? 0 : 1;
    }

    private void ShowChangeColorTip()
    {
        GameTest.MySetActive(changeColorTip, true);
        // Restarts the full 5 seconds. Without the stop, a tip shown at 0 and again at 3 seconds
        // would vanish at 5, only 2 seconds after the second showing.
        tipTimer?.Stop();
        tipTimer = Run(DisableChangeTip());
    }

    private IEnumerator<Wait> DisableChangeTip()
    {
        yield return Wait.Seconds(TipSeconds);
        // The routine is ending by itself, so the field is cleared without a stop.
        tipTimer = null;
        GameTest.MySetActive(changeColorTip, false);
    }

    private void ChangeItemClick() => HideChangeColorTip();

    /// <summary>
    /// Can be called with no tip showing, as a tab click or the end of painting may come after the
    /// countdown.
    /// </summary>
    private void HideChangeColorTip()
    {
        tipTimer?.Stop();
        tipTimer = null;
        GameTest.MySetActive(changeColorTip, false);
    }

    private IEnumerator<Wait> CR_WaitUntilOpen()
    {
        // Keeps the reference and trays from sliding in while the screen's own opening still
        // plays.
        yield return Wait.Until(() => HasFinishedOpening);
        animator.SetFlag(Bool_ShowReference, true);
        animator.SetFlag(Bool_ShowTray, true);
        // True means the paint trial's popup was loaded, and the colour tray then stays unopened
        // here.
        if (!OfferTrial())
            colorTray.Open(immediate: false);
    }
}
