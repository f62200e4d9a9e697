namespace Veltrix.Scene.Theme;

/// <summary>Every colour of the interface that is not part of a <see cref="Ramp"/>.</summary>
public static class Palette
{
    /// <summary>Text and neutral outlines.</summary>
    public static readonly Color Ink = Color.Hex(0x2B1A5E);

    /// <summary>Secondary text.</summary>
    public static readonly Color SoftInk = Color.Hex(0x65558F);

    /// <summary>Earnings and "Owned".</summary>
    public static readonly Color Gain = Color.Hex(0x1B6E22);

    /// <summary>The flash of a purchase that failed.</summary>
    public static readonly Color Loss = Color.Hex(0xCE1F30);

    /// <summary>Panels.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF8EC);

    /// <summary>Wells.</summary>
    public static readonly Color Sand = Color.Hex(0xF4E2C6);

    /// <summary>The lips of cards, and stitches on cream.</summary>
    public static readonly Color Tan = Color.Hex(0xD9BC92);

    /// <summary>The face of what is locked or used up.</summary>
    public static readonly Color Mist = Color.Hex(0xEDE8F6);

    /// <summary>Empty bars.</summary>
    public static readonly Color Track = Color.Hex(0x3A2388);

    /// <summary>Behind popups.</summary>
    public static readonly Color Scrim = Color.Hex(0x22106A, 0.86f);

    /// <summary>Behind a hint, where the game must stay readable.</summary>
    public static readonly Color LightScrim = Scrim.WithAlpha(0.55f);

    /// <summary>Under controls and popups.</summary>
    public static readonly Color Shadow = Color.Hex(0x1A0F42, 0.3f);

    /// <summary>The tint of a picture or tab that is out of reach.</summary>
    public static readonly Color Dimmed = Color.Hex(0xB9B2CF);

    /// <summary>The tint of a picture that is used up.</summary>
    public static readonly Color Faded = Color.White.WithAlpha(0.55f);

    /// <summary>Rays and halos behind a reward.</summary>
    public static readonly Color Glow = Color.Hex(0xFFE2B8);

    /// <summary>The usual full-screen backdrop.</summary>
    public static readonly Shade Dusk = new(Color.Hex(0x8E63FA), Color.Hex(0x3E22A6));

    /// <summary>A warm backdrop.</summary>
    public static readonly Shade Sunset = new(Color.Hex(0xFF7A93), Color.Hex(0xFFE08A));

    /// <summary>A light backdrop, and the window of a design not yet made.</summary>
    public static readonly Shade Daylight = new(Color.Hex(0x54B4FF), Color.Hex(0xBFE6FF));

    /// <summary>Windows that a picture or a shoe stands in.</summary>
    public static readonly Shade Ice = new(Color.Hex(0xC6E9FF), Color.Hex(0xEFF9FF)),
        Rose = new(Color.Hex(0xFFD9EA), Color.Hex(0xFFF1F7)),
        Butter = new(Color.Hex(0xFFE993), Color.Hex(0xFFFAE0));

    /// <summary>The colours of confetti.</summary>
    public static IReadOnlyList<Color> Party { get; } =
    [
        .. new uint[] { 0xFFE733, 0xFF8A14, 0xFF3DA6, 0x94DE26, 0x92F7C6, 0x66BAFF, 0xFFFFFF }.Select(rgb =>
            Color.Hex(rgb)
        ),
    ];
}
