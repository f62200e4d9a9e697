namespace Engine.Painting;

/// <summary>A step of a stroke in the brush's space, where it starts at the origin and has radius 1.</summary>
/// <param name="Softness">The part of the radius over which the paint fades.</param>
internal readonly record struct Footprint(Matrix4x4 FromMesh, Vector3 End, float Softness, float Seconds)
{
    /// <summary>A box around all it can paint, in the mesh's space.</summary>
    public Bounds BoundsOnMesh() =>
        Matrix4x4.Invert(FromMesh, out var toMesh)
            ? Bounds.Around(End / 2, Vector3.Abs(End) + new Vector3(2)).Transform(toMesh)
            : Bounds.Empty;

    /// <summary>Whether a box of the mesh's space may come within some radii of the step.</summary>
    public bool Nears(in Bounds onMesh, float radii)
    {
        var (min, max) = onMesh.Transform(FromMesh);
        var gap = Vector3.MaxNative(min - Vector3.MaxNative(End, default), Vector3.MinNative(End, default) - max);
        return Vector3.MaxNative(gap, default).LengthSquared() < radii * radii;
    }
}
