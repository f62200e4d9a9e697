/*
 * Builds a laced walking boot with an arched, lugged sole. Describe sets up the sections and the
 * Last, lays the sole, sews the upper inside the extent given by the throat, and finishes with
 * tongue and laces. Arch is handed to the tread layer as its lower edge, so the ground line varies
 * along the shoe instead of staying flat.
 */
using static Bake.Shoes.Curves;

namespace Bake.Shoes;

/// <summary>A padded walking boot on deep lugs, with a leaf.</summary>
internal static class HikingBoot
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel();
        var body = shoe.Section("Body", Paint.Tangerine);
        var toe = shoe.Section("Toe", Paint.Cocoa);
        var heel = shoe.Section("Heel", Paint.Cocoa);
        var collar = shoe.Section("Collar", Paint.Pine);
        var leaf = shoe.Section("Leaf", Paint.Lime);
        var welt = shoe.Section("Welt", Paint.Snow);
        var tread = shoe.Section("Tread", Paint.Cocoa);
        var lining = Coat.Matte(0xF4E2C6);
        // SoleDepth repeats the 0.44 that Arch uses as its lowest level, so check one when
        // changing the other.
        var last = new Last(Rings.Boot)
        {
            Spring = 0.12f,
            Drop = 0.05f,
            SoleDepth = 0.44f,
        };

        var sole = shoe.Piece("Sole");
        // The welt reaches down to -0.17 while the tread starts at -0.16, and this overlap of 0.01
        // keeps the seam closed.
        new Sole(last)
            .Layer(
                sole,
                new(tread, _ => -0.16f, Arch)
                {
                    Profile = _ => SoleProfiles.Tread,
                    Notches = 15,
                    NotchSize = new(0.05f, 0.08f),
                }
            )
            .Layer(sole, new(welt, _ => 0.03f, _ => -0.17f) { Profile = _ => SoleProfiles.Welt })
            .Footbed(sole, lining, 0.06f, margin: -0.06f);

        var line = Region.Below("-.6,1.68 .1,1.68 .3,1.64 .55,1.58 .82,1.66 1.05,1.79 1.4,1.79 2,1.8 3.6,1.8");
        var throat = new Throat(last, line, end: 1.92f) { LaceSize = new(0.056f, 0.046f) };
        // The piping passes through the leaf's centre at 0.78, 0.97 and leans about 40 degrees off
        // upright, to go with the leaf's turn of -40. Moving or turning the leaf means redrawing
        // that path.
        var upper = new Upper(shoe.Piece("Upper"), last, throat.Extent, lining)
            .Sew(
                new(body, Region.Everywhere, 0) { IsStitched = false },
                new(
                    body,
                    Region.Side("-1,3 2,3 1.98,1.2 1.96,.42 1.7,.3 1.35,.25 1.2,-.1 1.2,-.6 -1,-.6 -2,0"),
                    0.012f
                ),
                new(collar, !line.Grown(-0.28f), 0.028f),
                new(toe, Region.Side("4,1.5 2.24,1.5 2.24,1.1 2.24,.45 2.16,.2 2.12,-.05 2.1,-.5 4,-.5"), 0.034f),
                new(heel, Region.Below("-.5,.8 .05,.76 .4,.68 .7,.42 .8,-.05 .8,-.5"), 0.035f),
                new(leaf, Emblems.Leaf.Placed(0.78f, 0.97f, -40), 0.036f) { Puff = 0.015f },
                throat.Eyestay(collar)
            )
            .Collar(collar, throat.CollarEdge, 0.09f)
            .Piping(Coat.Matte(0x1B6E42), last.Path(".6,.76 .78,.97 .92,1.14"), 0.012f)
            .HeelLoop(leaf, 1.54f);
        throat.Tongue(shoe.Piece("Tongue"), toe, leaf, lining, top: 2f);
        throat.Lace(shoe, upper, shoe.Piece("Laces"), pairs: 6, Coat.Gold);
        return shoe;
    }

    /// <summary>
    /// The product of a rising and a falling step lifts the sole only in the middle. At x = 1.15
    /// both steps are 1 and the result is -0.33; before 0.82 or past 1.55 one of them is 0 and it
    /// stays at -0.44.
    /// </summary>
    private static float Arch(float x) => -0.44f + 0.11f * Step(0.82f, 1f, x) * Step(1.55f, 1.3f, x);
}
