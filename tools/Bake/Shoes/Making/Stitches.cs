using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>Rows of little dashes of thread.</summary>
public static class Stitches
{
    public const float Pitch = 0.07f;

    private const float Length = 0.047f;
    private const float Width = 0.014f;
    private const float Lift = 0.005f;

    /// <summary>One dash between each two points of a path whose steps are about <see cref="Pitch"/> long.</summary>
    public static Shape Along(IReadOnlyList<Vertex> path) => Shape.Join(path.Zip(path.Skip(1), Dash));

    /// <summary>
    /// Gives each dash the texture coordinates of the panel under it, so that it takes on the paint there.
    /// </summary>
    public static Shape TakeUvs(Shape stitches, Shape panels)
    {
        var centers = panels
            .Triangles.Select(t => (A: panels.Vertices[t.A], B: panels.Vertices[t.B], C: panels.Vertices[t.C]))
            .Select(t =>
                (Position: (t.A.Position + t.B.Position + t.C.Position) / 3, Uv: (t.A.Uv + t.B.Uv + t.C.Uv) / 3)
            )
            .ToArray();
        var result = Shape.Join(stitches);
        for (var first = 0; first < result.Vertices.Count; first += 4)
        {
            var middle = (result.Vertices[first].Position + result.Vertices[first + 3].Position) / 2;
            var uv = centers.MinBy(center => Vector3.DistanceSquared(center.Position, middle)).Uv;
            for (var i = first; i < first + 4; i++)
                result.Vertices[i] = result.Vertices[i] with { Uv = uv };
        }
        return result;
    }

    private static Shape Dash(Vertex from, Vertex to)
    {
        var normal = (from.Normal + to.Normal).Normalized;
        var along = (to.Position - from.Position) * (Length / Pitch);
        var across = Vector3.Cross(along, normal).Normalized * Width;
        var middle = (from.Position + to.Position) / 2 + normal * Lift;
        return Shapes.Surface(1, 1, (u, v) => middle + along * (u - 0.5f) + across * (v - 0.5f));
    }
}
