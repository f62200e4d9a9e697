namespace Engine.UI;

public sealed partial class Label
{
    // Half the height of a capital: text is centred by eye, not by its ascenders and descenders.
    private const float MiddleAboveBaseline = 0.35f;

    // Lets a text fit a rectangle that was measured from it, whatever the rounding.
    private const float Slack = 0.05f;
    private const float SmallestSize = 4;

    private readonly TextBlock block = new();
    private bool isRead;
    private float naturalWidth;
    private (float Width, float Height)? wrappedAt;
    private Vector2? fittedTo;
    private float fittedSize;

    static Label() => Translations.LanguageChanged += UIRect.NoteChange;

    /// <summary>The type size it is shown at, which is below its style's when it had to shrink.</summary>
    public float ShownSize => Fit(this.UIRect.Size);

    /// <summary>The number of lines it is shown in.</summary>
    public int LineCount => TextRect.IsEmpty ? 0 : block.LineWidths.Length;

    /// <summary>The part of its rectangle that the text takes.</summary>
    public Rect TextRect
    {
        get
        {
            var rect = this.UIRect.Local;
            var size = Fit(rect.Size) * new Vector2(block.Width + Stroke, BlockHeight);
            var min = rect.Min + (rect.Size - size) * Alignment;
            return Rect.Between(min, min + size);
        }
    }

    bool IMeasurable.Yields => true;

    bool IMeasurable.WrapsChildren => false;

    private float FullSize => block.HasChinese ? Style.ChineseSize ?? Style.Size : Style.Size;

    private float Stroke => Style.Outline is null ? 0 : Style.OutlineWidth;

    private float BlockHeight => block.LineWidths.Length * Style.LineHeight;

    /// <summary>The id of the link under a screen pixel, if there is one.</summary>
    public string? LinkAt(Vector2 pixel)
    {
        var (point, area) = (this.UIRect.ScreenToLocal(pixel), TextRect);
        foreach (ref var letter in block.Letters)
        {
            var size = new Vector2(letter.Width + letter.Tracking, Style.LineHeight) * fittedSize;
            var min = PenAt(letter, area) + new Vector2(0, MiddleAboveBaseline * fittedSize - size.Y / 2);
            if (Rect.Between(min, min + size).Contains(point))
                return letter.Markup.Link;
        }
        return null;
    }

    float IMeasurable.MeasureWidth()
    {
        Read();
        return naturalWidth;
    }

    float IMeasurable.MeasureHeight(float width)
    {
        Read();
        if (wrappedAt?.Width != width)
        {
            Break(width, FullSize);
            (wrappedAt, fittedTo) = ((width, BlockHeight * FullSize), null);
        }
        return wrappedAt.Value.Height;
    }

    private void Read()
    {
        FollowLanguage();
        if (isRead)
            return;
        block.Read(characters.AsSpan(0, length), Style, HasTags);
        block.Break(float.PositiveInfinity);
        (isRead, wrappedAt, naturalWidth) = (true, null, length == 0 ? 0 : (block.Width + Stroke) * FullSize);
    }

    private void Break(float width, float size) =>
        block.Break(Wraps ? (width + Slack) / size - Stroke : float.PositiveInfinity);

    private float Fit(Vector2 room)
    {
        Read();
        if (fittedTo == room)
            return fittedSize;
        for (fittedSize = FullSize; !Fits(room, fittedSize) && fittedSize > SmallestSize; )
            fittedSize--;
        fittedTo = room;
        return fittedSize;
    }

    // The space above the first line and below the last may lie outside the rectangle.
    private bool Fits(Vector2 room, float size)
    {
        Break(room.X, size);
        return !block.CutsAWord
            && (block.Width + Stroke) * size <= room.X + Slack
            && (BlockHeight - MathF.Max(0, Style.LineHeight - 1)) * size <= room.Y + Slack;
    }

    // Where a letter's cell starts on its baseline.
    private Vector2 PenAt(in Letter letter, Rect area)
    {
        var indent = Stroke / 2 + (block.Width - block.LineWidths[letter.Line]) * Alignment.X;
        var drop = (letter.Line + 0.5f) * Style.LineHeight + MiddleAboveBaseline;
        return new Vector2(area.X + (indent + letter.X) * fittedSize, area.Max.Y - drop * fittedSize);
    }
}
