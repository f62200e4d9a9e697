using System.Globalization;

namespace Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (text is not ['#', ..] || text.Length is not (7 or 9))
            return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    /// <summary>The colour of a texel: red in the lowest byte, alpha in the highest.</summary>
    public static Color Unpack(uint texel) =>
        From(new Vector4(texel & 255, texel >> 8 & 255, texel >> 16 & 255, texel >> 24) / 255);

    /// <summary>The colour whose channels are a vector's x, y, z and w.</summary>
    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>Mixes two colours; the fraction is limited to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float fraction) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(fraction)));

    /// <summary>Tints one colour by another.</summary>
    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    /// <summary>The channels as x, y, z and w.</summary>
    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The same colour at another opacity.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour as a texel: red in the lowest byte, alpha in the highest.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
