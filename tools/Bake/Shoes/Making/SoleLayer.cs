namespace Bake.Shoes;

/// <summary>One slab of a sole, between two heights that vary along the shoe.</summary>
public sealed record SoleLayer(Coat Coat, Func<float, float> Top, Func<float, float> Bottom)
{
    /// <summary>
    /// Its edge at an x: how far it sticks out (x) at fractions of its height (y), from the top down.
    /// </summary>
    public Func<float, Vector2[]> Profile { get; init; } = _ => SoleProfiles.Round;

    /// <summary>How much further it sticks out at an x and a y.</summary>
    public Func<float, float, float> Flare { get; init; } = (_, _) => 0;

    /// <summary>The number of notches along each side.</summary>
    public int Notches { get; init; }

    /// <summary>How far a notch cuts in (x) and up (y).</summary>
    public Vector2 NotchSize { get; init; } = new(0.028f, 0.03f);
}
