/*
 * Describes a clog with a cat-like critter in its opening. Describe builds the sole and the upper,
 * whose air holes are studs set on the surface and not cuts through it. AddStrap then hangs the
 * heel strap from a pivot on the side of the same last.
 */
using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>A round garden clog with air holes, a heel strap and a fish charm.</summary>
internal static class CatClog
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel { Triangles = ShoeModel.TrianglesUnderFigurine };
        var body = shoe.Section("Body", Paint.Lemon);
        var strap = shoe.Section("Strap", Paint.Lagoon);
        var fish = shoe.Section("Fish", Paint.Fuchsia);
        var midsole = shoe.Section("Midsole", Paint.Snow);
        var tread = shoe.Section("Tread", Paint.Lagoon);
        var lining = Coat.Matte(0xFFF1C9);
        var last = new Last(Rings.Clog) { Spring = 0.2f, Drop = 0.08f };

        var sole = shoe.Piece("Sole");
        // The midsole's floor of -0.18 reaches 0.01 below the tread's top of -0.17, so the layers
        // overlap at the joint.
        new Sole(last)
            .Layer(
                sole,
                new(tread, _ => -0.17f, _ => -0.33f)
                {
                    Profile = _ => SoleProfiles.Tread,
                    Notches = 11,
                    NotchSize = new(0.03f, 0.04f),
                }
            )
            .Layer(sole, new(midsole, _ => 0.06f, _ => -0.18f))
            .Footbed(sole, lining, 0.09f, margin: -0.05f);

        var line = Region.Below("-.6,.36 .1,.36 .5,.28 .95,.3 1.12,.62 1.4,.95 1.9,1.1 2.6,1.2 3.6,1.2");
        // Three rows of two spots. The outer spot of a row lies nearer the heel: in the first row
        // x is 1.827 for the inner and 1.783 for the outer.
        var holes =
            from row in Enumerable.Range(0, 3)
            from aside in (float[])[0.115f, 0.335f]
            select last.Top(1.85f + 0.27f * row - aside * 0.2f, aside);
        // The holes go to Studs twice, once for the rings and once for the dark discs inside them,
        // so that both stay in line. The query runs anew for each and gives the same spots.
        new Upper(shoe.Piece("Upper"), last, line, lining)
            .Sew(
                new(body, Region.Everywhere, 0) { IsStitched = false },
                new(fish, Emblems.Fish.Placed(1.86f, 0.32f, 6), 0.04f) { Puff = 0.04f, IsStitched = false }
            )
            .Collar(body, last.Edge(line), 0.065f)
            .Studs(body, holes, Shapes.Torus(0.066f, 0.02f, sides: 16, steps: 6).Turned(90, 0, 0))
            .Studs(Coat.Matte(0x5B4470), holes, Shapes.Ellipsoid(0.062f, 0.062f, 0.011f, exponent: 3, sides: 12))
            .Studs(Coat.Gloss(0x2B1A5E), [last.Side(2f, 0.36f)], Shapes.Ellipsoid(0.028f, 0.028f, 0.015f, sides: 10));

        AddStrap(shoe.Piece("Strap"), strap, last);
        return shoe.Seating(last, 0.62f, 0.36f).Seats(new Critter(0xB8B4C8, 0xFF7FAE, Ears.Pointed));
    }

    private static void AddStrap(Piece piece, Coat coat, Last last)
    {
        // The band starts here and both buttons sit here, so moving the pivot moves them all.
        var pivot = last.Side(1.3f, 0.42f);
        Vector3[] near = [pivot.Above(0.085f), .. Spline.Parse(".9,.5,-.6 .3,.64,-.56 -.14,.74,-.3")];
        // Repeats the near points in reverse with z negated, so that the curve runs round the heel
        // to the far side and crosses the middle without a kink.
        var path = Spline.Near(40, [.. near, .. Enumerable.Reverse(near).Select(point => point with { Z = -point.Z })]);
        var band = Shapes.Ribbon(path, 0.23f, 0.075f, up: new Vector3(-1, 0.2f, 0), sides: 12);
        // The band was made whole, but AddHalf mirrors what it gets, so only the near half goes
        // in. The silver cap is lifted above the larger button to stay visible.
        piece
            .AddHalf(coat, last.Bend(band.NearHalf()))
            .AddHalf(coat, last.Wear(pivot, Shapes.Ellipsoid(0.15f, 0.15f, 0.06f, exponent: 2.4f), lift: 0.085f))
            .AddHalf(Coat.Silver, last.Wear(pivot, Shapes.Ellipsoid(0.075f, 0.075f, 0.035f, sides: 14), lift: 0.14f));
    }
}
