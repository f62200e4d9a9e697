/*
 * Describes a slip-on with a bunny-like critter in its opening. The upper carries the carrot, its
 * ridges and a centre seam, and the tail is a piece of its own. One line sets the opening, the
 * binding along it, the end of the seam and the path of the collar, so they move together when it
 * changes.
 */
using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>A low canvas slip-on with a carrot on its side and a bobtail at the heel.</summary>
internal static class BunnySlipOn
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel { Triangles = ShoeModel.TrianglesUnderFigurine };
        var body = shoe.Section("Body", Paint.Blush);
        var trim = shoe.Section("Binding", Paint.Fuchsia);
        var carrot = shoe.Section("Carrot", Paint.Tangerine);
        var foxing = shoe.Section("Sole", Paint.Snow);
        var tread = shoe.Section("Tread", Paint.Fuchsia);
        var lining = Coat.Matte(0xFFF0D9);
        var ridge = Coat.Matte(0xC9590C);
        var last = new Last(Rings.Low) { Spring = 0.1f, Drop = 0.02f };

        var sole = shoe.Piece("Sole");
        // The tread's top and the foxing's floor are both -0.17; change them together or the
        // layers part.
        new Sole(last)
            .Layer(
                sole,
                new(tread, _ => -0.17f, _ => -0.33f) { Profile = _ => SoleProfiles.Tread, Flare = (_, _) => -0.005f }
            )
            .Layer(sole, new(foxing, _ => 0.05f, _ => -0.17f) { Profile = _ => SoleProfiles.Foxing })
            .Footbed(sole, lining, 0.08f, margin: -0.06f);

        var line = Region.Below("-.6,.8 .1,.8 .3,.72 .55,.56 .95,.54 1.22,.7 1.55,.84 2,.95 3.6,1.2");
        // The carrot's lift of 0.045 beats the 0.034 of its leaves, so it covers them where they
        // overlap. The ridges are piped at fixed points of the side view and do not follow the
        // carrot if it is moved.
        new Upper(shoe.Piece("Upper"), last, line, lining)
            .Sew(
                new(body, Region.Everywhere, 0) { IsStitched = false },
                new(body, Region.Side("1.32,1.6 1.22,.6 1.0,.25 .92,-.2 .9,-1 5,-1 5,1.6"), 0.016f),
                new(trim, !line.Grown(-0.13f), 0.028f),
                new(trim, Region.Below("-.5,.46 .05,.46 .36,.42 .52,.22 .58,-.05 .58,-.5"), 0.034f),
                new(Coat.Matte(0x6CCB3A), Emblems.CarrotTop.Placed(1.5f, 0.36f, -10), 0.034f) { IsStitched = false },
                new(carrot, Emblems.Carrot.Placed(1.5f, 0.36f, -10), 0.045f) { Puff = 0.035f, IsStitched = false }
            )
            .Piping(ridge, last.Path("1.62,.44 1.63,.4 1.62,.36"), 0.008f)
            .Piping(ridge, last.Path("1.73,.23 1.745,.27 1.745,.31"), 0.008f)
            .Piping(ridge, last.Path("1.87,.35 1.875,.32 1.865,.29"), 0.008f)
            .Seam(
                body,
                last.Edge(
                    Region.Middle(0.3f).Within(Region.Behind(2.55f), 0.5f),
                    !Region.Behind(1.5f) & line.Grown(-0.17f)
                )
            )
            .Collar(trim, last.Edge(line), 0.055f);

        // Added whole because it sits on the centre line; as a half it would gain a mirrored copy.
        shoe.Piece("Tail").Add(Coat.Matte(0xFFFFFF), Bobtail().Moved(-0.13f, 0.54f, 0));
        return shoe.Seating(last, 0.7f, 0.6f).Seats(new Critter(0xFFF4EE, 0x4FC3F7, Ears.Long));
    }

    private static Shape Bobtail()
    {
        var tuft = Shapes.Sphere(0.125f, sides: 14);
        var belt = tuft.Moved(0.085f, 0.042f, 0).Ringed(5);
        // The second belt is turned by half of the 72 degrees between tufts and flipped in y, so
        // that its tufts fill the gaps of the first. With one tuft above and one below that makes
        // twelve, all about 0.095 from the middle, like the corners of an icosahedron.
        return belt + belt.Turned(0, 36, 0).Scaled(1, -1, 1) + tuft.Moved(0, 0.095f, 0) + tuft.Moved(0, -0.095f, 0);
    }
}
