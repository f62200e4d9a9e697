using System.Globalization;

namespace Veltrix.Data;

/// <summary>The challenges keep their numbers as text, which must read the same on every system.</summary>
public static class DecimalText
{
    /// <summary>The number in a text, or null when it holds no finite one.</summary>
    public static float? Parse(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    /// <summary>A number with at most two decimals.</summary>
    public static string Format(float number) => number.ToString("0.##", CultureInfo.InvariantCulture);
}
