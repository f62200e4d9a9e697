namespace Engine.Physics;

/// <summary>A collider in the shape of a mesh. Rays hit the fronts of its triangles and pass through their backs.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh { get; set; } = mesh;

    private protected override Bounds LocalBounds => Mesh.Bounds;

    private protected override LocalHit? CastLocally(Vector3 origin, Vector3 direction, float maxDistance) =>
        new Slabs(origin, direction).Touches(TriangleTree.Padded(Mesh.Bounds), maxDistance)
            ? TriangleTree.Of(Mesh).Cast(origin, direction, maxDistance)
            : null;
}
