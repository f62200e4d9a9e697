/*
 * Builds a moon boot without laces from two separate uppers, with a critter seated in it. Describe
 * lays a thick two-layer sole, then sews the Foot below the ankle line and the Cuff above it, both
 * on the same Last. No Throat is needed: the cuff's rolls go round edges taken directly from the
 * Last.
 */
using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>A quilted moon boot on a thick, round sole, with a lightning bolt.</summary>
internal static class RobotMoonBoot
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel { Triangles = ShoeModel.TrianglesUnderFigurine };
        var body = shoe.Section("Body", Paint.Snow);
        var puffs = shoe.Section("Puffs", Paint.Cobalt);
        var guards = shoe.Section("Guards", Paint.Tangerine);
        var bolt = shoe.Section("Bolt", Paint.Lemon);
        var tread = shoe.Section("Tread", Paint.Cobalt);
        var lining = Coat.Matte(0xC9D4F5);
        var last = new Last(Rings.Moon) { Spring = 0.12f };

        var sole = shoe.Piece("Sole");
        // The guards layer ends at -0.12, below the tread's top at -0.1, so the two overlap by
        // 0.02.
        new Sole(last)
            .Layer(
                sole,
                new(tread, _ => -0.1f, _ => -0.42f)
                {
                    Flare = (_, _) => 0.04f,
                    Notches = 9,
                    NotchSize = new(0.06f, 0.12f),
                }
            )
            .Layer(sole, new(guards, _ => 0.06f, _ => -0.12f))
            .Footbed(sole, lining, 0.09f, margin: -0.06f);

        var ankle = Region.Below(0.94f);
        var light = Shapes.Ellipsoid(0.05f, 0.05f, 0.03f, sides: 12);
        // The disc and the bolt share the centre 0.97, 0.47, and the bolt's 0.055 lifts it clear
        // of the disc's 0.024. The three lights follow the slant of the puffed stripe, so shift
        // them with it.
        new Upper(shoe.Piece("Foot"), last, ankle, lining)
            .Sew(
                new(body, Region.Everywhere, 0) { IsStitched = false },
                new(guards, !Region.Behind(2.12f), 0.03f) { Puff = 0.04f },
                new(guards, Region.Circle(-0.14f, 0.05f, 0.62f), 0.031f) { Puff = 0.04f },
                new(puffs, Region.Stripe(0.3f, "1.5,-.3 1.62,.4 1.86,1.2"), 0.034f) { Puff = 0.05f, PuffWidth = 0.14f },
                new(puffs, Region.Circle(0.97f, 0.47f, 0.34f), 0.024f) { IsStitched = false },
                new(bolt, Emblems.Bolt.Placed(0.97f, 0.47f, -14), 0.055f) { IsStitched = false }
            )
            .Studs(
                new(Finish.Glow, Color.Hex(0x5CF2E6)),
                [last.Side(1.58f, 0.22f), last.Side(1.62f, 0.38f), last.Side(1.66f, 0.53f)],
                light
            );

        // Excluding the ankle region makes the cuff start at 0.94, just where the foot stops. Sew
        // gets no patches here; the colour comes from three rolls at 1.48, 1.24 and 1, evenly 0.24
        // apart. The lowest lies 0.06 above the join and is thick enough to hide it.
        new Upper(shoe.Piece("Cuff"), last, Region.Below(1.48f) & !ankle, lining)
            .Sew()
            .Collar(puffs, last.Edge(Region.Below(1.48f)), 0.16f)
            .Quilt(body, last.Edge(Region.Below(1.24f)), 0.165f)
            .Quilt(puffs, last.Edge(Region.Below(1f)), 0.16f);
        return shoe.Seating(last, 0.74f, 1.6f).Seats(new Critter(0xC9D3E6, 0x34C6C0, Ears.Antenna));
    }
}
