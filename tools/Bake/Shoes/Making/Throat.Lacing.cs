/*
 * Builds the lacing of a shoe: eyelets beside the slot, straight and crossed laces between them,
 * and a bow with two tails. Lace drives the rest and sorts the eyelets from low to high; Crossing,
 * Bow and Tail start from spots on the near half and mirror in z what belongs on the other. Shapes
 * are laid out on the unbent last and bent only when they are added.
 */
using Bake.Geometry;

namespace Bake.Shoes;

public sealed partial class Throat
{
    private const float EyeletOffset = 0.085f;

    private static readonly Vector3 Mirror = new(1, 1, -1);

    /// <summary>The width and the thickness of a lace.</summary>
    public Vector2 LaceSize { get; init; } = new(0.076f, 0.032f);

    /// <summary>Puts pairs of eyelets into the upper, and the laces and their bow into another piece.</summary>
    public void Lace(ShoeModel shoe, Upper upper, Piece piece, int pairs, Coat metal)
    {
        // The row runs 0.235 from the middle plane; the second region only limits its stretch, to
        // between the ankle and 0.08 short of the slot's end, and clear of the collar's edge.
        var row = last.Edge(
            Region.Middle(HalfWidth + EyeletOffset),
            collar.Grown(-0.12f) & Region.Behind(end - 0.08f) & !Region.Behind(Ankle)
        );
        var eyelets = last.Divide(row, pairs - 1).OrderBy(spot => spot.Position.Y).ToArray();
        upper.Studs(metal, eyelets, Shapes.Torus(0.045f, 0.015f, sides: 12, steps: 6).Turned(90, 0, 0));
        upper.Holes(eyelets, 0.04f, opacity: 0.9f);
        shoe.Eyelets.AddRange(eyelets.Select(spot => last.Bend(spot.Above(EyestayLift))));

        // The lowest and highest pairs get a straight bar, and neighbours a cross. Its two arches
        // differ by 0.04, more than the default thickness of 0.032, so one lace passes over the
        // other.
        var laces = Crossing(eyelets[0], eyelets[0], 0.03f) + Crossing(eyelets[^1], eyelets[^1], 0.05f);
        foreach (var (lower, higher) in eyelets.Zip(eyelets[1..]))
            laces += Crossing(lower, higher, 0.062f) + Crossing(higher, lower, 0.022f);
        piece.Add(Coat.Laces, last.Bend(laces));
        piece.Add(Coat.Bow, last.Bend(Bow(eyelets[^1])));
    }

    /// <summary>
    /// Finds the spot on the front middle line that is nearest, in the side view, to the midpoint
    /// raised along both normals. Swapping the arguments changes nothing, so both laces of a cross
    /// peak over one spot.
    /// </summary>
    private Spot Between(Spot one, Spot other)
    {
        var middle = (one.Position + other.Position) / 2 + (one.Normal + other.Normal) * 0.035f;
        return Spline
            .Sample(200, up => last[new Vector2(1, up)])
            .MinBy(spot => Vector2.Distance(spot.Position.XY, middle.XY));
    }

    private Shape Crossing(Spot near, Spot far, float arch)
    {
        var middle = Between(near, far);
        var top = middle.Above(EyestayLift + arch) with { Z = 0 };
        // The path starts and ends only 0.02 above the last, lower than the eyestay at 0.042, so
        // the laces seem to come out of the eyelets.
        var (from, to) = (near.Above(EyestayLift + 0.055f), far.Above(EyestayLift + 0.055f) * Mirror);
        var (fromShoulder, toShoulder) = (
            Vector3.Lerp(from, top, 0.5f) + near.Normal * 0.015f,
            Vector3.Lerp(to, top, 0.5f) + far.Normal * Mirror * 0.015f
        );
        var path = Spline.Near(
            16,
            near.Above(0.02f),
            from,
            fromShoulder,
            top,
            toShoulder,
            to,
            far.Above(0.02f) * Mirror
        );
        return Shapes.Sweep(
            path,
            along => LaceSize / 2 * new Vector2(0.65f + 0.35f * MathF.Sqrt(MathF.Abs(float.SinPi(along))), 1),
            middle.Normal
        );
    }

    private Shape Bow(Spot eyelet)
    {
        var seat = Between(eyelet, eyelet);
        var knot = seat.Above(EyestayLift + 0.12f) with { Z = 0 };
        var facing = Space.Facing(-(seat.Normal + new Vector3(0, 0.1f, -0.5f)));
        var loop = Spline.Near(
            24,
            Spline.Parse("0,0 .14,.1,-.03 .38,.26,-.07 .56,.14,-.1 .5,-.07,-.1 .2,-.05,-.05 0,-.01")
        );
        var wing = Shapes.Ribbon(loop, LaceSize.X, LaceSize.Y * 1.5f, new Vector3(-1, 0, -1)).Scaled(0.88f);
        var tied =
            wing.Turned(0, 0, 6)
            + wing.Turned(0, 12, -14).Scaled(-1, 1, 1)
            + Shapes.Ellipsoid(0.062f, 0.07f, 0.058f, 2.4f, sides: 12);
        var tail = Tail(knot, eyelet);
        // The loops are modelled round the origin and still need turning and moving, while the
        // tail already starts at the knot and only needs its mirror image.
        return tied.Turned(facing).Moved(knot) + tail + tail.Scaled(1, 1, -1);
    }

    private Shape Tail(Vector3 knot, Spot eyelet)
    {
        var (x, y) = (eyelet.Position.X, eyelet.Position.Y);
        // A higher top eyelet gets a longer tail: 0.32 at a height of 0.85, 0.54 at 1.5.
        var fall = Scalar.Lerp(0.32f, 0.54f, Scalar.Fraction(0.85f, 1.5f, y));
        var (bend, hang, tip) = (
            last.Side(x - 0.04f, y - fall * 0.3f),
            last.Side(x - 0.05f, y - fall * 0.7f),
            last.Side(x + 0.03f, y - fall)
        );
        var path = Spline.Near(
            16,
            knot,
            eyelet.Above(0.16f) - Vector3.UnitY * 0.04f,
            bend.Above(0.11f),
            hang.Above(0.09f),
            tip.Above(0.08f)
        );
        var aglet = Shapes.Capsule(
            path[^1],
            path[^1] + Spline.Tangent(path, path.Length - 1) * 0.11f,
            0.018f,
            sides: 8
        );
        return Shapes.Ribbon(path, LaceSize.X * 0.85f, LaceSize.Y * 1.1f, bend.Normal) + aglet.Tinted(0xC4C0CE);
    }
}
