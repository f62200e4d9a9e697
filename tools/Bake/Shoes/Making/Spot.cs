using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>A point on the near half of a last.</summary>
/// <param name="Place">Round the last from the heel (0) to the toe (1), and up it from 0 to 1.</param>
/// <param name="Uv">Where it lies when the half is pressed flat.</param>
public readonly record struct Spot(Vector2 Place, Vector3 Position, Vector3 Normal, Vector2 Uv)
{
    public Vector3 Above(float lift) => Position + Normal * lift;

    public Vertex Lifted(float lift) => new(Above(lift), Normal, Uv);
}
