namespace Engine.Painting;

/// <summary>One of the textures that make up a painted surface.</summary>
/// <param name="Slot">The material slot that shows it.</param>
/// <param name="Bare">What it holds where there is no paint.</param>
public sealed record PaintMap(string Slot, Color Bare)
{
    /// <summary>The paint's colour; alpha is how well it covers. Bare texels are clay, so that edges filter cleanly.</summary>
    public static readonly PaintMap Albedo = new(Material.MainTexture, Color.Hex(0xF3F1F1, alpha: 0));

    /// <summary>Red is metal, green is fur and alpha is smoothness.</summary>
    public static readonly PaintMap Metallic = new(Material.MetallicGlossMap, new Color(0, 0, 0, 0.25f));

    /// <summary>The grain, as a normal in tangent space.</summary>
    public static readonly PaintMap Normal = new(Material.NormalMap, new Color(0.5f, 0.5f, 1));

    internal bool HoldsColor => Slot == Material.MainTexture;
}
