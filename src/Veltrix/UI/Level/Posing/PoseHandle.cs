namespace Veltrix.UI;

/// <summary>
/// One of the two handles of a pose. The control handle is dragged along the line to the target handle, and the
/// figurine's pose follows; a dotted strip joins the two, and a hand shows the way to a player who waits.
/// Positions are screen pixels.
/// </summary>
public sealed class PoseHandle : UIInput
{
    private const float DotSpacing = 32;
    private const float DoneDistance = 20;
    private const float HintDelay = 2;
    private const float HintMoveSeconds = 1;
    private const float HintPause = 0.25f;

    public bool isTargetHandle;
    public UIRect? dragStrip;
    public UIRect? handIndicator;

    private PoseController? m_PoseController;
    private Vector3 m_StartPos;
    private UIRect? m_Target;
    private Vector2 m_PrevPos;
    private float m_TutorialTimer;
    private UIRect? m_DragStripDot;
    private readonly List<UIRect> m_DragDots = [];

    public SceneObject? BoneTransform { get; set; }
    public bool IsShowingTutorial { get; private set; }
    public bool IsControlling { get; private set; }
    public UIRect RectTransform => Object.UIRect;

    /// <summary>Where it stands on the screen. It hangs from the bottom left corner of its canvas.</summary>
    public Vector2 Position
    {
        get => Object.Position.XY;
        set => RectTransform.Offset = value;
    }

    public void SetPoseData(PoseController controller, PoseHandle target)
    {
        m_PoseController = controller;
        m_StartPos = Object.Position;
        m_Target = target.RectTransform;
        m_TutorialTimer = 0;
        // There is no way to drag a handle that is already where it has to go.
        if (Vector2.Distance(Position, m_Target.Object.Position.XY) <= DoneDistance)
            CompletePose(controller);
        else
            ShowHandTutorial();
    }

    public void Hide() => dragStrip?.Object.Active = false;

    public void ShowHandTutorial()
    {
        if (isTargetHandle || handIndicator is not { } hand || IsShowingTutorial || m_Target is null)
            return;

        IsShowingTutorial = true;
        var (from, to) = (Position, m_Target.Object.Position.XY);
        hand.Object.Active = true;
        hand.Offset = from;
        hand.StopTweens();
        hand.Tween(() => from, value => hand.Offset = value, to, HintMoveSeconds)
            .Delayed(HintPause)
            .Eased(Ease.InOutSine)
            .Repeat();
    }

    public void HideHandTutorial()
    {
        if (isTargetHandle || handIndicator is not { } hand || !IsShowingTutorial)
            return;

        IsShowingTutorial = false;
        hand.StopTweens();
        hand.Object.Active = false;
    }

    public void SetDragStripSize(float length)
    {
        if (dragStrip is null || m_DragStripDot is null)
            return;

        var count = (int)(length / DotSpacing);
        while (m_DragDots.Count > count)
        {
            m_DragDots[^1].Object.Destroy();
            m_DragDots.RemoveAt(m_DragDots.Count - 1);
        }
        while (m_DragDots.Count < count)
        {
            var dot = m_DragStripDot.Object.Copy(dragStrip.Object);
            dot.Active = true;
            dot.LocalRotation = Quaternion.Identity;
            m_DragDots.Add(dot.UIRect);
        }
        for (var i = 0; i < m_DragDots.Count; i++)
            m_DragDots[i].Offset = new Vector2(0, (i - (m_DragDots.Count - 1) / 2f) * DotSpacing);
    }

    protected override void OnCreate()
    {
        if (dragStrip?.Object.Children is [var dot, ..])
        {
            m_DragStripDot = dot.UIRect;
            dot.Active = false;
        }
        handIndicator?.Object.Active = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isTargetHandle)
            return;

        if (handIndicator is not null && !IsShowingTutorial)
        {
            m_TutorialTimer += Clock.Delta;
            if (m_TutorialTimer > HintDelay)
                ShowHandTutorial();
        }
        UpdateDragStrip();
    }

    protected override void OnPointerEvent(PointerEvent data, PointerState state)
    {
        if (!Enabled || isTargetHandle)
            return;

        m_TutorialTimer = 0;
        HideHandTutorial();
        switch (state)
        {
            case PointerState.Down:
                (IsControlling, m_PrevPos) = (true, data.Position);
                Haptics.Play(HapticFeedbackType.Selection);
                break;
            case PointerState.Hold or PointerState.Drag when IsControlling:
                Follow(data.Position);
                m_PrevPos = data.Position;
                break;
            case PointerState.Up:
                IsControlling = false;
                Haptics.Play(HapticFeedbackType.LightImpact);
                break;
        }
    }

    private void UpdateDragStrip()
    {
        if (dragStrip is not { } strip || m_Target is null)
        {
            dragStrip?.Object.Active = false;
            return;
        }

        strip.Object.Active = true;
        var (handle, target) = (Position, m_Target.Object.Position.XY);
        // From the middle it moves to, rather than from where it stood last frame, which for the first frame of a
        // pose is the last pose's middle and would draw a stray line across the screen.
        var middle = (handle + target) / 2;
        var way = handle - middle;
        var length = 2 * way.Length();
        strip.Height = length;
        strip.Offset = middle;
        if (way != Vector2.Zero)
            strip.Object.LocalRotation = Space.About(Vector3.UnitZ, MathF.Atan2(-way.X, way.Y) * 180 / MathF.PI);
        SetDragStripSize(length);
    }

    // The handle slides along the line to the target, towards it only, under the pointer's projection on that line.
    private void Follow(Vector2 pointer)
    {
        if (m_Target is null || m_PoseController is not { } controller)
            return;

        var (handle, target) = (Position, m_Target.Object.Position.XY);
        var toTarget = target - handle;
        if (toTarget == Vector2.Zero)
        {
            CompletePose(controller);
            return;
        }
        var along = Vector2.Normalize(toTarget);
        var projected = handle + Vector2.Dot(along, pointer - handle) * along;
        var left = Vector2.Distance(target, projected);
        if (toTarget.Length() > left)
            Position = projected;

        var start = m_StartPos.XY;
        var whole = Vector2.Distance(target, start);
        var progress = whole > 0 ? Math.Clamp(Vector2.Distance(Position, start) / whole, 0, 1) : 1;
        controller.SetCurrentPoseProgress(progress);
        if (left <= DoneDistance || Vector2.Dot(target - projected, target - start) < 0)
            CompletePose(controller);
    }

    private void CompletePose(PoseController controller)
    {
        Haptics.Play(HapticFeedbackType.Success);
        // Where there is nothing to shake, the pose would fall into place in silence.
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Reveal_Star);
        if (BoneTransform is { } bone)
            LevelManager.Instance.SpawnStarParticles(bone.Position - Vector3.UnitZ, 3);
        Hide();
        controller.SetCurrentPoseProgress(1);
        Object.Active = false;
        m_Target?.Object.Active = false;
        IsControlling = false;
        (m_Target, m_PoseController) = (null, null);
        controller.StartNextPoseControl();
        DiscardCurrentTouch();
    }
}
