/*
 * Draws every tile of a fixed table and writes it as a PNG named after the tile. Generate calls
 * Tile.Draw, which runs the tile's colour function for many texels in parallel, so such a function
 * must not change shared state.
 */
namespace Bake.Tiles;

/// <summary>Writes the repeating patterns that give paints their finishes, and the stamp's stencil.</summary>
internal static class TileBaker
{
    /// <summary>
    /// The normal (0, 0, 1) packed as (n + 1) / 2. It must stay above Tiles, which reads it while
    /// static fields are being set in textual order.
    /// </summary>
    private static readonly Color Flat = new(0.5f, 0.5f, 1);

    private static readonly Tile[] Tiles =
    [
        Tile.Plain("DefaultMetallic", Tile.Finish(smoothness: 0.4f)),
        Tile.Plain("DefaultNormal", Flat),
        Tile.Plain("GlossMetallic", Tile.Finish(smoothness: 0.93f)),
        Tile.Plain("GlossNormal", Flat),
        Tile.Plain("MetalMetallic", Tile.Finish(smoothness: 0.79f, metal: 1)),
        Tile.Plain("MetalNormal", Flat),
        new("LeatherAlbedo", Leather.Albedo),
        new("LeatherMetallic", Leather.Metallic),
        new("LeatherNormal", Leather.Normal),
        new("FurAlbedo", Fur.Albedo),
        new("LeopardAlbedo", Fur.Leopard),
        Tile.Plain("FurMetallic", Tile.Finish(smoothness: 0, fur: 1)),
        new("FurNormal", Fur.Normal),
        new("StarShape", StarStamp.Shape),
    ];

    public static void Generate(string folder)
    {
        foreach (var tile in Tiles)
            File.WriteAllBytes(Path.Combine(folder, $"{tile.Name}.png"), tile.Draw().ToPng());
    }
}
