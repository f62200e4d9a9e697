/*
 * Solves for the ray's first crossing of the ball, from the point where the ray passes nearest the
 * centre.
 */
namespace Engine.Physics;

/// <summary>A collider in the shape of a ball, in its object's own space.</summary>
public sealed class SphereCollider(float radius, Vector3 center = default) : Collider
{
    private protected override Bounds LocalBounds => Bounds.Around(center, new Vector3(2 * radius));

    private protected override LocalHit? CastLocally(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var offset = origin - center;
        var closest = -Vector3.Dot(offset, direction) / direction.LengthSquared();
        var depthSquared = radius * radius - (offset + direction * closest).LengthSquared();
        if (depthSquared < 0)
            return null;
        // The direction need not have length 1: from 3 before a ball of radius 1, direction length
        // 2 gives 1.5 - 0.5 = 1.
        var distance = closest - MathF.Sqrt(depthSquared / direction.LengthSquared());
        return distance >= 0 && distance <= maxDistance ? new LocalHit(distance, offset + direction * distance) : null;
    }
}
