namespace Engine.Physics;

/// <summary>Where a ray met a collider, in the world.</summary>
/// <param name="Uv">The texture coordinates there, on a mesh that has some.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2? Uv)
{
    /// <summary>The object that was hit.</summary>
    public SceneObject Object => Collider.Object;
}

/// <summary>Where a ray met a collider, in the collider's own space. The normal may have any length.</summary>
internal readonly record struct LocalHit(float Distance, Vector3 Normal, Vector2? Uv = null);

/// <summary>Casts rays into the scene.</summary>
public static class Rays
{
    /// <summary>The first running collider that a ray enters, on any layer unless some are given.</summary>
    public static RayHit? Cast(
        Ray ray,
        float maxDistance = float.MaxValue,
        Layers? layers = null,
        bool ignoreTriggers = false
    )
    {
        RayHit? nearest = null;
        foreach (var collider in Collider.All)
        {
            if (ignoreTriggers && collider.IsTrigger || !collider.Object.Layer.Overlaps(layers ?? Layers.All))
                continue;
            if (collider.Cast(ray, maxDistance) is { } hit)
                (nearest, maxDistance) = (hit, hit.Distance);
        }
        return nearest;
    }
}
