namespace Veltrix.UI;

/// <summary>
/// The first boxing's hint: a hand blinking on the box, then a hand dragging the shoe towards it with a text. It
/// goes on only when the shoes are dropped and boxed, and shoes are boxed here by closing their lids, so nothing in
/// the game starts it.
/// </summary>
public sealed class BoxingTutorialController : Component
{
    public const string BoxingTutorialId = "BoxingTutorial";
    public const string BoxingTutorialTerm = "Tutorial/BoxingTutorial";

    private const float FadeSeconds = 0.66f;
    private const float BlinkSeconds = 0.5f;
    private const float DragSeconds = 2;

    public required CanvasGroup tutorialCanvas;
    public required UIRect handRT;
    public required Image handImage;
    public required Label tutorialText;
    public required SceneObject tutorialTextContainer;
    public Vector2 shoeStartOffset;
    public Vector2 shoeMoveDistance = new(0, -300);
    public SceneObject? boxPosition;
    public Sprite? touchHandOn;
    public Sprite? touchHandOff;

    private bool isActive;
    private int stepIndex;
    private List<Action> steps = [];
    private Routine? handBlink;
    private Vector2 shoeSpawnPosition;

    private static UserData Player => GameManager.Instance.UserData;

    public void StartBoxing()
    {
        Object.Active = true;
        if (Player.IsTutorialCompleted(BoxingTutorialId))
            return;
        (steps, stepIndex) = ([Step1, Step2, Step3], 0);
        Step1();
        isActive = true;
        Player.SetTutorialCompleted(BoxingTutorialId);
    }

    public void SetShoePosition(Vector3 leftShoePos) => shoeSpawnPosition = WorldToRectPosition(leftShoePos);

    public void NextStep()
    {
        if (!isActive)
            return;
        stepIndex++;
        if (stepIndex < steps.Count)
            steps[stepIndex]();
    }

    /// <summary>A point of the world as the hint's own position: a pixel from the bottom left corner of the screen.</summary>
    public static Vector2 WorldToRectPosition(Vector3 world) =>
        ScreenToRectPosition(CameraManager.Instance.CurrentMainCamera.WorldToScreen(world).XY);

    public static Vector2 ScreenToRectPosition(Vector2 screenPoint) => screenPoint;

    protected override void OnEnable()
    {
        tutorialCanvas.Interactable = false;
        tutorialCanvas.Alpha = 0;
        isActive = false;
    }

    private void Step1()
    {
        tutorialTextContainer.Active = false;
        if (boxPosition is not null)
            handRT.Offset = WorldToRectPosition(boxPosition.Position);
        handImage.Sprite = touchHandOn;
        handBlink = Run(CR_Blink());
        tutorialCanvas.Interactable = false;
        tutorialCanvas.FadeTo(1, FadeSeconds);
    }

    private void Step2()
    {
        handBlink?.Stop();
        tutorialTextContainer.Active = true;
        tutorialText.Term = BoxingTutorialTerm;
        var start = shoeSpawnPosition + shoeStartOffset;
        (handRT.Offset, handImage.Sprite) = (start, touchHandOn);
        handRT.StopTweens();
        handRT.Tween(() => start, value => handRT.Offset = value, start + shoeMoveDistance, DragSeconds).Repeat();
    }

    private void Step3()
    {
        isActive = false;
        tutorialCanvas.FadeTo(0, FadeSeconds).Then(() => handRT.StopTweens());
    }

    private IEnumerator<Wait> CR_Blink()
    {
        for (var isOn = false; ; isOn = !isOn)
        {
            handImage.Sprite = isOn ? touchHandOn : touchHandOff;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
