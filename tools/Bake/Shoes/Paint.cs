namespace Bake.Shoes;

/// <summary>The paints that a section can ask for, by the ids of the colour library.</summary>
public enum Paint
{
    Snow,
    Lemon,
    Tangerine,
    Cherry,
    Fuchsia,
    Blush,
    Violet,
    Cocoa,
    Midnight,
    Pebble,
    Lime,
    Pine,
    Mint,
    Lagoon,
    Sky,
    Cobalt,
}
