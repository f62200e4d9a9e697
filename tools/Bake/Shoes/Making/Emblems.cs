/*
 * Composes flat regions from circles, stripes and polygons. Flower and Snowflake draw one petal on
 * the +y axis, and Petals turns copies of it round the origin. Nothing is cached: each read of a
 * property composes its region again.
 */
using Bake.Geometry;
using static Bake.Shoes.Region;

namespace Bake.Shoes;

/// <summary>Badges for the side of a shoe, drawn round the origin.</summary>
public static class Emblems
{
    /// <summary>Its flat base is at y = 0.</summary>
    public static Region Cloud =>
        Circle(-0.25f, 0.1f, 0.1f)
            .Plus(Circle(-0.07f, 0.19f, 0.15f))
            .Plus(Circle(0.14f, 0.14f, 0.115f))
            .Plus(Stripe(0.15f, "-.25,.075 .28,.075"));

    public static Region Flower => Petals(5, Circle(0, 0.165f, 0.105f)) | Circle(0, 0, 0.15f);

    /// <summary>
    /// Two circles of radius 0.42, centred 0.24 to either side, overlap in a lens about 0.36 wide
    /// and 0.69 high.
    /// </summary>
    public static Region Leaf => Circle(-0.24f, 0, 0.42f).Within(Circle(0.24f, 0, 0.42f), 0.05f);

    public static Region Paw =>
        Side("-.2,-.17 .2,-.17 .12,.02 0,.1 -.12,.02")
        | Circle(-0.2f, 0.06f, 0.052f)
        | Circle(-0.075f, 0.17f, 0.056f)
        | Circle(0.075f, 0.17f, 0.056f)
        | Circle(0.2f, 0.06f, 0.052f);

    /// <summary>It points along +x, and its top is at the origin.</summary>
    public static Region Carrot => Side("-.04,-.1 .08,-.14 .6,-.03 .66,0 .6,.03 .08,.14 -.04,.1");

    /// <summary>
    /// The stripes all start at x = 0.05, inside the carrot's body, so the two regions meet when
    /// placed alike.
    /// </summary>
    public static Region CarrotTop =>
        Stripe(0.085f, ".05,0 -.22,0").Plus(Stripe(0.08f, ".05,0 -.15,.13")).Plus(Stripe(0.08f, ".05,0 -.15,-.13"));

    public static Region Fish => Side("-.2,0 .02,-.2 .34,0 .02,.2").Plus(Side("-.06,0 -.3,.2 -.3,-.2"));

    public static Region Drop => Circle(0, 0, 0.115f).Plus(Side("-.11,0 .11,0 .015,.24 -.015,.24"), 0.02f);

    public static Region Snowflake =>
        Petals(6, Stripe(0.06f, "0,0 0,.22").Plus(Circle(0, 0.23f, 0.052f))).Plus(Circle(0, 0, 0.09f));

    public static Region Bolt =>
        Side(Outline.Parse("-.08,-.25 .16,.05 .02,.05 .08,.25 -.16,-.05 -.02,-.05")).Grown(0.025f);

    public static Region Star(float radius) => Side(Outline.Star(radius, radius * 0.5f));

    /// <summary>
    /// Five copies stand at 0, 72, 144, 216 and 288 degrees. The count must be at least 1, as
    /// Aggregate without a seed throws on an empty sequence.
    /// </summary>
    private static Region Petals(int count, Region petal) =>
        Enumerable
            .Range(0, count)
            .Select(i => petal.Placed(0, 0, 360f * i / count))
            .Aggregate((all, one) => all.Plus(one, 0.02f));
}
