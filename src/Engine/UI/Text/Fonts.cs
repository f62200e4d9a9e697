using System.Text;

namespace Engine.UI;

/// <summary>The shipped fonts: a Latin one in three weights, and a Chinese one for whatever that lacks.</summary>
public static class Fonts
{
    private static readonly Dictionary<FontWeight, Font> LatinFonts = [];

    private static Font Chinese => field ??= new Font("NotoSansSC-Bold.ttf");

    /// <summary>The characters of a text that no font can show, each once.</summary>
    public static string Missing(string text) =>
        string.Concat(
            text.EnumerateRunes()
                .Distinct()
                .Where(rune => !Rune.IsControl(rune) && Find(rune, FontWeight.SemiBold).Id == 0)
        );

    /// <summary>The glyph of a character; the Latin font's empty box when there is none.</summary>
    internal static Glyph Find(Rune character, FontWeight weight)
    {
        if (!LatinFonts.TryGetValue(weight, out var font))
            LatinFonts[weight] = font = new Font($"Fredoka-{weight}.ttf");
        var latin = font.GlyphOf(character);
        return latin.Id == 0 && Chinese.GlyphOf(character) is { Id: not 0 } chinese ? chinese : latin;
    }
}
