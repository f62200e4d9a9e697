/*
 * Builds a low laced sneaker whose sole is shaped by curves along its length. Describe assembles
 * sections, sole, upper, tongue and laces around one Last, while Rim, Boundary, Groove and Flare
 * are passed to the sole layers as functions of position. x runs from the heel, near 0, towards
 * the toe.
 */
using static Bake.Shoes.Curves;

namespace Bake.Shoes;

/// <summary>The everyday sneaker, with a cloud on its side.</summary>
internal static class LowTop
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel();
        var body = shoe.Section("Body", Paint.Sky);
        var caps = shoe.Section("ToeAndHeel", Paint.Cherry);
        var collar = shoe.Section("Collar", Paint.Cobalt);
        var emblem = shoe.Section("Emblem", Paint.Lemon);
        var midsole = shoe.Section("Midsole", Paint.Snow);
        var tread = shoe.Section("Tread", Paint.Cobalt);
        var lining = Coat.Matte(0xFFE0A8);
        var last = new Last(Rings.Low) { Spring = 0.19f, Drop = 0.1f };

        var sole = shoe.Piece("Sole");
        new Sole(last)
            .Layer(
                sole,
                new(tread, Boundary, _ => -0.32f)
                {
                    Profile = _ => SoleProfiles.Tread,
                    Flare = Flare,
                    Notches = 20,
                }
            )
            .Layer(sole, new(midsole, Rim, Boundary) { Profile = Groove, Flare = Flare })
            .Footbed(sole, lining, 0.12f, margin: -0.06f);

        var line = Region.Below("-.6,.96 .1,.96 .28,.92 .5,.71 .78,.7 1.02,.92 1.3,.97 2,1.05 3.6,1.2");
        var throat = new Throat(last, line, end: 2.04f);
        // Both caps patches use one section, so toe and heel change colour together. The two from
        // clauses pair three x values with three sideways distances, giving nine holes.
        // Subtracting a fifth of the distance bends each row back: 2.28 becomes 2.225 at 0.275.
        var upper = new Upper(shoe.Piece("Upper"), last, throat.Extent, lining)
            .Sew(
                new(body, Region.Everywhere, 0) { IsStitched = false },
                new(body, Region.Side("-1,2 2,2 2,1.2 1.98,.45 1.92,.2 1.85,-.1 1.8,-.6 -1,-.6 -2,0"), 0.012f),
                new(collar, !line.Grown(-0.19f), 0.028f),
                new(caps, Region.Below("1.6,-.5 1.66,-.05 1.82,.26 2.05,.29 2.35,.21 2.65,.28 3.2,.3"), 0.034f),
                new(caps, Region.Below("-.5,.62 .05,.6 .38,.53 .62,.32 .76,-.05 .77,-.5"), 0.035f),
                new(emblem, Emblems.Cloud.Placed(1.1f, 0.16f), 0.036f) { Puff = 0.015f },
                throat.Eyestay(collar)
            )
            .Collar(collar, throat.CollarEdge, 0.075f)
            .HeelLoop(emblem, 0.8f)
            .Holes(
                from x in (float[])[2.28f, 2.38f, 2.48f]
                from aside in (float[])[0.055f, 0.165f, 0.275f]
                select last.Top(x - aside * 0.2f, aside),
                0.014f
            );
        throat.Tongue(shoe.Piece("Tongue"), caps, emblem, lining, top: 1.22f);
        throat.Lace(shoe, upper, shoe.Piece("Laces"), pairs: 5, Coat.Silver);
        return shoe;
    }

    /// <summary>
    /// Upper edge of the midsole. It stands at about 0.1 round the heel, where the first step is
    /// full, and about 0.035 at the tip of the toe.
    /// </summary>
    private static float Rim(float x) =>
        0.015f + 0.085f * Step(1.15f, 0.25f, x) + 0.035f * Bump(1.65f, 0.3f, x) + 0.02f * Step(2.4f, 2.8f, x);

    /// <summary>
    /// Serves as the midsole's lower edge and the tread's upper edge, so the layers meet whatever
    /// its shape. The toe step lifts it from -0.21 to about -0.11, which thickens the tread there.
    /// </summary>
    private static float Boundary(float x) =>
        -0.21f
        + 0.1f * Step(2.45f, 2.85f, x)
        + 0.075f * Bump(0.42f, 0.36f, x)
        + 0.06f * Bump(1.85f, 0.3f, x)
        - 0.015f * Bump(1.15f, 0.25f, x);

    /// <summary>
    /// The cosine moves the groove between 0.67, at x = 0.35, and 0.37, near x = 1.08.
    /// </summary>
    private static Vector2[] Groove(float x) => SoleProfiles.Grooved(0.52f + 0.15f * MathF.Cos(4.3f * (x - 0.35f)));

    /// <summary>
    /// The x part gives the strength and the y part grows from 0 at 0.05 to 1 at -0.32, the tread's
    /// floor. At the back, with x at 0 or less, the strength is about 0.063, so halfway down the
    /// wall moves out by about 0.03. Both layers use it, which keeps their walls in line.
    /// </summary>
    private static float Flare(float x, float y) =>
        (0.075f * Step(1.1f, 0, x) + 0.02f * Bump(1.9f, 0.4f, x) - 0.012f) * Scalar.Fraction(0.05f, -0.32f, y);
}
