using Bake.Geometry;
using static Engine.Scalar;

namespace Bake.Shoes;

/// <summary>The foot-shaped form that an upper is cut from: a stack of tilted rings that rises like a sock.</summary>
/// <param name="rings">
/// Five numbers a ring, from the bottom up: the front's x and y, the half-width, the back's x and y.
/// </param>
public sealed partial class Last(params double[] rings)
{
    private const float Nudge = 0.002f;

    private readonly Vector3[] fronts =
    [
        .. rings.Chunk(5).Select(r => new Vector3((float)r[0], (float)r[1], (float)r[2])),
    ];
    private readonly Vector3[] backs = [.. rings.Chunk(5).Select(r => new Vector3((float)r[3], (float)r[4], 0))];

    /// <summary>From 0 for a round toe to about 0.6 for a pointed one.</summary>
    public float Taper { get; init; }

    /// <summary>How far the toe curls up.</summary>
    public float Spring { get; init; }

    /// <summary>How much thicker the sole is under the heel.</summary>
    public float Drop { get; init; }

    /// <summary>How far the whole back of the shoe, sole included, is raised to stand on a heel.</summary>
    public float HeelHeight { get; init; }

    /// <summary>The thickness of the sole, over which <see cref="Drop"/> fades out.</summary>
    public float SoleDepth { get; init; } = 0.32f;

    /// <summary>The spot at a place, which is limited to the near half.</summary>
    public Spot this[Vector2 place]
    {
        get
        {
            place = Vector2.Clamp(place, Vector2.Zero, Vector2.One);
            var (round, up) = Tangents(place);
            return new Spot(place, Point(place), Vector3.Normalize(Vector3.Cross(up, round)), Flattened(place));
        }
    }

    /// <summary>Gives a point of the flat-footed shoe its toe spring, drop and heel.</summary>
    public Vector3 Bend(Vector3 point)
    {
        var spring = Spring * MathF.Pow(MathF.Max(0, point.X - 1.55f) / 1.3f, 2.2f);
        var heel = Drop * Clamp01(1 + point.Y / SoleDepth) * SmoothStep(2.1f, 0.4f, point.X);
        return point with { Y = point.Y + spring + heel + HeelHeight * SmoothStep(2.05f, 0.25f, point.X) };
    }

    public Shape Bend(Shape shape) => shape.Warped(Bend);

    /// <summary>A rigid shape that faces -z, laid upright onto the bent shoe.</summary>
    public Shape Wear(Spot spot, Shape shape, float lift)
    {
        var seat = Bend(new Shape { Vertices = { spot.Lifted(lift) } }).Vertices[0];
        return shape.Turned(Space.Facing(-seat.Normal)).Moved(seat.Position);
    }

    /// <summary>The spot reached by a short step along the surface.</summary>
    public Spot Walk(Spot from, Vector3 step)
    {
        var (round, up) = Tangents(from.Place);
        var (rr, ru, uu) = (Vector3.Dot(round, round), Vector3.Dot(round, up), Vector3.Dot(up, up));
        var (r, u) = (Vector3.Dot(step, round), Vector3.Dot(step, up));
        return this[from.Place + new Vector2(r * uu - u * ru, u * rr - r * ru) / (rr * uu - ru * ru)];
    }

    /// <summary>The spot seen at a point of the side view.</summary>
    public Spot Side(float x, float y) => Find(point => Vector2.Distance(point.XY, new Vector2(x, y)));

    /// <summary>The spot seen from above at a distance from the middle plane.</summary>
    public Spot Top(float x, float aside) =>
        Find(point => Vector2.Distance(new(point.X, -point.Z), new(x, aside)) + MathF.Max(0, 0.2f - point.Y));

    private Spot Find(Func<Vector3, float> error)
    {
        var (best, reach) = (new Vector2(0.5f), 0.5f);
        for (var round = 0; round < 7; round++, reach /= 3)
        {
            var offsets = Spline.Sample(8, t => (2 * t - 1) * reach);
            best = offsets
                .SelectMany(x =>
                    offsets.Select(y => Vector2.Clamp(best + new Vector2(x, y), Vector2.Zero, Vector2.One))
                )
                .MinBy(place => error(Point(place)));
        }
        return this[best];
    }

    private (Vector3 Round, Vector3 Up) Tangents(Vector2 place)
    {
        return (Along(new Vector2(Nudge, 0)), Along(new Vector2(0, Nudge)));

        Vector3 Along(Vector2 step) => (Point(place + step) - Point(place - step)) / (2 * Nudge);
    }

    private Vector3 Point(Vector2 place)
    {
        var (front, back) = (Spline.At(fronts, place.Y), Spline.At(backs, place.Y));
        var (sin, cos) = float.SinCosPi(1 - place.X);
        var exponent = Lerp(2.6f, 2.4f, place.Y * 1.6f) - (0.22f + Taper / 2) * SmoothStep(-0.5f, 0.5f, cos);
        var radius = MathF.Pow(
            MathF.Pow(MathF.Abs(cos), exponent) + MathF.Pow(MathF.Abs(sin), exponent),
            -1 / exponent
        );
        var side = Vector2.Lerp(back.XY, front.XY, (1 + radius * cos) / 2);
        var foot = 0.88f + 0.22f * SmoothStep(1, 2.1f, side.X) - 0.07f * Curves.Bump(1.15f, 0.45f, side.X);
        var width = Lerp(foot, 1, SmoothStep(0.3f, 0.9f, place.Y)) * (1 - Taper * SmoothStep(1.8f, 3.3f, side.X));
        return side.WithZ(-front.Z * radius * sin * width);
    }
}
