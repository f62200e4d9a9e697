/*
 * Runs the box through its cycle of opening, closing, sealing and finishing. Load empties the box,
 * puts the lids shut and calls OpenBox, which animates them open and then invokes the caller's
 * callback. CloseBox animates them shut, tells LevelManager, and a second later goes on to
 * OnFinishBoxing for the completion flag and sound. All these movements run through CR_ControlBox,
 * while isClosed decides whether opening or closing may start.
 */
using Engine.Physics;

namespace Veltrix.Game;

/// <summary>
/// The box that a finished shoe is packed in: it opens as it arrives, each lid is dragged shut, and a seal is drawn
/// across them. Lid angles are degrees about each lid's local x, from -90 (shut) to -10 (open).
/// </summary>
public sealed partial class ShoeBox : Component
{
    public const string Bool_IsComplete = "Bool_IsComplete";
    public const string Bool_IsNarrow = "Bool_IsNarrow";
    public const float OpenRotation = -10;
    public const float ClosedRotation = -90;

    public required SceneObject root;
    public CanvasGroup? sealIndicator;
    public required Collider sealSurfaceCollider;
    public required Seal seal;
    public required Collider leftLidCollider;
    public required Collider rightLidCollider;
    public SceneObject? lidCloseHandTutorial;
    public required SceneObject leftLid;
    public required SceneObject rightLid;
    public required SceneObject stickerStart;
    public required SceneObject stickerEnd;
    public List<MeshRenderer> renderers = [];
    public SceneObject? lidRotateTransform;
    public LidCollisionMessenger? lidCollisionMessenger;
    public Animator? animator;
    public SceneObject? leftShoeContainer;
    public SceneObject? rightShoeContainer;
    public ShoeBoxUI shoeBoxUI = new();
    public float shoeBoxHeight = 1.5f;
    public List<BoxColorGroup> colorGroups = [];
    public List<Label> nameTexts = [];

    /// <summary>
    /// OpenBox runs only while this is true and CloseBox only while it is false, so a repeated
    /// OpenBox does not start a second routine.
    /// </summary>
    private bool isClosed;
    /// <summary>
    /// In degrees. IsPerfectBox divides it by ClosedRotation to get how far shut the lids are: -90
    /// gives 1, -45 gives 0.5 and -10 gives about 0.11.
    /// </summary>
    private float currentLidAngle;
    private Action? onBoxOpened;
    private float startLidAngle;
    private Routine? lidRoutine;
    private Seal? currentSeal;
    private readonly List<Shoe> containedShoes = [];

    public Seal? CurrentSeal => currentSeal;
    public bool IsSealActive { get; set; }
    public bool LeftLidFinished { get; set; }
    public bool RightLidFinished { get; set; }
    public SceneObject SealStart => stickerStart;
    public SceneObject SealEnd => stickerEnd;
    public ShoeBoxUI UI => shoeBoxUI;
    public LevelLibrary LevelLibrary => ContentManager.Instance.LevelLibrary;
    public GameConstants GameConstants => ContentManager.Instance.GameLibrary.Constants;

    /// <summary>Only the lid routine moves the recorded angle, and only the two-shoe drop fills the box.</summary>
    public bool IsPerfectBox =>
        LevelLibrary.Constants.PerfectBoxCloseThreshold < currentLidAngle / ClosedRotation && containedShoes.Count == 2;

    /// <summary>
    /// Reads 0 while there is no current seal, and a value set then is dropped.
    /// </summary>
    public float SealAmount
    {
        get => currentSeal?.SealAmount ?? 0;
        set => currentSeal?.SealAmount = value;
    }

    public void SetCameraAspect() =>
        animator?.SetFlag(Bool_IsNarrow, Screen.Aspect < GameConstants.NormalAspectRatioMin);

    /// <summary>
    /// The callback is stored first because OpenBox hands it to the lid routine.
    /// </summary>
    public void Load(Action? onBoxOpened)
    {
        this.onBoxOpened = onBoxOpened;
        rightShoeContainer?.DestroyChildren();
        leftShoeContainer?.DestroyChildren();
        lidCollisionMessenger?.Load(this);
        // Shoes counted for the previous load must not count towards this one's perfect box.
        containedShoes.Clear();
        // Must come before OpenBox, which returns at once unless the box is marked shut.
        isClosed = true;
        SetLidAngle(ClosedRotation);
        OpenBox();
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Box_Spawn);
    }

    public void OpenBox()
    {
        if (!isClosed)
            return;
        UIManager.Instance.InGameScreen.ToggleTray(false);
        isClosed = false;
        lidRoutine = Run(CR_ControlBox(ClosedRotation, OpenRotation, 0, onBoxOpened, null));
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Box_Open);
    }

    public void CloseBox()
    {
        if (isClosed)
            return;
        // LevelManager hears of the closing as soon as the lids arrive, and OnFinishBoxing follows
        // after the delay of 1 second.
        lidRoutine = Run(
            CR_ControlBox(OpenRotation, ClosedRotation, 1, OnFinishBoxing, LevelManager.Instance.OnBoxClosed)
        );
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Box_Close);
    }

    public void OnFinishBoxing()
    {
        animator?.SetFlag(Bool_IsComplete, true);
        // Starts from the recorded angle so that the lids do not jump. If they are already shut,
        // the routine moves nothing.
        Run(CR_ControlBox(currentLidAngle, ClosedRotation, 0, null, null));
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Fireworks);
    }

    public void OnCompleteAnimationFinished() => LevelManager.Instance.OnBoxCompleteDisplayed();

    public void LevelExited()
    {
        rightShoeContainer?.DestroyChildren();
        leftShoeContainer?.DestroyChildren();
    }

    /// <summary>
    /// Copies the template seal under root and makes the copy current, so SealAmount then acts on
    /// it. Only x and z come from the given point; height and rotation are the template's.
    /// </summary>
    public void CreateNewSeal(Vector3 startPos)
    {
        // Keeps the seal between the two markers. Math.Clamp throws if the start marker's z is
        // greater than the end marker's.
        var z = Math.Clamp(startPos.Z, stickerStart.Position.Z, stickerEnd.Position.Z);
        currentSeal = seal.Object.Copy(root).Get<Seal>();
        currentSeal.Object.Active = true;
        currentSeal.Object.Position = new Vector3(startPos.X, seal.Object.Position.Y, z);
        currentSeal.Object.Rotation = seal.Object.Rotation;
    }

    public void ApplyColors(List<Color> colorsPerGroup)
    {
        // Stops at the shorter list: with three colours and two groups, the third colour is
        // unused, and groups beyond the colours keep theirs.
        for (var i = 0; i < Math.Min(colorsPerGroup.Count, colorGroups.Count); i++)
        {
            foreach (var renderer in colorGroups[i].renderers)
                renderer.OwnMaterial().Color = colorsPerGroup[i];
        }
    }

    public void SetDisplayText(string text)
    {
        foreach (var label in nameTexts)
            label.Text = text;
    }

    protected override void OnCreate()
    {
        sealSurfaceCollider.Enabled = rightLidCollider.Enabled = leftLidCollider.Enabled = false;
        HideLidTutorial();
    }

    protected override void OnEnable()
    {
        // SetCameraAspect reads its threshold through ContentManager, so it has to wait until
        // there is one.
        if (ContentManager.Instance is not null)
            SetCameraAspect();
    }

    /// <summary>
    /// Moves the lids over ShoeBoxMovementTime, then runs preDelayAction, waits, and runs
    /// onComplete. From -90 to -10, half the time gives -50. When start and target are equal the
    /// loop is skipped, but both callbacks still run.
    /// </summary>
    private IEnumerator<Wait> CR_ControlBox(
        float startAngle,
        float targetAngle,
        float onCompleteDelay,
        Action? onComplete,
        Action? preDelayAction
    )
    {
        var (angle, t) = (startAngle, 0f);
        while (MathF.Abs(targetAngle - angle) > 0.01f)
        {
            t += Clock.Delta;
            // Clamping the fraction to 1 makes a long last frame land on the target instead of
            // past it, which also ends the loop.
            angle = float.Lerp(startAngle, targetAngle, Scalar.Clamp01(t / LevelLibrary.Constants.ShoeBoxMovementTime));
            SetLidAngle(angle);
            yield return Wait.EndOfFrame;
        }
        preDelayAction?.Invoke();
        yield return Wait.Seconds(onCompleteDelay);
        onComplete?.Invoke();
    }
}
