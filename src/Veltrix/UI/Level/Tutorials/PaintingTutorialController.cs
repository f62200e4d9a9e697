namespace Veltrix.UI;

/// <summary>
/// The lesson in painting. Two numbered popups show the gestures in short clips; then the hint to match the design
/// shows, and once, the player is handed the design's first premium paint and shown where to find it. Painting waits
/// until the lesson ends, and until a shoe has been painted the lesson comes back when the brush lies idle.
/// </summary>
public sealed partial class PaintingTutorialController : TutorialControllerBase
{
    /// <summary>Seconds between starting a clip and showing it.</summary>
    public const float Video_Load_Time = 0.5f;

    /// <summary>Seconds of the continue button's growth.</summary>
    public const float ContinueButton_Scale_Speed = 0.1f;

    public const string PREMIUM_TUTORIAL_ID = "PremiumPaintTutorial";
    private const string PaintingTutorialId = "PaintingTutorial";
    private const float HintSeconds = 0.5f;

    public required CanvasGroup popupCanvas;
    public required Label currentStepLabel;
    public required Label tutorialText;

    /// <summary>The hint to match the design, shown from the third step on.</summary>
    public required CanvasGroup matchImage;

    public required Button continueButton;
    public List<TutorialStepIndicator> stepIndicators = [];
    public required CanvasGroup premiumPaintTutorialParent;

    /// <summary>Where the highlight of the premium-paint tab goes.</summary>
    public required UIRect UppremiumTabButtonMask;

    public required UIRect premiumTabButtonMask;

    /// <summary>The tutorial's own copy of a premium-paint button, laid over the tray's.</summary>
    public required PremiumPaintTrayButton premiumPaintTrayButton;

    public required UIRect handIndicator;
    public required PremiumPaintTray premiumPaintTray;

    /// <summary>What the clips show in; hidden until a clip has had time to start.</summary>
    public required CanvasGroup videoRenderer;

    public required ClipPlayer videoPlayer;
    public required Clip firstStepVideo;
    public required Clip secondStepVideo;

    /// <summary>Seconds before the continue button shows.</summary>
    public float continueButtonPopUpTime = 2.5f;

    /// <summary>Pixels that the pointing hand lifts from what it points at, between taps.</summary>
    public float handRise = 40;

    /// <summary>Pixels that the tab's highlight stands above its mark.</summary>
    public float maskRise = 5;

    private float paintingTimer;
    private bool isTutorialPopupShowing = true;
    private PaintingStateController? paintingStateController;
    private bool hasCompletedTutorial;
    private PremiumPaintAccessoryData? paintData;

    public override string TutorialId => PaintingTutorialId;

    private static UserData Player => GameManager.Instance.UserData;
    private static LevelManager Level => LevelManager.Instance;
    private static TutorialConstants Constants => ContentManager.Instance.TutorialLibrary.Constants;

    public void OnPressConfirm() => NextStep();

    public void OnPressPremiumTabButton()
    {
        premiumTabButtonMask.Object.Active = false;
        Run(CR_WaitForFrames(1, NextStep));
    }

    public void OnPressPremiumPaintTrayButton(PremiumPaintTrayButton trayButton, PremiumPaintAccessoryData data)
    {
        if (paintData is not null && premiumPaintTray.Find(paintData.Id) is { PaintData: { } paint } button)
            premiumPaintTray.ItemPicked(button, paint);
        NextStep();
    }

    public void OnPaintUpdated(float percentPainted) => paintingTimer = 0;

    public void OnFinishPainting(LevelData levelData, DesignData designData)
    {
        Player.SetTutorialCompleted(PaintingTutorialId);
        tutorialCanvas.Object.Active = false;
    }

    public void ResetTutorial()
    {
        videoPlayer.Prepare();
        TriggerTutorial();
        paintingTimer = 0;
    }

    protected override List<Action> InitializeSteps() =>
        [FirstStep, SecondStep, ThirdStep, FourthStep, FifthStep, SixthStep, FinalStep];

    protected override void OnCreate()
    {
        this.Require(popupCanvas);
        this.Require(currentStepLabel);
        this.Require(matchImage);
        this.Require(continueButton);
        this.Require(videoPlayer);
        this.Require(videoRenderer);
        this.Require(firstStepVideo);
        this.Require(secondStepVideo);
        this.Require(tutorialText);
        LevelManager.OnPaintUpdated += OnPaintUpdated;
        LevelManager.OnFinishPainting += OnFinishPainting;
        premiumPaintTutorialParent.Alpha = 0;
        premiumPaintTutorialParent.Object.Active = false;
    }

    protected override void OnDestroy()
    {
        LevelManager.OnPaintUpdated -= OnPaintUpdated;
        LevelManager.OnFinishPainting -= OnFinishPainting;
    }

    // Until a shoe has been painted, a brush left alone for a while brings the lesson back.
    protected override void OnUpdate()
    {
        if (paintingStateController is null)
            return;
        if (paintingStateController.IsControlling)
        {
            paintingTimer = 0;
            return;
        }
        if (hasCompletedTutorial || isTutorialPopupShowing || IsActive)
            return;
        paintingTimer += Clock.Delta;
        if (paintingTimer >= Constants.PaintingWaitTimer)
            ResetTutorial();
    }

    private static IEnumerator<Wait> CR_WaitForFrames(int frames, Action action)
    {
        for (var frame = 0; frame < frames; frame++)
            yield return Wait.NextFrame;
        action();
    }
}
