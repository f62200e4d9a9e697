namespace Engine.UI;

public sealed partial class UIRect
{
    private const int Never = -1;

    private static int changes;

    private int settledAt = Never;
    private int arrangedAt = Never;
    private (int At, float Width) measuredWidth = (Never, 0);
    private (int At, float Width, float Height) measuredHeight = (Never, 0, 0);
    private Vector2 size;

    // Where the pivot would be with no offset, in the parent's space.
    private Vector2 home;

    /// <summary>The rectangle its parent's arrangement gave it.</summary>
    internal Rect Slot { get; set; }

    /// <summary>The anchors, if any were chosen; an arrangement otherwise applies its own alignment.</summary>
    internal Rect? OwnAnchors => anchors;

    /// <summary>Whether it takes part in its parent's arrangement and size.</summary>
    internal bool IsInFlow => Object.Active && !Floats;

    /// <summary>Whether it can do with less than its natural width, as text can.</summary>
    internal bool Yields => Width is null && Content?.Yields == true;

    private static int Revision => (World.Revision + changes) & int.MaxValue;

    private UIRect? Parent => Object.Parent?.Placer as UIRect;

    private IMeasurable? Content => Object.Find<Arrangement>() ?? Object.Find<IMeasurable>();

    void IPlacer.Settle() => Settle();

    // In an arrangement only the offset moves it, so that a reused row always finds its slot.
    void IPlacer.Moved(Vector2 position)
    {
        Settle();
        if (Parent?.ArrangementOf(this) is null)
            offset = position - home;
        else
            settledAt = Never;
    }

    /// <summary>Sets a field that layout depends on.</summary>
    internal static void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        NoteChange();
    }

    internal static void NoteChange() => changes++;

    /// <summary>Its width in a parent, or a lane of an arrangement, of a width.</summary>
    internal float WidthIn(float room) =>
        Anchors.Width > 0 ? MathF.Max(0, room * Anchors.Width + (Width ?? 0))
        : Yields && room > 0 ? MathF.Min(NaturalWidth(), room)
        : NaturalWidth();

    /// <summary>Its height at a width, in a parent or a lane of a height.</summary>
    internal float HeightIn(float room, float width) =>
        Anchors.Height > 0 ? MathF.Max(0, room * Anchors.Height + (Height ?? 0)) : NaturalHeight(width);

    internal float NaturalWidth()
    {
        if (Width is { } width && Anchors.Width == 0)
            return width;
        if (measuredWidth.At != Revision)
            measuredWidth = (Revision, MathF.Max(MinSize.X, MathF.Min(MaxWidth, ContentWidth())));
        return measuredWidth.Width;
    }

    internal float NaturalHeight(float width)
    {
        if (Height is { } height && Anchors.Height == 0)
            return height;
        if (measuredHeight.At != Revision || measuredHeight.Width != width)
            measuredHeight = (Revision, width, MathF.Max(MinSize.Y, ContentHeight(width)));
        return measuredHeight.Height;
    }

    private Arrangement? ArrangementOf(UIRect child) => child.Floats ? null : Object.Find<Arrangement>();

    private void Settle()
    {
        if (settledAt == Revision)
            return;
        settledAt = Revision;
        var parent = Parent;
        var room = parent?.Local ?? default;
        if (parent?.ArrangementOf(this) is { } arrangement)
        {
            parent.Arrange(arrangement);
            (size, home) = (Slot.Size, Slot.Min + Pivot * Slot.Size);
        }
        else
        {
            var width = WidthIn(room.Width);
            size = new Vector2(width, HeightIn(room.Height, width));
            home = room.Min + room.Size * (Anchors.Min + Pivot * Anchors.Size);
        }
        Object.Place(home + offset);
        Object.Find<Canvas>()?.FillView();
    }

    private void Arrange(Arrangement arrangement)
    {
        if (arrangedAt == Revision)
            return;
        arrangedAt = Revision;
        arrangement.Arrange(Local);
    }

    // Content without a size of its own is as large as its largest child that is not stretched.
    private float ContentWidth()
    {
        var width = Content?.MeasureWidth() ?? 0;
        if (Content is { WrapsChildren: false })
            return width;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Placer is UIRect { IsInFlow: true, Anchors.Width: 0 } child)
                width = MathF.Max(width, child.NaturalWidth());
        }
        return width;
    }

    private float ContentHeight(float width)
    {
        var height = Content?.MeasureHeight(width) ?? 0;
        if (Content is { WrapsChildren: false })
            return height;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Placer is UIRect { IsInFlow: true, Anchors.Height: 0 } child)
                height = MathF.Max(height, child.NaturalHeight(child.WidthIn(width)));
        }
        return height;
    }
}
