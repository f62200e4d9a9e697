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
            .Plus(Stripe(0.15f, -.25, .075, .28, .075));
}
