/*
 * Builds a slip-on pump with a tall heel, a row of pearls and a crown on the toe. Describe cuts
 * the upper directly with the opening line, since there are no laces, and takes the pearls from
 * the same line. AddCrown then works in plain coordinates, standing its parts on a point that
 * Describe has already bent to the shape of the Last.
 */
using Bake.Geometry;
using static Bake.Shoes.Curves;

namespace Bake.Shoes;

/// <summary>A pointed pump on a tall, slim heel, with pearls and a crown.</summary>
internal static class RoyalPump
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel { View = (20, 16) };
        var body = shoe.Section("Body", Paint.Cherry);
        var toe = shoe.Section("Toe", Paint.Lemon);
        var counter = shoe.Section("Counter", Paint.Violet);
        var heel = shoe.Section("Heel", Paint.Lemon);
        var platform = shoe.Section("Sole", Paint.Violet);
        var crown = shoe.Section("Crown", Paint.Lemon);
        var lining = Coat.Matte(0xFFE6CF);
        var last = new Last(Rings.Pump)
        {
            Spring = 0.06f,
            HeelHeight = 1.05f,
            Taper = 0.62f,
        };

        var (spike, sole) = (shoe.Piece("Heel"), shoe.Piece("Sole"));
        // The platform's lower edge is -0.13 at the back, sinks to -0.16 between x = 1.9 and 2.2,
        // and rises to -0.1 by x = 3, which thins the pointed toe.
        new Sole(last)
            .Layer(
                sole,
                new(platform, _ => 0.02f, x => -0.13f - 0.03f * Step(1.3f, 1.9f, x) + 0.06f * Step(2.2f, 3f, x))
                {
                    Profile = _ => SoleProfiles.Thin,
                }
            )
            .Footbed(sole, lining, 0.05f, margin: -0.045f)
            .Heel(
                spike,
                heel,
                floor: -0.16f,
                top: -0.1f,
                squareness: 3,
                ".2,.46,.12 .25,.42,.075 .24,.43,.08 .2,.48,.12 .1,.6,.24 .07,.8,.31"
            );

        var line = Region.Below("-.6,.82 .05,.8 .35,.7 .8,.56 1.3,.42 1.75,.28 2.05,.36 2.4,.7 3.6,.8");
        // The pearls follow the opening 0.11 inside its edge, behind x = 1.9, at a spacing of
        // 0.125. The range drops the first point, so Even must return at least one.
        var pearls = last.Even(last.Edge(line.Grown(-0.11f), Region.Behind(1.9f)), 0.125f)[1..];
        new Upper(shoe.Piece("Upper"), last, line, lining)
            .Sew(
                new(body, Region.Everywhere, 0) { IsStitched = false },
                new(toe, Region.Side("4,1 2.62,1 2.62,.3 2.52,.1 2.44,-.1 2.44,-.5 4,-.5"), 0.02f),
                new(counter, Region.Below("-.5,.5 .05,.48 .35,.4 .6,.2 .72,-.05 .72,-.5"), 0.021f)
            )
            .Collar(body, last.Edge(line), 0.045f)
            .Studs(Coat.Gloss(0xFFF8F0), pearls, Shapes.Sphere(0.042f, sides: 12).Moved(0, 0, -0.015f));

        // Above(-0.03) sinks the crown slightly into the toe so that no gap shows under its rim.
        AddCrown(shoe.Piece("Crown"), crown, last.Bend(last.Top(2.3f, 0).Above(-0.03f)));
        return shoe;
    }

    private static void AddCrown(Piece piece, Coat coat, Vector3 at)
    {
        const int points = 6;
        var up = new Vector3(0.25f, 1, 0);
        // The profile is about 1 high, ready to be scaled by Height. With 72 sides of 5 degrees,
        // the tips and the dips between them fall on whole steps.
        var wall = Shapes.Lathe(Outline.Parse(".2,0 .21,.3 .24,.65 .29,.95 .275,1 .255,.95 .21,.65 .17,0"), sides: 72);
        // Select replaces the positions alone, so Smoothed has to come after it to suit the
        // shading to the new shape.
        var band = wall.Select(v => v with { Position = v.Position with { Y = v.Position.Y * Height(v.Position) } })
            .Smoothed();
        // The pearls start at angle 0 and repeat six times, as the tips do. At 0.42 they rest on
        // tips 0.4 high.
        var pearls = Shapes.Sphere(0.045f, sides: 12).Moved(0.275f, 0.42f, 0).Ringed(points);
        var gems = Shapes.Ellipsoid(0.025f, 0.05f, 0.04f, sides: 10).Moved(0.22f, 0.19f, 0).Ringed(points);
        piece
            .Add(coat, (band + Shapes.Torus(0.21f, 0.04f).Moved(0, 0.06f, 0)).Standing(at, up))
            .Add(Coat.Gloss(0xFFF8F0), pearls.Standing(at, up))
            .Add(Coat.Gloss(0x19C8E6), gems.Standing(at, up));

        // Six equal waves round the crown: 0.4 at 0 and 60 degrees, 0.24 at 30. Multiplying before
        // dividing keeps the sum in floating point, so an odd number of points would work too.
        static float Height(Vector3 point) =>
            0.4f - 0.16f * MathF.Abs(MathF.Sin(MathF.Atan2(point.Z, point.X) * points / 2));
    }
}
