namespace Bake.Tiles;

/// <summary>Pebbled hide: rounded cells between fine creases, gently mottled.</summary>
internal static class Leather
{
    private const int Cells = 34;

    public static Color Albedo(Vector2 uv)
    {
        var mottle = 0.6f * Noise.Smooth(uv, 5, seed: 1) + 0.4f * Noise.Smooth(uv, 11, seed: 2);
        return Tile.Grey(float.Lerp(0.9f, 1, Pebble(uv)) * (0.95f + 0.05f * mottle));
    }

    public static Color Metallic(Vector2 uv) => Tile.Finish(smoothness: float.Lerp(0.55f, 0.64f, Pebble(uv)));

    public static Color Normal(Vector2 uv) => Tile.Normal(Pebble, uv, depth: 0.55f);

    // 0 in a crease, 1 on top of a cell.
    private static float Pebble(Vector2 uv)
    {
        var seeds = Noise.Seeds(uv, Cells, seed: 3, scatter: 0.85f);
        return Scalar.SmoothStep(-0.1f, 0.5f, seeds[1].Distance - seeds[0].Distance);
    }
}
