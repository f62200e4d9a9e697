namespace Engine.UI;

/// <summary>The weights of the Latin font. Chinese has one.</summary>
public enum FontWeight
{
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
}

/// <summary>How a <see cref="Label"/> looks. Derive one from another with <c>with</c>.</summary>
/// <param name="Size">The height of the type, in design pixels.</param>
/// <param name="Color">The colour of the letters.</param>
/// <param name="Weight">The weight of Latin letters.</param>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.SemiBold)
{
    /// <summary>The colour of a stroke behind the letters, repeated a little lower; null for plain text.</summary>
    public Color? Outline { get; init; }

    /// <summary>The width of that stroke, as a fraction of the size.</summary>
    public float OutlineWidth { get; init; } = 0.2f;

    /// <summary>How much lower the stroke is repeated, as a fraction of the size.</summary>
    public float OutlineDrop { get; init; } = 0.07f;

    /// <summary>Extra space after each Latin letter, as a fraction of the size.</summary>
    public float Tracking { get; init; } = 0.02f;

    /// <summary>Extra space after each Chinese character, as a fraction of the size.</summary>
    public float ChineseTracking { get; init; } = 0.05f;

    /// <summary>The size of a text that holds Chinese, where that needs to differ.</summary>
    public float? ChineseSize { get; init; }

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Whether all digits are equally wide, so that a counting number stands still.</summary>
    public bool FixedDigits { get; init; }
}
