/*
 * Builds an open sandal from three straps on a wedge. Describe lays the sole, defines each strap
 * as a region, and uses their union as the extent of the upper, so there is no material between
 * them. Buckle makes the clasp, and the daisies are added last, worn on the surface of the Last in
 * a piece of their own.
 */
using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>A strappy platform sandal with daisies.</summary>
internal static class Sandal
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel { View = (23, 24) };
        var toe = shoe.Section("ToeStrap", Paint.Lagoon);
        var instep = shoe.Section("InstepStrap", Paint.Fuchsia);
        var ankle = shoe.Section("HeelStrap", Paint.Lagoon);
        var petals = shoe.Section("Daisy", Paint.Snow);
        var footbed = shoe.Section("Footbed", Paint.Lemon);
        var wedge = shoe.Section("Wedge", Paint.Snow);
        var tread = shoe.Section("Tread", Paint.Fuchsia);
        var last = new Last(Rings.Low)
        {
            Spring = 0.16f,
            Drop = 0.3f,
            SoleDepth = 0.3f,
        };

        var sole = shoe.Piece("Sole");
        new Sole(last)
            .Layer(sole, new(tread, _ => -0.28f, _ => -0.42f) { Profile = _ => SoleProfiles.Tread, Notches = 16 })
            .Layer(sole, new(wedge, _ => -0.03f, _ => -0.29f) { Profile = _ => SoleProfiles.Grooved(0.5f) })
            .Footbed(shoe.Piece("Footbed"), footbed, 0.02f, margin: 0.075f);

        var front = Region.Stripe(0.48f, "2.02,-.3 2.2,.9");
        var middle = Region.Stripe(0.32f, ".92,-.3 1.2,.45 1.62,1.1");
        // The heel strap joins a band round the back to a short upright from the sole; they meet
        // near .5,.56, where the round stud sits.
        var back = Region.Stripe(0.24f, "1.08,.4 .6,.54 -.4,.74").Plus(Region.Stripe(0.2f, ".42,-.3 .5,.56"), 0.12f);
        var lining = Coat.Matte(0xFFF0D9);
        // Each strap's region appears in the union and again as a patch, so a new strap needs
        // both. The heights put the instep strap on top at 0.04 and the heel strap lowest at
        // 0.012.
        new Upper(shoe.Piece("Straps"), last, front | middle | back, lining)
            .Sew(
                new(toe, front, 0.03f) { Puff = 0.025f },
                new(ankle, back, 0.012f),
                new(instep, middle, 0.04f) { Puff = 0.02f }
            )
            .Studs(Coat.Gold, [last.Side(1.18f, 0.4f)], Buckle())
            .Studs(Coat.Gold, [last.Side(0.5f, 0.58f)], Shapes.Ellipsoid(0.05f, 0.05f, 0.03f, sides: 12));

        var spot = last.Side(2.09f, 0.27f);
        // The petal is moved out before it is ringed, so eight copies fan out 45 degrees apart
        // instead of piling up in the centre.
        var petal = Shapes.Ellipsoid(0.07f, 0.032f, 0.125f, sides: 16).Moved(0, 0, 0.15f).Turned(10, 0, 0);
        // The yellow centre has the greater lift, 0.11 against 0.09, and its radius of 0.095
        // covers the petals' inner ends.
        shoe.Piece("Daisies")
            .AddHalf(petals, last.Wear(spot, petal.Ringed(8).Turned(-90, 0, 0), lift: 0.09f))
            .AddHalf(Coat.Gloss(0xFFC21F), last.Wear(spot, Shapes.Ellipsoid(0.095f, 0.095f, 0.06f), lift: 0.11f));
        return shoe;
    }

    private static Shape Buckle()
    {
        // The first point is repeated below to close the loop; without it the tube would leave one
        // side open. The pin starts at -0.12, half the frame's height, and is joined before the
        // turn so that both tilt together.
        var frame = Outline.RoundedRectangle(0.3f, 0.24f, 0.08f).Select(point => point.WithZ()).ToArray();
        var pin = Shapes.Capsule(new(0, -0.12f, -0.015f), new(0, 0.05f, -0.015f), 0.018f, sides: 8);
        return (Shapes.Tube(Spline.Even([.. frame, frame[0]], 40), 0.028f) + pin).Turned(0, 0, -38);
    }
}
