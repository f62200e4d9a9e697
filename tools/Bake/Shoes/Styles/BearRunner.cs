/*
 * Describes a runner with a bear-like critter in its opening. Describe declares the paintable
 * sections, then builds sole, upper, tongue and laces around one last, and seats the critter at
 * the end. The curves below it shape the sole as functions of x, from heel to toe, and share
 * Bubbles so that their waves stay in step.
 */
using static Bake.Shoes.Curves;

namespace Bake.Shoes;

/// <summary>A chunky runner on a bubbly sole, with a paw print.</summary>
internal static class BearRunner
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel { Triangles = ShoeModel.TrianglesUnderFigurine };
        var body = shoe.Section("Body", Paint.Mint);
        var waves = shoe.Section("Waves", Paint.Violet);
        var collar = shoe.Section("Collar", Paint.Tangerine);
        var midsole = shoe.Section("Midsole", Paint.Snow);
        var tread = shoe.Section("Tread", Paint.Violet);
        var lining = Coat.Matte(0xFFE9C7);
        var last = new Last(Rings.Low)
        {
            Spring = 0.24f,
            Drop = 0.14f,
            SoleDepth = 0.52f,
        };

        var sole = shoe.Piece("Sole");
        // Boundary is both the top of the tread and the floor of the midsole, so the two layers
        // meet along one curve. Both take the same Flare, which keeps their sides flush.
        new Sole(last)
            .Layer(
                sole,
                new(tread, Boundary, _ => -0.52f)
                {
                    Profile = _ => SoleProfiles.Tread,
                    Flare = Flare,
                    Notches = 9,
                    NotchSize = new(0.04f, 0.05f),
                }
            )
            .Layer(
                sole,
                new(midsole, Rim, Boundary)
                {
                    Profile = x => SoleProfiles.Grooved(0.54f + 0.11f * Bubbles(x)),
                    Flare = Flare,
                }
            )
            .Footbed(sole, lining, 0.17f, margin: -0.06f);

        var line = Region.Below("-.6,.98 .08,.98 .26,.86 .46,.68 .8,.68 1.04,.88 1.3,.93 2,1 3.6,1.2");
        var throat = new Throat(last, line, end: 1.96f);
        // The upper is cut to the throat's extent, not to the bare line. Collar band and paw share
        // a coat, and so one paint. Lifts, not the order of listing, decide which panel covers
        // which.
        var upper = new Upper(shoe.Piece("Upper"), last, throat.Extent, lining)
            .Sew(
                new(body, Region.Everywhere, 0) { IsStitched = false },
                new(collar, !line.Grown(-0.14f), 0.028f) { IsStitched = false },
                new(waves, Region.Below("-.5,.56 .1,.56 .42,.5 .6,.2 .7,-.1 .72,-.5"), 0.034f) { Puff = 0.02f },
                new(waves, Region.Below("1.5,-.5 1.52,0 1.7,.3 2,.3 2.25,.14 2.55,.3 3.2,.36"), 0.035f)
                {
                    Puff = 0.02f,
                },
                new(collar, Emblems.Paw.Placed(1.02f, 0.29f, 6), 0.03f)
                {
                    Puff = 0.02f,
                    PuffWidth = 0.05f,
                    IsStitched = false,
                },
                throat.Eyestay(waves)
            )
            .Collar(collar, throat.CollarEdge, 0.085f);
        throat.Tongue(shoe.Piece("Tongue"), collar, body, lining, top: 1.12f);
        throat.Lace(shoe, upper, shoe.Piece("Laces"), pairs: 4, Coat.Silver);
        // Seating has to come before Seats, which places the critter at the Seat worked out here.
        return shoe.Seating(last, 0.62f, 0.76f).Seats(new Critter(0xE8A060, 0x8A6BEF, Ears.Round, HasSprout: true));
    }

    /// <summary>
    /// A wave of period 2π / 6.2, about 1.01, with crests near x = 0.45, 1.46 and 2.48. The two
    /// steps flatten it towards heel and toe.
    /// </summary>
    private static float Bubbles(float x) => MathF.Cos(6.2f * (x - 0.45f)) * Step(2.9f, 2.1f, x) * Step(-0.1f, 0.4f, x);

    private static float Rim(float x) => 0.03f + 0.12f * Step(1.05f, 0.3f, x) + 0.03f * Bump(1.9f, 0.4f, x);

    /// <summary>
    /// Dips by 0.04 under a crest, to -0.37 at x = 0.45, and rises to about -0.23 at the toe.
    /// </summary>
    private static float Boundary(float x) => -0.33f - 0.04f * Bubbles(x) + 0.1f * Step(2.2f, 2.85f, x);

    private static float Flare(float x, float y) =>
        (0.05f + 0.13f * Step(1.1f, 0, x) + 0.02f * Bubbles(x)) * Step(0.12f, -0.3f, y);
}
