using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>The laced slot down the front of a shoe, with its tongue, eyelets, laces and bow.</summary>
/// <param name="collar">What lies under the collar's line.</param>
/// <param name="end">The x at which the slot ends above the toes.</param>
public sealed partial class Throat(Last last, Region collar, float end)
{
    public const float EyestayLift = 0.042f;

    private const float HalfWidth = 0.15f;
    private const float Ankle = 0.7f;
    private const float TongueRoll = 0.048f;
    private const float TongueShown = 0.24f;

    private Region Slot => Region.Middle(HalfWidth).Within(Region.Behind(end), 0.2f) & !Region.Behind(Ankle);

    /// <summary>Where there is shoe: under the collar and beside the slot.</summary>
    public Region Extent => collar.Within(!Slot, 0.13f);

    /// <summary>The edge of the opening, from the heel to where it turns into the slot.</summary>
    public Spot[] CollarEdge => last.Edge(Extent, Region.Behind(Ankle) | !Region.Middle(HalfWidth + 0.02f));

    /// <summary>The band that carries the eyelets.</summary>
    public Panel Eyestay(Coat coat) =>
        new(
            coat,
            Region.Middle(HalfWidth + 0.19f).Within(Region.Behind(end + 0.17f), 0.34f) & !Region.Behind(Ankle),
            EyestayLift
        );

    /// <summary>Adds the padded tongue, which reaches up to a height, and its label.</summary>
    public void Tongue(Piece piece, Coat coat, Coat label, Coat lining, float top)
    {
        var region =
            Region.Middle(0.25f).Within(Region.Below(top), 0.22f).Within(Region.Behind(end + 0.1f), 0.1f)
            & !Region.Behind(Ankle);
        var patch = new Patch(last, region);
        var face = new Panel(coat, region, -0.03f) { Puff = 0.045f, PuffWidth = 0.16f };
        var edge = last.Even(last.Edge(region), 0.04f);
        var roll = Roll.Along(edge, TongueRoll, lift: -0.058f, fromDegrees: -70, toDegrees: 230);

        // Down in the slot no brush can reach it, so there it has no texels and takes the paint of the part that shows.
        var shownFrom = last.Edge(Region.Below(top - TongueShown))[^1].Place with
        {
            X = 0,
        };
        var rollShownFrom = new Vector2(roll.Vertices[^1].Uv.X - TongueShown - 0.12f, 0);
        var front = patch.ToShape(spot => face.Surface(spot) with { Uv = last[Vector2.Max(spot.Place, shownFrom)].Uv });
        piece.AddHalf(
            coat,
            last.Bend(front + roll.Select(vertex => vertex with { Uv = Vector2.Max(vertex.Uv, rollShownFrom) }))
        );
        piece.AddHalf(lining, last.Bend(patch.ToShape(spot => spot.Lifted(-0.09f)).Flipped()));

        var tag = Shapes.Extrude(Outline.RoundedRectangle(0.2f, 0.13f, 0.05f), 0.05f, 0.015f, steps: 2);
        var spot = last.Edge(Region.Below(top - 0.14f))[^1];
        piece.Add(label, last.Wear(spot, tag.Warped(p => p with { Z = p.Z + 2 * p.X * p.X }), 0.005f));
    }
}
