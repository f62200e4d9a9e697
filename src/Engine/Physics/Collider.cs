namespace Engine.Physics;

/// <summary>A shape that rays hit, triggers notice and bodies land on, for as long as it is running.</summary>
public abstract class Collider : Component
{
    /// <summary>Whether it is a volume that reports what comes and goes, instead of something solid.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The box around it, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transform(Object.ToWorld);

    /// <summary>A trigger and a solid collider began to overlap. Raised on both, each time with the other.</summary>
    public event Action<Collider>? Entered;

    /// <summary>They moved apart again. Not raised when one of them is switched off or destroyed.</summary>
    public event Action<Collider>? Exited;

    /// <summary>A falling body came down on it; the argument is the body's collider.</summary>
    public event Action<Collider>? Struck;

    internal static Roster<Collider> All { get; } = new();

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Where a ray enters this collider from outside, or null when it does not within the distance.</summary>
    public RayHit? Cast(Ray ray, float maxDistance = float.MaxValue)
    {
        if (!Matrix4x4.Invert(Object.ToWorld, out var toLocal))
            return null;
        // The direction keeps the object's scale, so that distances along it stay in world units.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (CastLocally(origin, direction, maxDistance) is not var (distance, normal, uv))
            return null;
        var worldNormal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
        return new RayHit(this, ray.At(distance), worldNormal, distance, uv);
    }

    /// <summary>Whether the colliders touch, each taken as the box around it that turns with its object.</summary>
    public bool Overlaps(Collider other) => Bounds.Overlaps(other.Bounds) && Reaches(other) && other.Reaches(this);

    internal void NoteEntered(Collider other)
    {
        Entered?.Invoke(other);
        Object.FindAbove<RigidBody>()?.NoteEntered(other);
    }

    internal void NoteExited(Collider other) => Exited?.Invoke(other);

    internal void NoteStruck(Collider other) => Struck?.Invoke(other);

    protected override void OnEnable()
    {
        All.Add(this);
        if (IsTrigger)
            Triggers.All.Add(this);
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        Triggers.All.Remove(this);
    }

    private protected abstract LocalHit? CastLocally(Vector3 origin, Vector3 direction, float maxDistance);

    private bool Reaches(Collider other) =>
        Matrix4x4.Invert(other.Object.ToWorld, out var toOther)
        && LocalBounds.Transform(Object.ToWorld * toOther).Overlaps(other.LocalBounds);
}
