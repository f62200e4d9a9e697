namespace Bake.Tiles;

/// <summary>Plush: combed tufts with light tips, plain or with a leopard's rosettes. The renderer adds the pile.</summary>
internal static class Fur
{
    private const int Rosettes = 4;

    private static readonly Color Spot = Color.Hex(0x35242A);
    private static readonly Color Heart = Color.Hex(0xD99A6C);

    public static Color Albedo(Vector2 uv) => Tile.Grey(0.94f + 0.06f * Tufts(uv));

    public static Color Normal(Vector2 uv) => Tile.Normal(Tufts, uv, depth: 2);

    /// <summary>White between the spots, which is where the paint's own colour shows.</summary>
    public static Color Leopard(Vector2 uv)
    {
        var ragged = uv + 0.016f * Sway(uv, 14, seed: 20) + 0.004f * Sway(uv, 48, seed: 22);
        var rosette = Noise.Seeds(ragged, Rosettes, seed: 7, scatter: 0.5f)[0];
        var radius = 0.22f + 0.07f * rosette.Luck;
        var angle = MathF.Atan2(rosette.Offset.Y, rosette.Offset.X) + 40 * rosette.Luck;
        var thickness = 0.055f + 0.05f * MathF.Sin(3 * angle) + 0.02f * MathF.Sin(2 * angle);
        var ring = Inside(MathF.Abs(rosette.Distance - radius) - thickness);
        var coat = Color.Lerp(Color.White, Heart, Inside(rosette.Distance - radius));
        return Color.Lerp(coat, Spot, MathF.Max(ring, Freckle(ragged))) * Albedo(uv);
    }

    // Small spots, in the gaps between the rosettes only.
    private static float Freckle(Vector2 uv)
    {
        const int count = 3 * Rosettes;
        var freckle = Noise.Seeds(uv, count, seed: 9, scatter: 0.6f)[0];
        var room = Noise.Seeds(uv - freckle.Offset / count, Rosettes, seed: 7, scatter: 0.5f)[0].Distance;
        return room > 0.5f ? Inside(freckle.Distance / 3 - 0.04f - 0.035f * freckle.Luck) : 0;
    }

    // Between -1 and 1: round clumps, streaked by wavy strands.
    private static float Tufts(Vector2 uv)
    {
        var combed = uv + 0.025f * Sway(uv, 7, seed: 10);
        var slanted = combed with { Y = combed.Y - combed.X };
        return 0.55f * Noise.Smooth(combed, 12, seed: 12) + 0.45f * Noise.Smooth(slanted, 18, 48, seed: 13);
    }

    private static Vector2 Sway(Vector2 uv, int count, int seed) =>
        new(Noise.Smooth(uv, count, seed), Noise.Smooth(uv, count, seed + 1));

    private static float Inside(float distance) => Scalar.SmoothStep(0.018f, -0.018f, distance);
}
