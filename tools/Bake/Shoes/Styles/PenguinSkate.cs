/*
 * Builds a laced skate standing on a curled blade, with a critter seated in it. AddBlade fills its
 * own piece without using the Last, so its coordinates have to be matched to the boot by hand.
 * Sole, heel and upper are then shaped on the Last and share the Boot piece, and the seating is
 * done once the boot is laced.
 */
using Bake.Geometry;
using static Bake.Shoes.Curves;

namespace Bake.Shoes;

/// <summary>An ice skate with a fleecy cuff, a snowflake and a curled blade.</summary>
internal static class PenguinSkate
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel { Triangles = ShoeModel.TrianglesUnderFigurine };
        var body = shoe.Section("Body", Paint.Sky);
        var caps = shoe.Section("ToeAndHeel", Paint.Cobalt);
        var fleece = shoe.Section("Fleece", Paint.Snow);
        var soling = shoe.Section("Sole", Paint.Midnight);
        var lining = Coat.Matte(0xE3F1FF);

        var last = new Last(Rings.High)
        {
            Spring = 0.08f,
            HeelHeight = 0.16f,
            Taper = 0.12f,
        };

        AddBlade(shoe.Piece("Blade"));
        var boot = shoe.Piece("Boot");
        new Sole(last)
            .Layer(boot, new(soling, _ => 0.03f, _ => -0.13f) { Flare = (_, _) => -0.025f })
            .Heel(boot, soling, floor: -0.15f, top: -0.08f, squareness: 6, ".06,.9,.38 0,.92,.42");

        var line = Region.Below("-.6,1.2 .1,1.2 .5,1.14 .8,1.18 1.05,1.26 1.4,1.28 2,1.3 3.6,1.4");
        var throat = new Throat(last, line, end: 2f);
        // The snowflake's 0.03 is below the caps' 0.034, so the caps would cover it if their
        // regions met. The collar takes the fleece coat at 0.15 to form the thick cuff.
        var upper = new Upper(boot, last, throat.Extent, lining)
            .Sew(
                new(body, Region.Everywhere, 0) { IsStitched = false },
                new(caps, Region.Side("4,1.2 2.34,1.2 2.34,.9 2.32,.4 2.2,.18 2.1,-.05 2.1,-.5 4,-.5"), 0.034f),
                new(caps, Region.Below("-.5,.62 .05,.6 .32,.52 .55,.3 .64,-.05 .64,-.5"), 0.035f),
                new(fleece, Emblems.Snowflake.Placed(0.96f, 0.5f, 8), 0.03f) { IsStitched = false },
                throat.Eyestay(caps)
            )
            .Collar(fleece, throat.CollarEdge, 0.15f);
        throat.Tongue(shoe.Piece("Tongue"), body, caps, lining, top: 1.44f);
        throat.Lace(shoe, upper, shoe.Piece("Laces"), pairs: 4, Coat.Silver);
        return shoe.Seating(last, 0.66f, 1.28f).Seats(new Critter(0x3B3D5C, 0xFF8A3D, Ears.Round));
    }

    private static void AddBlade(Piece piece)
    {
        // The points run almost flat near -0.66 from heel to ball, rise to x = 3.2 in front and
        // turn back to 3,-.26, which makes the curl.
        var path = Spline.Near(
            48,
            Spline.Parse("-.2,-.6 .2,-.66 1.4,-.67 2.5,-.66 3.05,-.55 3.2,-.15 2.95,.02 2.86,-.2 3,-.26")
        );
        // The first size shrinks from 0.085 to 0.035 between 0.45 and 0.9 of the way along, so the
        // curl is finer than the runner.
        var blade = Shapes.Sweep(
            path,
            along => new(0.085f - 0.05f * Step(0.45f, 0.9f, along), 0.04f),
            -Vector3.UnitZ,
            sides: 10
        );
        // Pairs of radius and height. The foot at -.64 reaches down to the blade's path near
        // -0.66, so the post joins it, and the last point returns to radius 0 to close the top.
        var post = Shapes.Lathe(
            Spline.Near(10, Outline.Parse(".036,-.64 .04,-.5 .08,-.24 .2,-.14 .22,-.05 0,-.05")),
            sides: 14
        );
        // One post shape is reused at three places. The small lifts of 0.02 and 0.03 belong to the
        // front two.
        piece.Add(
            Coat.Gloss(0xCFE4FA),
            blade + post.Moved(0.45f, 0, 0) + post.Moved(1.75f, 0.02f, 0) + post.Moved(2.35f, 0.03f, 0)
        );
    }
}
