using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>
/// A part of space, given by roughly the distance to its edge: negative inside. Panels are cut with it.
/// </summary>
public sealed class Region(Func<Vector3, float> distance)
{
    public static readonly Region Everywhere = new(_ => -10);

    public float this[Vector3 point] => distance(point);

    /// <summary>What lies behind a polygon of "x,y" points in the side view, with its corners rounded.</summary>
    public static Region Side(string points) => Side(Outline.Rounded(Outline.Parse(points), passes: 3));

    /// <summary>What lies behind an outline in the side view.</summary>
    public static Region Side(Vector2[] outline) => new(point => Outline.Distance(outline, point.XY));

    /// <summary>
    /// What lies under a smooth line of "x,y" points in the side view, from behind the heel to past the toe.
    /// </summary>
    public static Region Below(string points)
    {
        var line = Smooth(points);
        return Side([.. line, line[^1] with { Y = -3 }, line[0] with { Y = -3 }]);
    }

    public static Region Below(float y) => new(point => point.Y - y);

    public static Region Behind(float x) => new(point => point.X - x);

    /// <summary>What lies within a distance of the middle plane.</summary>
    public static Region Middle(float halfWidth) => new(point => MathF.Abs(point.Z) - halfWidth);

    public static Region Circle(float x, float y, float radius) =>
        new(point => Vector2.Distance(point.XY, new Vector2(x, y)) - radius);

    /// <summary>A band of a width along a smooth line of "x,y" points in the side view, with round ends.</summary>
    public static Region Stripe(float width, string points)
    {
        var line = Smooth(points);
        Vector2[] thereAndBack = [.. line, .. Enumerable.Reverse(line)];
        return new(point => MathF.Abs(Outline.Distance(thereAndBack, point.XY)) - width / 2);
    }

    public static Region operator !(Region region) => new(point => -region[point]);

    public static Region operator &(Region one, Region other) => new(point => MathF.Max(one[point], other[point]));

    public static Region operator |(Region one, Region other) => new(point => MathF.Min(one[point], other[point]));

    /// <summary>What is in both, with the corners rounded over about a radius.</summary>
    public Region Within(Region other, float radius = 0.06f) =>
        new(point =>
        {
            var (a, b) = (this[point], other[point]);
            var blend = MathF.Max(radius - MathF.Abs(a - b), 0) / radius;
            return MathF.Max(a, b) + blend * blend * radius / 4;
        });

    /// <summary>What is in either, with the creases filled over about a radius.</summary>
    public Region Plus(Region other, float radius = 0.03f) => !(!this).Within(!other, radius);

    public Region Grown(float margin) => new(point => this[point] - margin);

    /// <summary>Turned about the origin of the side view, counter-clockwise, and then moved.</summary>
    public Region Placed(float x, float y, float degrees = 0)
    {
        var back = Space.Euler(0, 0, -degrees);
        return new(point => this[back.Rotate(point - new Vector3(x, y, 0))]);
    }

    /// <summary>How fast the distance rises in each direction along a surface.</summary>
    public Vector3 Slope(Spot spot)
    {
        const float step = 0.008f;
        var slope = new Vector3(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ));
        return slope - spot.Normal * Vector3.Dot(slope, spot.Normal);

        float Along(Vector3 axis) =>
            (this[spot.Position + axis * step] - this[spot.Position - axis * step]) / (2 * step);
    }

    private static Vector2[] Smooth(string points)
    {
        var controls = Outline.Parse(points);
        return Spline.Near(controls.Length * 6, controls);
    }
}
