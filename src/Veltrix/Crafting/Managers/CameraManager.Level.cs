/*
 * Moves the level's two views, the game camera and the shop behind it, by setting parameters on
 * their animators as LevelManager announces each stage. Init subscribes to those stages and
 * OnDestroy undoes it. The painting and boxing views are two states of one flag, while opening and
 * closing the box are triggers; these go to both animators to keep the views in step. Lacing and
 * its reset concern the environment camera alone. Zooming bypasses the animators and moves the
 * game camera's root.
 */
namespace Veltrix.Managers;

public sealed partial class CameraManager
{
    public const string Trig_BoxSelected = "Trig_BoxSelected";
    public const string Trig_BoxClosed = "Trig_BoxClosed";
    public const string Bool_IsBoxing = "Bool_IsBoxing";
    public const string Float_Aspect = "Float_AspectRatio";
    public const string Trig_Lacing = "Trig_Lacing";
    public const string Trig_Reset = "Trig_Reset";

    public required Camera gameCamera;

    /// <summary>A copy of the painting view that never moves or draws, for the brush to measure with.</summary>
    public required Camera emptyCamera;
    public required Animator gameCameraAnimator;
    public required SceneObject gameCameraRoot;
    public required MeshRenderer skyBox;
    public required Camera environmentCamera;
    public required Animator environmentCameraAnimator;

    /// <summary>The gradient that veils the shop during lacing.</summary>
    public required MeshRenderer environmentGradientTint;

    /// <summary>
    /// Where the root stood at Init. ZoomGameCamera measures from here and not from the current
    /// position, so repeated calls do not add up: 0.25 is always a quarter of the way to the shoe,
    /// and 0 brings the camera back.
    /// </summary>
    private Vector3 gameCameraStartPosition;
    private bool shouldResetEnvironment;

    public Camera GameCamera => gameCamera;
    public Camera EmptyCamera => emptyCamera;

    /// <summary>
    /// The animators that must get the same flags and triggers; one sent to a single animator would
    /// let the shop and the shoe drift apart.
    /// </summary>
    private Animator[] LevelAnimators => [gameCameraAnimator, environmentCameraAnimator];

    public void SetCameraToPainting() => SetBoxingView(false);

    /// <summary>
    /// Has the parameters that a level event passes, so that it can be a handler; neither is used.
    /// </summary>
    public void SetCameraToPainting(LevelData level, DesignData design) => SetCameraToPainting();

    public void SetCameraToBoxing() => SetBoxingView(true);

    /// <summary>
    /// Goes to the environment animator only, like the lacing trigger, which the game camera's
    /// animator is not sent either.
    /// </summary>
    public void ResetEnvironmentCamera() => environmentCameraAnimator.Trigger(Trig_Reset);

    public void TriggerBoxOpened() => Trigger(Trig_BoxSelected);

    public void TriggerBoxClosed()
    {
        Trigger(Trig_BoxClosed);
        shouldResetEnvironment = true;
    }

    /// <summary>Moves the game camera a part of the way from its place to the shoe.</summary>
    public void ZoomGameCamera(float zoomAmount) =>
        gameCameraRoot.Position = Vector3.Lerp(
            gameCameraStartPosition,
            LevelManager.Instance.CurrentShoePosition,
            Scalar.Clamp01(zoomAmount)
        );

    public void SetLevelSkyBox(Color topColour, Color bottomColour) => Shade(skyBox, topColour, bottomColour);

    protected override void Init()
    {
        // Each subscription here needs its match in OnDestroy: the events are static, and would
        // otherwise go on calling this manager after it is destroyed.
        LevelManager.OnStartConstruction += StartLevelView;
        LevelManager.OnStartPainting += SetCameraToPainting;
        LevelManager.OnStartPedestal += OnStartPedestal;
        LevelManager.OnStartBoxing += SetCameraToBoxing;
        LevelManager.OnFinishBoxing += SetCameraToPainting;
        LevelManager.OnStartLacing += OnStartLacing;
        // Has to be read before any zoom moves the root, or the zoomed position would become the
        // resting place.
        gameCameraStartPosition = gameCameraRoot.Position;
        // Sets the opening view at once, without waiting for the next OnStartConstruction.
        StartLevelView();
    }

    protected override void OnDestroy()
    {
        LevelManager.OnStartConstruction -= StartLevelView;
        LevelManager.OnStartPainting -= SetCameraToPainting;
        LevelManager.OnStartPedestal -= OnStartPedestal;
        LevelManager.OnStartBoxing -= SetCameraToBoxing;
        LevelManager.OnFinishBoxing -= SetCameraToPainting;
        LevelManager.OnStartLacing -= OnStartLacing;
    }

    private static void Shade(MeshRenderer gradient, Color top, Color bottom)
    {
        gradient.OwnMaterial().SetColor(Material.TopColor, top);
        gradient.OwnMaterial().SetColor(Material.BottomColor, bottom);
    }

    /// <summary>
    /// The pedestal stage shares the boxing view, so the flag stays set until painting starts,
    /// boxing finishes or a new level resets the animators.
    /// </summary>
    private void OnStartPedestal(LevelData level, DesignData design) => SetCameraToBoxing();

    private void OnStartLacing(LevelData level, DesignData design)
    {
        // Without designer data the gradient keeps the colours it had, and the camera still moves
        // to its lacing view.
        if (level.Designer.DesignerData is { } designer)
            Shade(environmentGradientTint, designer.BackgroundTopColour, designer.BackgroundBottomColour);
        environmentCameraAnimator.Trigger(Trig_Lacing);
    }

    // Every level starts in the painting view: the view over the box ends only when the box closes, and a level may
    // be left before that.
    private void StartLevelView()
    {
        foreach (var animator in LevelAnimators)
        {
            animator.Reset();
            // Written again at each level start, after the reset, so the animators work with the
            // screen's shape at that moment.
            animator.SetNumber(Float_Aspect, Screen.Aspect);
        }
    }

    private void SetBoxingView(bool isBoxing)
    {
        foreach (var animator in LevelAnimators)
            animator.SetFlag(Bool_IsBoxing, isBoxing);
    }

    private void Trigger(string trigger)
    {
        foreach (var animator in LevelAnimators)
            animator.Trigger(trigger);
    }
}
