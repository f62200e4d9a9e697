/*
 * Builds a laced canvas shoe in one call. Describe names the painted sections, then shapes sole,
 * upper, tongue and laces on one shared Last, so the parts agree in size. The opening line is
 * drawn once and feeds both the throat and the collar patch. Lacing has to follow the upper,
 * because it takes the finished upper as an argument.
 */
using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>A canvas high-top with a flower on the ankle.</summary>
internal static class HighTop
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel();
        var body = shoe.Section("Body", Paint.Violet);
        var toe = shoe.Section("Toe", Paint.Blush);
        var heel = shoe.Section("Heel", Paint.Blush);
        var collar = shoe.Section("Collar", Paint.Lagoon);
        var flower = shoe.Section("Flower", Paint.Lemon);
        var foxing = shoe.Section("Midsole", Paint.Snow);
        var tread = shoe.Section("Tread", Paint.Lemon);
        var lining = Coat.Matte(0xFFB3D1);
        var last = new Last(Rings.High) { Spring = 0.14f, Drop = 0.03f };

        var sole = shoe.Piece("Sole");
        // The foxing ends at -0.22, exactly where the tread begins, so the layers meet without a
        // gap. Move both numbers together.
        new Sole(last)
            .Layer(
                sole,
                new(tread, _ => -0.22f, _ => -0.35f)
                {
                    Profile = _ => SoleProfiles.Tread,
                    Flare = (_, _) => -0.012f,
                    Notches = 20,
                }
            )
            .Layer(sole, new(foxing, _ => 0.04f, _ => -0.22f) { Profile = _ => SoleProfiles.Foxing })
            .Footbed(sole, lining, 0.07f, margin: -0.06f);

        var line = Region.Below("-.6,1.38 .1,1.38 .25,1.34 .48,1.2 .78,1.28 1.02,1.48 1.4,1.48 2,1.5 3.6,1.6");
        var throat = new Throat(last, line, end: 1.98f);
        // The number after each region climbs from 0 to 0.036, which keeps a later patch above an
        // earlier one where they overlap. Shrinking the line by 0.25 and inverting it leaves a
        // collar band, from about 1.13 to 1.38 at the back. The flower and its stud share the
        // centre 0.86, 0.66 and must move as a pair.
        var upper = new Upper(shoe.Piece("Upper"), last, throat.Extent, lining)
            .Sew(
                new(body, Region.Everywhere, 0) { IsStitched = false },
                new(body, Region.Side("-1,3 2,3 2,1.2 1.96,.45 1.88,.2 1.8,-.1 1.75,-.6 -1,-.6 -2,0"), 0.012f),
                new(collar, !line.Grown(-0.25f), 0.028f),
                new(toe, Region.Side("4,1.2 2.32,1.2 2.32,.9 2.3,.4 2.18,.18 2.1,-.05 2.1,-.5 4,-.5"), 0.034f),
                new(heel, Region.Below("-.5,.72 .05,.68 .3,.56 .55,.3 .95,.22 1.35,.2 1.55,-.05 1.5,-.5"), 0.035f),
                new(flower, Emblems.Flower.Placed(0.86f, 0.66f, 10), 0.036f) { Puff = 0.02f },
                throat.Eyestay(collar)
            )
            .Collar(collar, throat.CollarEdge, 0.08f)
            .Studs(Coat.Gloss(0xFF7AB8), [last.Side(0.86f, 0.66f)], Shapes.Ellipsoid(0.075f, 0.075f, 0.035f))
            .HeelLoop(flower, 1.24f);
        throat.Tongue(shoe.Piece("Tongue"), toe, flower, lining, top: 1.72f);
        throat.Lace(shoe, upper, shoe.Piece("Laces"), pairs: 6, Coat.Silver);
        return shoe;
    }
}
