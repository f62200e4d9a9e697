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
        var last = new Last(Rings.Low) { Spring = 0.1f, Drop = 0.02f };

        var sole = shoe.Piece("Sole");
        new Sole(last)
            .Layer(
                sole,
                new(tread, _ => -0.17f, _ => -0.28f) { Profile = _ => SoleProfiles.Tread, Flare = (_, _) => -0.015f }
            )
            .Layer(sole, new(foxing, _ => 0.05f, _ => -0.17f) { Profile = _ => SoleProfiles.Foxing })
            .Footbed(sole, lining, 0.08f, margin: -0.06f);

        var line = Region.Below(-.6, .8, .1, .8, .3, .72, .55, .56, .95, .54, 1.22, .7, 1.55, .84, 2, .95, 3.6, 1.2);
        new Upper(shoe.Piece("Upper"), last, line, lining)
            .Sew(
                new(body, Region.Everywhere, 0) { IsStitched = false },
                new(body, Region.Side(1.32, 1.6, 1.22, .6, 1.0, .25, .92, -.2, .9, -1, 5, -1, 5, 1.6), 0.016f),
                new(trim, !line.Grown(-0.13f), 0.028f),
                new(trim, Region.Below(-.5, .46, .05, .46, .36, .42, .52, .22, .58, -.05, .58, -.5), 0.034f),
                new(Coat.Matte(0x6CCB3A), Emblems.CarrotTop.Placed(1.5f, 0.36f, -10), 0.034f) { IsStitched = false },
                new(carrot, Emblems.Carrot.Placed(1.5f, 0.36f, -10), 0.045f) { Puff = 0.035f }
            )
            .Collar(trim, last.Edge(line), 0.055f);

        var tail = Shapes
            .Sphere(0.19f, sides: 40)
            .Warped(p => p * (1 + 0.05f * MathF.Sin(27 * p.X) * MathF.Sin(27 * p.Y + 1) * MathF.Cos(27 * p.Z)));
        shoe.Piece("Tail").Add(Coat.Matte(0xFFFFFF), tail.Moved(-0.12f, 0.56f, 0));
        return shoe.Seating(last, 0.7f, 0.6f);
    }
}
