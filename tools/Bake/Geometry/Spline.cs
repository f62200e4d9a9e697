using System.Globalization;

namespace Bake.Geometry;

/// <summary>Smooth paths from a few control points.</summary>
public static class Spline
{
    /// <summary>Points written "x,y,z x,y,z ..."; a z that is left out is 0.</summary>
    public static Vector3[] Parse(string points) =>
        [
            .. points
                .Split(' ')
                .Select(point => new Vector3([
                    .. point.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
                    0,
                ])),
        ];

    /// <summary>
    /// The point at 0..1 along a cubic B-spline, which meets its end points and only nears the others.
    /// </summary>
    public static Vector3 At(IReadOnlyList<Vector3> controls, float along)
    {
        var (a, b, c, d, t) = Segment(controls, along);
        var s = 1 - t;
        return (a * s * s * s + b * (3 * t * t * (t - 2) + 4) + c * (3 * s * s * (s - 2) + 4) + d * t * t * t) / 6;
    }

    /// <summary>A B-spline as a path of so many steps.</summary>
    public static Vector3[] Near(int steps, params Vector3[] controls) => Sample(steps, along => At(controls, along));

    /// <summary>A flat B-spline as a path of so many steps.</summary>
    public static Vector2[] Near(int steps, params Vector2[] controls) =>
        [.. Near(steps, [.. controls.Select(point => point.WithZ())]).Select(point => point.XY)];

    /// <summary>A path of so many steps that passes through every point.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points) =>
        Sample(
            steps,
            along =>
            {
                var (a, b, c, d, t) = Segment(points, along);
                return b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2;
            }
        );

    /// <summary>The values of a function at even steps from 0 to 1, both included.</summary>
    public static T[] Sample<T>(int steps, Func<float, T> value) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => value((float)i / steps))];

    /// <summary>The distance along a path to each of its points.</summary>
    public static float[] Distances(IReadOnlyList<Vector3> path)
    {
        var distances = new float[path.Count];
        for (var i = 1; i < path.Count; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        return distances;
    }

    /// <summary>The step of a path in which a distance falls, and how far through that step it is.</summary>
    public static (int Step, float Fraction) Locate(float[] distances, float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        var step = Math.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Length - 2);
        return (step, Scalar.Fraction(distances[step], distances[step + 1], distance));
    }

    /// <summary>The same path in steps of equal length.</summary>
    public static Vector3[] Even(IReadOnlyList<Vector3> path, int steps)
    {
        var distances = Distances(path);
        return Sample(
            steps,
            along =>
            {
                var (step, fraction) = Locate(distances, along * distances[^1]);
                return Vector3.Lerp(path[step], path[step + 1], fraction);
            }
        );
    }

    /// <summary>The direction of a path at one of its points.</summary>
    public static Vector3 Tangent(IReadOnlyList<Vector3> path, int index) =>
        (path[Math.Min(index + 1, path.Count - 1)] - path[Math.Max(index - 1, 0)]).Normalized;

    private static (Vector3, Vector3, Vector3, Vector3, float) Segment(IReadOnlyList<Vector3> points, float along)
    {
        var scaled = along * (points.Count - 1);
        var i = Math.Clamp((int)scaled, 0, points.Count - 2);
        var (from, to) = (points[i], points[i + 1]);
        var before = i > 0 ? points[i - 1] : 2 * from - to;
        var after = i + 2 < points.Count ? points[i + 2] : 2 * to - from;
        return (before, from, to, after, scaled - i);
    }
}
