/*
 * Adds to the shared accessory data what a paint with a finish needs, all of it set only at
 * initialization. GetLabelFromType maps the finish to a translation key, and GameLibrary returns
 * its text, or an empty one when the term is missing.
 */
using System.Text.Json.Serialization;

namespace Veltrix.Game;

/// <summary>
/// A new finish also needs an arm in GetLabelFromType, or its lookup key is null.
/// </summary>
public enum PremiumPaintType
{
    /// <summary>
    /// Being first, it is also the finish of a paint whose data names none.
    /// </summary>
    Glossy,
    Metallic,
    Leather,
    Fur,
}

/// <summary>A paint with a finish: a colour and the tiles that it lays into the three paint maps.</summary>
public sealed class PremiumPaintAccessoryData : AccessoryData
{
    public override AccessoryType AccessoryType => AccessoryType.PremiumPaint;

    /// <summary>
    /// The JSON key differs from the property's name, so the property can be renamed without
    /// touching the content.
    /// </summary>
    [JsonPropertyName("paintType")]
    public PremiumPaintType PremiumPaintType { get; init; }
    public Color PaintColour { get; init; } = Color.White;
    public Asset<Texture> PaintTexture { get; init; }
    public Asset<Texture> MetallicTileTexture { get; init; }
    public Asset<Texture> NormalTileTexture { get; init; }
    public Vector3 TextureScale { get; init; } = Vector3.One;

    /// <summary>The translated name of a finish.</summary>
    public static string GetLabelFromType(PremiumPaintType type) =>
        GameLibrary.GetLocalizedString(
            type switch
            {
                PremiumPaintType.Glossy => "PremiumPaintTypes/Gloss",
                PremiumPaintType.Metallic => "PremiumPaintTypes/Metallic",
                PremiumPaintType.Leather => "PremiumPaintTypes/Leather",
                PremiumPaintType.Fur => "PremiumPaintTypes/Fur",
                _ => null,
            }
        );
}
