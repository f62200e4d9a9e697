using Engine.Physics;

namespace Veltrix.Game;

public abstract partial class BrushBase
{
    /// <summary>How far from the camera the pointer is taken to be.</summary>
    public const float PointerDepth = 10;

    private const float Reach = 100;

    /// <summary>The layers of the surfaces that it rests on.</summary>
    public Layers paintMask = Shoe.Layer;

    /// <summary>Where the pointer counts, as fractions of the screen.</summary>
    public Rect safeArea = Rect.Unit;

    /// <summary>The most it tilts about each axis, in degrees.</summary>
    public Vector3 maxAngleAdjustment;
    public float angleMultiplier = 1;

    /// <summary>Seconds that the tilt takes to follow the movement.</summary>
    public float rotationDamping = 0.1f;

    /// <summary>Seconds over which the movement is smoothed.</summary>
    public float resetRotDamping = 0.1f;

    /// <summary>Seconds for each world unit at its top speed.</summary>
    public float moveDamping = 0.001f;

    /// <summary>Its pitch in the lower (x) and the upper (y) half of the screen, in degrees.</summary>
    public Vector2 verticalRotationTargets;
    public float minDistanceToTeleport = 1.2f;

    protected Vector2 LastInputPosition { get; set; }
    protected Vector3 SmoothedDelta { get; set; }
    protected Vector3 SmoothedRotationTarget { get; set; }
    protected Vector3 DefaultRotation { get; private set; }

    public Vector3 GetSmoothedPosition(Vector3 position, ref Vector3 smoothed) =>
        moveDamping <= 0 ? position : smoothed = Damp(position, smoothed, moveDamping);

    protected sealed override void OnStart()
    {
        DefaultRotation = rig.rotationTarget.Euler;
        Init();
    }

    protected virtual void Init() { }

    /// <summary>The Euler angles that lean it into a movement of the pointer.</summary>
    protected virtual Vector3 CalculateTargetRotation(Vector2 delta)
    {
        SmoothedDelta = Damp(SmoothedDelta, new Vector3(delta.Y, delta.X, 0), resetRotDamping);
        var lean = angleMultiplier * SmoothedDelta;
        var target = Vector3.Clamp(new Vector3(lean.X, -lean.Y, lean.Y), -maxAngleAdjustment, maxAngleAdjustment);
        SmoothedRotationTarget = Damp(SmoothedRotationTarget, target, rotationDamping);
        return DefaultRotation + SmoothedRotationTarget;
    }

    protected void SetPosition(Vector3 targetPos, Vector3? targetRot = null)
    {
        if (UIEvents.Selected is not null)
            return;

        var allowed = LevelManager.Instance.GetClampedBrushPos(targetPos);
        Object.Position = Object.Position.Approach(allowed, Clock.Delta / moveDamping);
        if (targetRot is { } angles)
            rig.rotationTarget.Euler = angles;
    }

    protected RayHit? FindSurface(Ray ray) => Rays.Cast(ray, Reach, paintMask, ignoreTriggers: true);

    private static Vector3 Damp(Vector3 from, Vector3 to, float seconds) =>
        Vector3.Lerp(from, to, Scalar.Clamp01(Clock.Delta / seconds));
}
