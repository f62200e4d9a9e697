using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>Edges for a <see cref="SoleLayer"/>.</summary>
public static class SoleProfiles
{
    public static readonly Vector2[] Round = Outline.Parse(
        "-.02,1 .04,1 .085,.9 .108,.7 .114,.5 .108,.28 .09,.08 .05,-.02"
    );

    public static readonly Vector2[] Tread = Outline.Parse(".06,1.04 .105,1 .126,.84 .13,.52 .124,.2 .1,.02 .06,0");

    public static readonly Vector2[] Thin = Outline.Parse("-.02,1 .025,1 .05,.85 .058,.5 .05,.15 .025,0 -.02,0");

    /// <summary>A straight wall with a line round its top, as on a canvas shoe.</summary>
    public static readonly Vector2[] Foxing = Outline.Parse(
        "-.02,1 .05,1 .075,.965 .088,.88 .088,.79 .068,.735 .092,.68 .104,.55 .108,.34 .106,.14 .095,0 .06,-.04"
    );

    public static readonly Vector2[] Welt = Outline.Parse(
        "-.02,1 .07,1 .10,.94 .11,.78 .105,.62 .082,.52 .105,.42 .112,.2 .10,0 .06,-.05"
    );

    /// <summary>Two cushions with a groove between them at a fraction of the height.</summary>
    public static Vector2[] Grooved(float groove) =>
        [
            .. Between(groove, 1, "-.02,1 .04,1 .068,.88 .088,.62 .094,.32 .088,.09 .062,0"),
            .. Between(0, groove, ".104,.91 .126,.66 .13,.4 .12,.15 .095,0 .06,-.08"),
        ];

    private static IEnumerable<Vector2> Between(float bottom, float top, string points) =>
        Outline.Parse(points).Select(point => point with { Y = float.Lerp(bottom, top, point.Y) });
}
