using System.Text.Json.Serialization;

namespace Veltrix.Data;

public enum DesignType
{
    Guided,
    FreeStyle,
}

/// <summary>One design of a model: a picture to match, or a free hand.</summary>
public sealed class DesignData : ContentItem
{
    public DesignType DesignType { get; init; }
    public Asset<Sprite> ReferenceImage
    {
        get => CopyrightVariant.Choose(field, CopyrightReferenceImage);
        init;
    }
    public Asset<Sprite> CopyrightReferenceImage { get; init; }

    [JsonPropertyName("premiumPaints")]
    public IReadOnlyList<PremiumPaintData> PremiumPaintData { get; init; } = [];
}

/// <summary>A premium paint that a design suggests.</summary>
public sealed class PremiumPaintData
{
    public string PremiumPaintId { get; init; } = "";
}
