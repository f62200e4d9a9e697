/*
 * Moves a brush by a small state machine that OnUpdate drives from the pointer. A press inside the
 * safe area saves where the brush is and starts MovingToPaint. While the finger stays down,
 * MoveToPaintPosition glides the brush towards the point under it, until the move ends and sets
 * its target state. In ReadyToPaint, SetPosition follows the finger and the pointer's movement
 * tilts the brush. PaintPositionAt supplies the target in both cases.
 */
using Engine.Painting;

namespace Veltrix.Game;

/// <summary>A brush that glides to the finger when it touches, and then stays just above it.</summary>
public sealed class FingerCenteredBrush : BrushBase
{
    public required ScreenHit hitScreen;
    public required BrushMoveSetup activateMove;
    public Vector3 deviceVisualOffset = new(0, -1, 0);

    /// <summary>
    /// World z of the last surface hit, 0 until there has been one.
    /// </summary>
    private float lastKnownDepth;
    private float elapsedChangeTime;
    private Vector3? moveInitialPosition;
    private Quaternion? moveInitialRotation;

    public enum BrushState
    {
        Resting,
        MovingToRest,
        MovingToPaint,
        ReadyToPaint,
    }

    public BrushState state { get; private set; }
    public Vector3 DefaultVisualOffset => deviceVisualOffset;

    public override void ApplyConfig(BrushAccessoryData brush)
    {
        base.ApplyConfig(brush);
        // The base call resets the model's own placement, so the offset goes on its container.
        rig.visualContainer.LocalPosition = DefaultVisualOffset + brush.VisualOffset;
    }

    /// <summary>
    /// Setting the same state again changes nothing, so a move under way keeps its saved start. It
    /// needs that fixed start: blending from the current position would cover part of the remaining
    /// way anew in each frame, and no longer follow the curve. Entering Resting or ReadyToPaint
    /// through here clears the start, the elapsed time and the smoothed tilt.
    /// </summary>
    public void SetState(BrushState newState)
    {
        if (newState == state)
            return;

        state = newState;
        if (newState is BrushState.MovingToRest or BrushState.MovingToPaint)
        {
            (moveInitialPosition, moveInitialRotation) = (Object.Position, Object.Rotation);
            return;
        }

        (moveInitialPosition, moveInitialRotation, elapsedChangeTime) = (null, null, 0);
        SmoothedDelta = SmoothedRotationTarget = Vector3.Zero;
    }

    public void MoveToPaintPosition(Vector3 target)
    {
        activateMove.FixedTarget = target;
        MoveAlongCurve(activateMove);
    }

    /// <summary>
    /// Blends from the saved start to the target by the curve's value at the elapsed share of the
    /// duration: 0.1 seconds into a move of 0.4 reads the curve at 0.25. The value is clamped, so a
    /// curve that rises past 1 does not overshoot, and the move ends as soon as the curve reaches
    /// 1, even with time left.
    /// </summary>
    public void MoveAlongCurve(BrushMoveSetup move)
    {
        elapsedChangeTime += Clock.Delta;
        var progress = Scalar.Clamp01(move.Curve.At(Scalar.Clamp01(elapsedChangeTime / move.Duration)));
        Object.Position = Vector3.Lerp(moveInitialPosition ?? Object.Position, move.TargetPosition, progress);
        Object.Rotation = Quaternion.Lerp(moveInitialRotation ?? Object.Rotation, move.TargetRotation, progress);
        if (progress >= 1)
            SetState(move.TargetState);
    }

    protected override void Init()
    {
        // A fixed rotation takes precedence over the target object's, so this glide turns the
        // brush to the rotation that it started with.
        activateMove.FixedTargetRotation = Object.Rotation;
        rig.visualContainer.LocalPosition = DefaultVisualOffset;
    }

    protected override void OnUpdate()
    {
        var (camera, finger) = (CameraManager.Instance.CurrentMainCamera, Input.Pointer);
        var pixel = finger.Position + Vector2.UnitY * hitScreen.TouchOffset * ScreenHit.InputScale;
        var isInside = safeArea.Contains(camera.ScreenToViewport(pixel));
        var (delta, target) = (pixel - LastInputPosition, PaintPositionAt(pixel, camera));
        // Stored in every state, so that delta is the movement of a single frame. It is in pixels
        // here, which angleMultiplier has to suit.
        LastInputPosition = pixel;

        if (isInside ? finger.WasReleased : state != BrushState.MovingToRest)
            SetState(BrushState.MovingToRest);
        else if (!isInside || !finger.IsDown)
            state = BrushState.Resting;
        else if (finger.WasPressed)
            SetState(BrushState.MovingToPaint);
        else if (state == BrushState.ReadyToPaint)
            SetPosition(target, CalculateTargetRotation(delta));
        else
            MoveToPaintPosition(target);
    }

    /// <summary>
    /// A pixel that misses the surface keeps the depth of the last hit: after a hit at z 8, a miss
    /// is placed at depth 8. PointerDepth is used before the first hit, or if that z was not above
    /// 0.
    /// </summary>
    private Vector3 PaintPositionAt(Vector2 pixel, Camera camera)
    {
        var point = camera.ScreenToWorld(pixel, lastKnownDepth > 0 ? lastKnownDepth : PointerDepth);
        if (FindSurface(camera.RayThrough(pixel)) is { } hit)
            point.Z = lastKnownDepth = hit.Point.Z;
        return point;
    }

    /// <summary>A glide to a fixed placement or to an object's, and the state that it ends in.</summary>
    public sealed record BrushMoveSetup(
        float duration,
        Curve curve,
        BrushState targetState,
        SceneObject targetTransform
    )
    {
        public float Duration => duration;
        public Curve Curve => curve;
        public BrushState TargetState => targetState;
        public SceneObject TargetTransform => targetTransform;
        public Vector3? FixedTarget { get; set; }
        public Quaternion? FixedTargetRotation { get; set; }
        public Vector3 TargetPosition => FixedTarget ?? TargetTransform.Position;
        public Quaternion TargetRotation => FixedTargetRotation ?? TargetTransform.Rotation;
    }
}
