using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>A padded edge that follows a path on a last.</summary>
public static class Roll
{
    private const float StepDegrees = 20;

    /// <summary>
    /// Part of a tube, between angles that count from the last's normal towards the left of the path. It meets its
    /// mirror image where the path ends in the middle plane, and is rounded off where it ends elsewhere.
    /// </summary>
    public static Shape Along(Spot[] path, float radius, float lift, float fromDegrees, float toDegrees)
    {
        var centers = Array.ConvertAll(path, spot => spot.Above(lift));
        for (var pass = 0; pass < 3; pass++)
            centers =
            [
                centers[0],
                .. centers.Zip(centers[1..], centers[2..]).Select(t => (t.First + 2 * t.Second + t.Third) / 4),
                centers[^1],
            ];
        var distances = Spline.Distances(centers);
        var sides = (int)MathF.Ceiling((toDegrees - fromDegrees) / StepDegrees);
        return Shapes.Grid(
            path.Length - 1,
            sides,
            (i, side) =>
            {
                var tangent = IsInMiddle(path[i])
                    ? Vector3.UnitZ * MathF.Sign(Spline.Tangent(centers, i).Z)
                    : Spline.Tangent(centers, i);
                var left = Vector3.Cross(tangent, path[i].Normal).Normalized;
                var turn = Outline.Direction(float.Lerp(fromDegrees, toDegrees, (float)side / sides));
                var size = Swell(path[0], distances[i]) * Swell(path[^1], distances[^1] - distances[i]);
                var point = centers[i] + (Vector3.Cross(left, tangent) * turn.X + left * turn.Y) * radius * size;
                return point with { Z = MathF.Min(point.Z, 0) };
            }
        );

        float Swell(Spot end, float distance)
        {
            var rest = 1 - Scalar.Clamp01(distance / (radius * 2.5f));
            return IsInMiddle(end) ? 1 : MathF.Sqrt(1 - rest * rest);
        }
    }

    private static bool IsInMiddle(Spot spot) => spot.Position.Z > -1e-3f;
}
