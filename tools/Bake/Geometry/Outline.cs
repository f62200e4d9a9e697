namespace Bake.Geometry;

/// <summary>Flat paths and polygons. Closed ones run counter-clockwise and do not repeat their first point.</summary>
public static class Outline
{
    /// <summary>Points from x, y pairs.</summary>
    public static Vector2[] Of(params double[] pairs) =>
        [.. pairs.Chunk(2).Select(pair => new Vector2((float)pair[0], (float)pair[1]))];

    /// <summary>Points written "x,y x,y ...", which keeps a long outline on one line.</summary>
    public static Vector2[] Parse(string points) => Array.ConvertAll(Spline.Parse(points), point => point.XY);

    /// <summary>The point of the unit circle at an angle from +x towards +y.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>Part of a circle, both ends included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        Spline.Sample(steps, along => center + Direction(float.Lerp(fromDegrees, toDegrees, along)) * radius);

    public static Vector2[] Circle(float radius, int sides = 24) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4)
    {
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        Vector2[] centers = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return [.. centers.SelectMany((center, i) => Arc(center, radius, 90 * i, 90 * i + 90, steps))];
    }

    /// <summary>A star with softened tips, one of them straight up.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int tips = 5)
    {
        var corners = Enumerable
            .Range(0, 2 * tips)
            .Select(i => Direction(90 + 180f * i / tips) * (i % 2 == 0 ? radius : innerRadius));
        return Rounded(Rounded([.. corners], passes: 1, cut: 0.2f), passes: 2);
    }

    /// <summary>A plump heart, about twice the radius wide.</summary>
    public static Vector2[] Heart(float radius)
    {
        var corners = Parse(".12,-.95 1,-.1 1.08,.62 .5,.98 .04,.55 -.04,.55 -.5,.98 -1.08,.62 -1,-.1 -.12,-.95");
        return Rounded([.. corners.Select(corner => corner * radius)], passes: 2);
    }

    /// <summary>A polygon with its corners cut off again and again; each pass doubles the points.</summary>
    public static Vector2[] Rounded(Vector2[] polygon, int passes = 3, float cut = 0.25f)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            var edges = polygon.Zip([.. polygon[1..], polygon[0]]);
            polygon = [.. edges.SelectMany(edge => Cut(edge.First, edge.Second))];
        }
        return polygon;

        Vector2[] Cut(Vector2 from, Vector2 to) => [Vector2.Lerp(from, to, cut), Vector2.Lerp(to, from, cut)];
    }

    /// <summary>The outward direction at each point of a polygon.</summary>
    public static Vector2[] Normals(IReadOnlyList<Vector2> polygon) =>
        [
            .. polygon.Select(
                (point, i) =>
                {
                    var arriving = (point - polygon[(i + polygon.Count - 1) % polygon.Count]).Normalized;
                    var along = arriving + (polygon[(i + 1) % polygon.Count] - point).Normalized;
                    return new Vector2(along.Y, -along.X).Normalized;
                }
            ),
        ];

    /// <summary>The distance to a polygon's edge: negative inside it.</summary>
    public static float Distance(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            var (edge, offset) = (to - from, point - from);
            var along = Scalar.Clamp01(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-12f));
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y)
                isInside = !isInside;
            from = to;
        }
        return isInside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    /// <summary>
    /// Counter-clockwise triangles that fill a polygon, cut off it ear by ear, the shortest cut first.
    /// </summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> polygon)
    {
        var left = Enumerable.Range(0, polygon.Count).ToList();
        while (left.Count >= 3)
        {
            var corners = left.Select(
                    (b, i) => (A: left[(i + left.Count - 1) % left.Count], B: b, C: left[(i + 1) % left.Count])
                )
                .OrderBy(corner => Vector2.DistanceSquared(polygon[corner.A], polygon[corner.C]))
                .ToList();
            var ear = corners.FirstOrDefault(IsEar, corners[0]);
            left.Remove(ear.B);
            yield return ear;
        }

        bool IsEar((int A, int B, int C) t) =>
            Turn(t.A, t.B, t.C) > 0
            && !left.Exists(i => Turn(t.A, t.B, i) > 0 && Turn(t.B, t.C, i) > 0 && Turn(t.C, t.A, i) > 0);

        float Turn(int a, int b, int c) =>
            a == c || b == c ? 0 : Vector2.Cross(polygon[b] - polygon[a], polygon[c] - polygon[a]);
    }
}
