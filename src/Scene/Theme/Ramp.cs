namespace Veltrix.Scene.Theme;

/// <summary>The four shades of one candy colour, from the lit top of a face to its outline.</summary>
public sealed record Ramp(Color Light, Color Base, Color Lip, Color Edge)
{
    /// <summary>Confirm, buy, on, today.</summary>
    public static readonly Ramp Go = Of(0xA2F048, 0x45C42A, 0x2A9420, 0x14521A);

    /// <summary>Video, money, the chosen tool.</summary>
    public static readonly Ramp Sun = Of(0xFFE65A, 0xFFB61A, 0xDD7F08, 0x6E3603);

    /// <summary>Secondary actions.</summary>
    public static readonly Ramp Sky = Of(0x62D8FF, 0x1E9CF5, 0x146CCB, 0x0E3880);

    /// <summary>Titles, special things, challenges.</summary>
    public static readonly Ramp Berry = Of(0xFF86BC, 0xF5408C, 0xBF1F68, 0x6B0E40);

    /// <summary>Frames, tabs, declining.</summary>
    public static readonly Ramp Grape = Of(0xA583FF, 0x7147EE, 0x4E2CBE, 0x2B1A5E);

    /// <summary>Close, discard, badges.</summary>
    public static readonly Ramp Red = Of(0xFF8A78, 0xF0403C, 0xB82230, 0x68101E);

    /// <summary>Quiet buttons.</summary>
    public static readonly Ramp Paper = Of(0xFFFFFF, 0xFFF3DF, 0xDDC096, 0x2B1A5E) with { IsPale = true };

    /// <summary>Disabled, locked or used up.</summary>
    public static readonly Ramp Off = Of(0xDDD8E8, 0xC2BBD4, 0x9C93B6, 0x493F68) with { IsPale = true };

    /// <summary>Whether what stands on it is plain <see cref="Edge"/> instead of outlined white.</summary>
    public bool IsPale { get; private init; }

    /// <summary>A faint wash of the colour, for the well behind an icon.</summary>
    public Color Wash => Color.Lerp(Light, Color.White, 0.62f);

    internal Shade Face => new(Light, Base, 0.75f);

    internal Ramp Brightened(float amount) =>
        this with
        {
            Light = Color.Lerp(Light, Color.White, amount),
            Base = Color.Lerp(Base, Color.White, amount),
        };

    private static Ramp Of(uint light, uint @base, uint lip, uint edge) =>
        new(Color.Hex(light), Color.Hex(@base), Color.Hex(lip), Color.Hex(edge));
}
