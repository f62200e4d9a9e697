using Engine.Physics;

namespace Veltrix.Game;

public sealed partial class SelfCenteredBrush
{
    private const int StillPositionCount = 5;
    private const float StillDistance = 0.05f;

    /// <summary>Added to the z of the surface that it points at.</summary>
    public float tipOffset = 0.2f;

    /// <summary>The most that its pitch changes in a frame, in degrees.</summary>
    public float verticalRotationSpeed = 5;

    private readonly List<Vector3> prevBrushPositions = [];
    private Vector3 lastFingerPosition;
    private Vector3 defaultPosition;
    private Vector3 targetPosition;
    private float deltaMultiplier = 1;
    private bool justControlled;
    private bool canTeleport = true;

    /// <summary>Whether it counts as moving in this frame.</summary>
    public bool IsBrushPainting { get; private set; }

    private bool PaintsWhileControlled => currentHapticAndFXType == BrushSettingType.OnWhileControlled;

    public void ResetToDefaultPosition()
    {
        Object.Position = targetPosition = defaultPosition;
        lastFingerPosition = defaultPosition with { Z = PointerDepth };
        prevBrushPositions.Clear();
    }

    protected override Vector3 CalculateTargetRotation(Vector2 delta)
    {
        if (CameraManager.InstanceOrNull?.CurrentMainCamera is not { } camera)
            return Vector3.Zero;

        var isLow = camera.WorldToScreen(Object.Position).Y <= camera.PixelSize.Y / 2;
        var pitch = Scalar.Approach(
            Scalar.SignedDegrees(rig.rotationTarget.LocalEuler.X),
            isLow ? verticalRotationTargets.X : verticalRotationTargets.Y,
            verticalRotationSpeed
        );
        return base.CalculateTargetRotation(delta) with { X = pitch };
    }

    private void MoveBrush()
    {
        StoreCurrentPosition();
        if (CameraManager.InstanceOrNull?.EmptyCamera is not { } camera)
        {
            Log.Error("SelfCentredBrush :: Cannot move brush when there is no main camera");
            return;
        }

        var pointer = camera.ScreenToViewport(Input.Pointer.Position);
        var isInside = safeArea.Contains(pointer);
        var targetRotation = CalculateTargetRotation(
            isInside && !justControlled ? pointer - LastInputPosition : default
        );
        LastInputPosition = pointer;

        var movement = FollowFinger(camera.ScreenToWorld(Input.Pointer.Position, PointerDepth));
        if (isInside)
            Glide(movement * deltaMultiplier);
        else
            SetIsPainting(false);
        SetPosition(targetPosition, targetRotation);
    }

    // Returns how far the finger has moved since the last call.
    private Vector3 FollowFinger(Vector3 finger)
    {
        var movement = justControlled ? Vector3.Zero : finger - lastFingerPosition;
        targetPosition = justControlled && ShouldTeleportTo(finger) ? finger : Object.Position;
        (lastFingerPosition, justControlled) = (finger, false);
        return movement;
    }

    // A press on a button or a tray is not meant for the shoe, nor is any press while the brush is switched off, as it
    // is during the lesson: the brush waits where it is. The press is known by what it landed on, which may already
    // have gone, as a lesson's button does.
    private bool ShouldTeleportTo(Vector3 finger) =>
        canTeleport
        && Enabled
        && UIEvents.PressedControl is null
        && Vector3.Distance(finger, Object.Position) > minDistanceToTeleport
        && SurfaceBehind(finger) is not null;

    private void Glide(Vector3 movement)
    {
        targetPosition += movement;
        var surface = SurfaceBehind(Object.Position);
        if (surface is { } hit)
            targetPosition.Z = hit.Point.Z + tipOffset;
        SetIsPainting(surface is null ? PaintsWhileControlled : hasSectionSelected && IsBrushPainting);
    }

    private RayHit? SurfaceBehind(Vector3 point) => FindSurface(new Ray(point with { Z = 0 }, Vector3.UnitZ));

    private void StoreCurrentPosition()
    {
        if (prevBrushPositions.Count == StillPositionCount)
            prevBrushPositions.RemoveAt(0);
        prevBrushPositions.Add(Object.Position);
        IsBrushPainting = PaintsWhileControlled || !HasBrushStayedStill();
    }

    private bool HasBrushStayedStill()
    {
        for (var i = 1; i < prevBrushPositions.Count; i++)
        {
            if (Vector3.Distance(prevBrushPositions[i - 1], prevBrushPositions[i]) > StillDistance)
                return false;
        }
        return prevBrushPositions.Count == StillPositionCount;
    }
}
