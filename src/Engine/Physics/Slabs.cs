namespace Engine.Physics;

/// <summary>A ray prepared for crossing many axis-aligned boxes.</summary>
internal readonly struct Slabs(Vector3 origin, Vector3 direction)
{
    // Stands in for a zero component, which would make 0 × ∞ of a ray that runs along a face.
    private static readonly Vector3 Tiny = new(1e-20f);

    private readonly Vector3 inverse = Vector3.One / Vector3.MaxMagnitude(direction, Tiny);

    /// <summary>How far along it enters the box's extent on each axis, and how far it first leaves one.</summary>
    public (Vector3 Entries, float Exit) Cross(in Bounds box)
    {
        var (toMin, toMax) = ((box.Min - origin) * inverse, (box.Max - origin) * inverse);
        var exits = Vector3.MaxNative(toMin, toMax);
        return (Vector3.MinNative(toMin, toMax), float.MinNative(exits.X, float.MinNative(exits.Y, exits.Z)));
    }

    public bool Touches(in Bounds box, float maxDistance)
    {
        var (entries, exit) = Cross(box);
        var entry = float.MaxNative(entries.X, float.MaxNative(entries.Y, entries.Z));
        return entry <= exit && exit >= 0 && entry <= maxDistance;
    }
}
