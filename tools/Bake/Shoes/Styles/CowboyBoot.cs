/*
 * Describes a tall boot in three pieces: sole, boot and spur. The scalloped line is the top of the
 * upper and also guides the crown band, the collar and the row of studs. Nothing is seated in it,
 * so it keeps the default triangle budget and never calls Seating.
 */
using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>A tall pointed boot with a scalloped top, a star and a spur.</summary>
internal static class CowboyBoot
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel { View = (20, 15) };
        var shaft = shoe.Section("Shaft", Paint.Lagoon);
        var vamp = shoe.Section("Vamp", Paint.Tangerine);
        var toe = shoe.Section("Toe", Paint.Cocoa);
        var crown = shoe.Section("Crown", Paint.Cherry);
        var star = shoe.Section("Star", Paint.Lemon);
        var soling = shoe.Section("Sole", Paint.Cocoa);
        var lining = Coat.Matte(0xF4E2C6);
        var last = new Last(Rings.Cowboy)
        {
            Spring = 0.2f,
            HeelHeight = 0.34f,
            Taper = 0.55f,
        };

        var sole = shoe.Piece("Sole");
        // The heel is given the same floor of -0.13 as the sole layer, so the two numbers have to
        // change together.
        new Sole(last)
            .Layer(
                sole,
                new(soling, _ => 0.02f, _ => -0.13f) { Profile = _ => SoleProfiles.Welt, Flare = (_, _) => -0.025f }
            )
            .Footbed(sole, lining, 0.05f, margin: -0.06f)
            .Heel(sole, soling, floor: -0.13f, top: -0.08f, squareness: 7, ".22,.88,.3 .12,.9,.35 0,.92,.42");

        // The scallop peaks at 2.34 over x = 0.68 and falls to 1.86 on either side.
        var line = Region.Below("-.6,1.6 -.05,1.86 .15,2.16 .68,2.34 1.2,2.16 1.42,1.86 2,1.6 3.6,1.6");
        var foot = Region.Below("-.5,.72 .05,.7 .4,.62 .7,.42 1.0,.62 1.15,1.0 1.5,1.15 2.2,1.15 4,1.15");
        var wingtip = Region.Side("4,1.2 2.1,1.2 2.15,.5 2.5,.3 2.3,.2 2.05,.1 2,-.5 4,-.5");
        var boot = shoe.Piece("Boot");
        // The lifts climb from 0 to 0.044 without a tie, so each panel covers those listed before
        // it. The studs follow the line shrunk by 0.14, inside the crown's band of 0.24, and the
        // range drops the first and last of them.
        new Upper(boot, last, line, lining)
            .Sew(
                new(shaft, Region.Everywhere, 0) { IsStitched = false },
                new(vamp, foot, 0.022f),
                new(crown, !line.Grown(-0.24f), 0.028f),
                new(star, Emblems.Star(0.36f).Placed(0.7f, 1.46f), 0.036f) { Puff = 0.02f },
                new(toe, wingtip, 0.044f)
            )
            .Collar(crown, last.Edge(line), 0.055f)
            .Seam(shaft, last.Path(".68,.66 .62,.95 .4,1.1 .26,.98 .36,.86"))
            .Seam(shaft, last.Path(".72,.66 .78,.95 .98,1.14 1.14,1.26 1.2,1.5"))
            .Studs(
                Coat.Gold,
                last.Divide(last.Edge(line.Grown(-0.14f)), 10)[1..^1],
                Shapes.Ellipsoid(0.03f, 0.03f, 0.022f, sides: 10)
            );

        // The part of the outline at height 0.3 that lies behind x = 0.75. Its last spot carries
        // the spur's button, so the order of the spots matters.
        var yoke = last.Edge(Region.Below(0.3f), Region.Behind(0.75f));
        // The yoke and its button are halves to be mirrored. The shank and the star lie on the
        // centre line and are added whole; the shank ends at x = -0.3, close to the star's middle
        // at -0.32.
        shoe.Piece("Spur")
            .AddHalf(Coat.Gold, last.Bend(Roll.Along(last.Even(yoke, 0.04f), 0.04f, 0.04f, -180, 180)))
            .AddHalf(Coat.Gold, last.Wear(yoke[^1], Shapes.Ellipsoid(0.085f, 0.085f, 0.045f), 0.05f))
            .Add(Coat.Gold, last.Bend(Shapes.Capsule(new(-0.04f, 0.36f, 0), new(-0.3f, 0.4f, 0), 0.04f, sides: 10)))
            .Add(
                Coat.Gold,
                last.Bend(
                    Shapes.Extrude(Outline.Star(0.22f, 0.11f, tips: 6), 0.045f, 0.012f, steps: 2).Moved(-0.32f, 0.4f, 0)
                )
            );
        return shoe;
    }
}
