namespace Veltrix.Scene.Theme;

/// <summary>A flat colour, or one that runs from the top down to a share of the height.</summary>
public readonly record struct Shade(Color Top, Color Bottom, float End = 1)
{
    public static implicit operator Shade(Color color) => new(color, color);
}
