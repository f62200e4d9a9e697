using System.Text.Json.Serialization;

namespace Veltrix.Data;

/// <summary>The paint palette, in tray order.</summary>
public sealed class ColorLibrary : ContentLibrary<ColorSetup, ColorConstants>;

/// <summary>One plain paint.</summary>
public sealed class ColorSetup : ContentItem
{
    [JsonPropertyName("_name")]
    public string Name { get; init; } = "";

    [JsonPropertyName("_color")]
    public Color Color { get; init; }
    public bool IsLocked { get; init; }
}

/// <summary>The palette needs no tuning.</summary>
public sealed class ColorConstants;
