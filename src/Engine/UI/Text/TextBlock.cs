using System.Runtime.InteropServices;
using System.Text;

namespace Engine.UI;

/// <summary>One character of a <see cref="TextBlock"/>. Lengths are fractions of the type size.</summary>
internal record struct Letter(Rune Character, Glyph Glyph, Markup Markup, float Width, float Tracking)
{
    public float X { get; set; }
    public int Line { get; set; }
}

/// <summary>A text as glyphs broken into lines. Lengths are fractions of the type size.</summary>
internal sealed class TextBlock
{
    private const int FirstChinese = 0x2E80;
    private const string NeverFirst = "，。、！？：；）》」』】”’…％,.!?:;)%";
    private const string NeverLast = "（《「『【“‘(";

    // How closely balanced lines are sought, as a fraction of the type size.
    private const float BalanceStep = 0.25f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<float> LineWidths => CollectionsMarshal.AsSpan(lineWidths);
    public bool HasChinese { get; private set; }

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word had to be cut, being longer than a line.</summary>
    public bool CutsAWord { get; private set; }

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool hasTags)
    {
        letters.Clear();
        HasChinese = false;
        Markup markup = default;
        while (!text.IsEmpty)
        {
            var length = hasTags ? Markup.Read(text, ref markup) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                Add(character, markup, style);
            }
            text = text[length..];
        }
    }

    /// <summary>
    /// Breaks the text into lines no longer than a width, as evenly as the fewest lines allow, so that no last word
    /// or hanzi is left alone on its line.
    /// </summary>
    public void Break(float width)
    {
        BreakAt(width);
        var lines = lineWidths.Count;
        if (lines < 2 || CutsAWord)
            return;
        var (narrow, wide) = (Width / lines, Width);
        while (wide - narrow > BalanceStep)
        {
            var middle = (narrow + wide) / 2;
            BreakAt(middle);
            if (lineWidths.Count == lines && !CutsAWord)
                wide = middle;
            else
                narrow = middle;
        }
        BreakAt(wide);
    }

    private void BreakAt(float width)
    {
        lineWidths.Clear();
        (Width, CutsAWord) = (0, false);
        var start = 0;
        do
        {
            var end = EndOfLine(start, width);
            PlaceLine(Letters[start..end]);
            start = end;
        } while (start < letters.Count);
    }

    private static bool IsChinese(Rune character) => character.Value >= FirstChinese;

    private static bool CanBreak(Rune before, Rune after) =>
        !NeverFirst.Contains((char)after.Value)
        && !NeverLast.Contains((char)before.Value)
        && (before.Value is ' ' or '-' || IsChinese(before) || IsChinese(after));

    private void Add(Rune character, Markup markup, TextStyle style)
    {
        var weight = markup.IsBold ? FontWeight.Bold : style.Weight;
        var glyph = Fonts.Find(Rune.IsControl(character) ? new Rune(' ') : character, weight);
        var width = style.FixedDigits && Rune.IsDigit(character) ? glyph.Font.DigitWidth : glyph.Advance;
        HasChinese |= IsChinese(character);
        letters.Add(
            new Letter(character, glyph, markup, width, IsChinese(character) ? style.ChineseTracking : style.Tracking)
        );
    }

    private int EndOfLine(int start, float width)
    {
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Character.Value == '\n')
                return i + 1;
            if (i > start && letter.Character.Value != ' ')
            {
                if (CanBreak(letters[i - 1].Character, letter.Character))
                    lastBreak = i;
                if (x + letter.Width > width)
                {
                    CutsAWord |= lastBreak == start;
                    return lastBreak == start ? i : lastBreak;
                }
            }
            x += letter.Width + letter.Tracking;
        }
        return letters.Count;
    }

    private void PlaceLine(Span<Letter> line)
    {
        var (x, width) = (0f, 0f);
        foreach (ref var letter in line)
        {
            (letter.X, letter.Line) = (x, lineWidths.Count);
            if (!Rune.IsWhiteSpace(letter.Character))
                width = x + letter.Width;
            x += letter.Width + letter.Tracking;
        }
        lineWidths.Add(width);
        Width = MathF.Max(Width, width);
    }
}
