namespace Veltrix.Scene.Theme;

/// <summary>The type styles, all as they stand on cream. <see cref="On"/> gives one for a coloured face.</summary>
public static class Lettering
{
    /// <summary>The one big number of a screen.</summary>
    public static readonly TextStyle Hero = new(80, Palette.Ink, FontWeight.Bold) { FixedDigits = true };

    /// <summary>Ribbons and headlines.</summary>
    public static readonly TextStyle Title = new(76, Palette.Ink);

    /// <summary>Main buttons, and the name of a reward.</summary>
    public static readonly TextStyle Large = new(62, Palette.Ink);

    /// <summary>Row titles and small buttons.</summary>
    public static readonly TextStyle Heading = new(46, Palette.Ink);

    /// <summary>Money and other numbers that count.</summary>
    public static readonly TextStyle Amount = new(48, Palette.Ink) { FixedDigits = true, Tracking = 0 };

    /// <summary>Bars, pills and checklists.</summary>
    public static readonly TextStyle Strong = new(40, Palette.Ink);

    /// <summary>Sentences.</summary>
    public static readonly TextStyle Body = new(42, Palette.SoftInk, FontWeight.Medium) { LineHeight = 1.3f };

    /// <summary>Tabs and captions; nothing is smaller.</summary>
    public static readonly TextStyle Caption = new(34, Palette.Ink) { ChineseSize = 38 };

    /// <summary>Contact lines and versions.</summary>
    public static readonly TextStyle Footnote = Caption with { Color = Palette.SoftInk, Weight = FontWeight.Medium };

    /// <summary>The style on a face of a ramp: outlined white, or plain on a pale one.</summary>
    public static TextStyle On(this TextStyle style, Ramp ramp) =>
        ramp.IsPale
            ? style with
            {
                Color = ramp.Edge,
                Outline = null,
            }
            : style with
            {
                Color = Color.White,
                Outline = ramp.Edge,
            };
}
