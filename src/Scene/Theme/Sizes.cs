namespace Veltrix.Scene.Theme;

/// <summary>The spacing scale and the standard measures, in screen pixels.</summary>
public static class Sizes
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Gap = 24;
    public const float Margin = 32;
    public const float Large = 48;

    /// <summary>The least width and height of anything that can be pressed.</summary>
    public const float Target = 112;

    public const float SmallButton = 116;
    public const float MainButton = 164;
    public const float MenuButton = 208;

    public const float Outline = 6;
    public const float CardOutline = 4;
    public const float CardLip = 10;

    public const float PopupRadius = 72;
    public const float CellRadius = 56;
    public const float SheetRadius = 48;
    public const float CardRadius = 40;
    public const float WellRadius = 30;

    /// <summary>A radius that makes any shape fully round at its ends.</summary>
    public const float Round = 1000;
}
