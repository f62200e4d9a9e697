using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>One slab of a sole, between two heights that vary along the shoe.</summary>
public sealed record SoleLayer(Coat Coat, Func<float, float> Top, Func<float, float> Bottom)
{
    /// <summary>Its edge at an x: how far it sticks out (x) at fractions of its height (y), from the top down.</summary>
    public Func<float, Vector2[]> Profile { get; init; } = _ => SoleProfiles.Round;

    /// <summary>How much further it sticks out at an x and a y.</summary>
    public Func<float, float, float> Flare { get; init; } = (_, _) => 0;

    /// <summary>The number of notches along each side.</summary>
    public int Notches { get; init; }

    /// <summary>How far a notch cuts in (x) and up (y).</summary>
    public Vector2 NotchSize { get; init; } = new(0.028f, 0.03f);
}

/// <summary>Edges for a <see cref="SoleLayer"/>.</summary>
public static class SoleProfiles
{
    public static readonly Vector2[] Round = Outline.Of(
        -.02,
        1,
        .04,
        1,
        .085,
        .9,
        .108,
        .7,
        .114,
        .5,
        .108,
        .28,
        .09,
        .08,
        .05,
        -.02
    );

    public static readonly Vector2[] Tread = Outline.Of(
        .06,
        1.04,
        .105,
        1,
        .126,
        .84,
        .13,
        .52,
        .124,
        .2,
        .1,
        .02,
        .06,
        0
    );

    public static readonly Vector2[] Thin = Outline.Of(
        -.02,
        1,
        .025,
        1,
        .05,
        .85,
        .058,
        .5,
        .05,
        .15,
        .025,
        0,
        -.02,
        0
    );

    /// <summary>A straight wall with a line round its top, as on a canvas shoe.</summary>
    public static readonly Vector2[] Foxing = Outline.Of(
        -.02,
        1,
        .05,
        1,
        .075,
        .965,
        .088,
        .88,
        .088,
        .79,
        .068,
        .735,
        .092,
        .68,
        .104,
        .55,
        .108,
        .34,
        .106,
        .14,
        .095,
        0,
        .06,
        -.04
    );

    public static readonly Vector2[] Welt = Outline.Of(
        -.02,
        1,
        .07,
        1,
        .10,
        .94,
        .11,
        .78,
        .105,
        .62,
        .082,
        .52,
        .105,
        .42,
        .112,
        .2,
        .10,
        0,
        .06,
        -.05
    );

    /// <summary>Two cushions with a groove between them at a fraction of the height.</summary>
    public static Vector2[] Grooved(float groove)
    {
        var (g, rest) = (groove, 1 - groove);
        return Outline.Of(
            -.02,
            1,
            .04,
            1,
            .068,
            g + .88 * rest,
            .088,
            g + .62 * rest,
            .094,
            g + .32 * rest,
            .088,
            g + .045,
            .062,
            g,
            .104,
            g - .045,
            .126,
            .66 * g,
            .13,
            .4 * g,
            .12,
            .15 * g,
            .095,
            0,
            .06,
            -.04
        );
    }
}
