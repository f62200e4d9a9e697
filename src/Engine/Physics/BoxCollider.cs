namespace Engine.Physics;

/// <summary>A collider in the shape of a box, in its object's own space.</summary>
public sealed class BoxCollider(Bounds box) : Collider
{
    /// <summary>Makes a box of a size around a centre.</summary>
    public BoxCollider(Vector3 size, Vector3 center = default)
        : this(Bounds.Around(center, size)) { }

    public Bounds Box { get; set; } = box;

    private protected override Bounds LocalBounds => Box;

    private protected override LocalHit? CastLocally(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var slabs = new Slabs(origin, direction);
        var (entries, exit) = slabs.Cross(Box);
        var axis =
            entries.X >= entries.Y && entries.X >= entries.Z ? 0
            : entries.Y >= entries.Z ? 1
            : 2;
        var distance = entries[axis];
        if (distance < 0 || distance > exit || distance > maxDistance)
            return null;
        return new LocalHit(distance, Vector3.Zero.WithElement(axis, -MathF.CopySign(1, direction[axis])));
    }
}
