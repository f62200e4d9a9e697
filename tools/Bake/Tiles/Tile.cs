namespace Bake.Tiles;

/// <summary>A square picture, given by its colour at each point of the unit square.</summary>
internal sealed record Tile(string Name, Func<Vector2, Color> ColorAt, int Side = Tile.UsualSide)
{
    private const int UsualSide = 256;
    private const int PlainSide = 16;

    public static Tile Plain(string name, Color color) => new(name, _ => color, PlainSide);

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>A texel of the metallic-gloss map.</summary>
    public static Color Finish(float smoothness, float metal = 0, float fur = 0) => new(metal, fur, 0, smoothness);

    /// <summary>A texel of the normal map of a relief, in which a height of 1 is <paramref name="depth"/> texels.</summary>
    public static Color Normal(Func<Vector2, float> height, Vector2 uv, float depth)
    {
        var normal = Vector3.Normalize(new Vector3(-Slope(Vector2.UnitX), -Slope(Vector2.UnitY), 1));
        return Color.From(new Vector4((normal + Vector3.One) / 2, 1));

        float Slope(Vector2 axis) => (height(uv + axis / UsualSide) - height(uv - axis / UsualSide)) / 2 * depth;
    }

    public Texture Draw()
    {
        var texels = new uint[Side * Side];
        Parallel.For(
            0,
            texels.Length,
            i => texels[i] = ColorAt(new Vector2(i % Side + 0.5f, i / Side + 0.5f) / Side).Pack()
        );
        return new Texture(Side, Side, texels);
    }
}
