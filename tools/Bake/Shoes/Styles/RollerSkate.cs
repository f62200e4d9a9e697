/*
 * Builds a laced boot on a wheeled chassis. Describe fills the Wheels piece first, calling
 * AddWheels once for each axle, then shapes sole, heel and upper on the Last into the Boot piece.
 * The chassis is placed by plain coordinates and does not follow the Last, so a change in heel
 * height or sole depth has to be matched there by hand.
 */
using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>A striped disco boot on four fat wheels.</summary>
internal static class RollerSkate
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel { View = (23, 15) };
        var body = shoe.Section("Body", Paint.Blush);
        var collar = shoe.Section("Collar", Paint.Violet);
        var upperStripe = shoe.Section("UpperStripe", Paint.Lemon);
        var lowerStripe = shoe.Section("LowerStripe", Paint.Lagoon);
        var toe = shoe.Section("Toe", Paint.Snow);
        var soling = shoe.Section("Sole", Paint.Violet);
        var wheels = shoe.Section("Wheels", Paint.Lagoon);
        var stop = shoe.Section("ToeStop", Paint.Lemon);
        var lining = Coat.Matte(0xFFF0D9);
        var last = new Last(Rings.High)
        {
            Spring = 0.08f,
            HeelHeight = 0.2f,
            Taper = 0.1f,
        };

        var chassis = shoe.Piece("Wheels");
        chassis.Add(Coat.Silver, Shapes.RoundedBox(2.3f, 0.08f, 0.46f, 0.035f, cell: 0.3f).Moved(1.35f, -0.17f, 0));
        // Two axles, one under the heel and one under the ball, both at height -0.56.
        foreach (var x in (ReadOnlySpan<float>)[0.5f, 2f])
            AddWheels(chassis, wheels, new Vector3(x, -0.56f, 0));
        // The bracket runs forward and down at nearly the same slant as the stopper's axis, so the
        // stopper looks like its continuation.
        chassis
            .Add(Coat.Silver, Shapes.Capsule(new(2.42f, -0.14f, 0), new(2.62f, -0.36f, 0), 0.06f, sides: 10))
            .Add(
                stop,
                Shapes.Cylinder(0.2f, 0.22f, corner: 0.07f).Standing(new(2.58f, -0.31f, 0), new(0.7f, -0.7f, 0))
            );

        var boot = shoe.Piece("Boot");
        new Sole(last)
            .Layer(boot, new(soling, _ => 0.03f, _ => -0.13f) { Flare = (_, _) => -0.025f })
            .Heel(boot, soling, floor: -0.14f, top: -0.08f, squareness: 6, ".06,.9,.38 0,.92,.42");

        var line = Region.Below("-.6,1.4 .1,1.4 .5,1.36 .8,1.42 1.05,1.5 1.4,1.5 2,1.5 3.6,1.6");
        var throat = new Throat(last, line, end: 2.02f);
        // The stripes differ by 0.001 in height so that their surfaces don't coincide if they
        // touch. Their centre lines start 0.24 apart at the heel and both run down to -.3, below
        // the edge of the sole.
        var upper = new Upper(boot, last, throat.Extent, lining)
            .Sew(
                new(body, Region.Everywhere, 0) { IsStitched = false },
                new(upperStripe, Region.Stripe(0.18f, "-.4,.92 .4,.92 1.05,.72 1.45,.25 1.6,-.3"), 0.022f),
                new(lowerStripe, Region.Stripe(0.18f, "-.4,.68 .36,.68 .9,.52 1.22,.15 1.34,-.3"), 0.023f),
                new(collar, !line.Grown(-0.2f), 0.028f),
                new(toe, Region.Side("4,1.2 2.34,1.2 2.34,.9 2.32,.4 2.2,.18 2.1,-.05 2.1,-.5 4,-.5"), 0.034f),
                throat.Eyestay(collar)
            )
            .Collar(collar, throat.CollarEdge, 0.085f)
            .HeelLoop(upperStripe, 1.26f);
        throat.Tongue(shoe.Piece("Tongue"), toe, upperStripe, lining, top: 1.72f);
        throat.Lace(shoe, upper, shoe.Piece("Laces"), pairs: 6, Coat.Silver);
        return shoe;
    }

    /// <summary>
    /// Adds one axle with its wheels and strut. The tyre and hub are built on the negative Z side
    /// and go through AddHalf; the axle and strut already span or straddle the middle, so they use
    /// Add.
    /// </summary>
    private static void AddWheels(Piece chassis, Coat tyres, Vector3 axle)
    {
        // Pairs of radius and width. The largest radius is .37, so with the axle at -0.56 the tyre
        // touches the ground at -0.93.
        var tyre = Shapes.Lathe(
            Spline.Near(16, Outline.Parse(".1,0 .3,-.01 .37,.04 .37,.28 .3,.35 .19,.33 .15,.27")),
            sides: 40
        );
        var hub = Shapes.Cylinder(0.165f, 0.28f, corner: 0.02f);
        var at = axle with { Z = -0.27f };
        // The tyre stands outwards from Z = -0.27 and ends near -0.62, just beyond the axle's
        // rounded tip at -0.6. The strut's upper end, at -0.28 with a radius of 0.13, reaches
        // -0.15 and so runs into the plate at -0.17.
        chassis
            .AddHalf(tyres, tyre.Standing(at, -Vector3.UnitZ))
            .AddHalf(Coat.Gloss(0xFFFFFF), hub.Standing(at, -Vector3.UnitZ))
            .Add(Coat.Silver, Shapes.Capsule(axle with { Z = -0.54f }, axle with { Z = 0.54f }, 0.06f, sides: 12))
            .Add(Coat.Silver, Shapes.Capsule(axle, axle + new Vector3(0, 0.28f, 0), 0.1f, 0.13f, sides: 12));
    }
}
