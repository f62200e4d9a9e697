namespace Engine.UI;

/// <summary>
/// Shows a part of a larger child, which is dragged or wheeled about. Make one with <see cref="Ui.ScrollColumn"/> or
/// <see cref="Ui.ScrollRow"/>.
/// </summary>
public sealed partial class ScrollView : Component
{
    /// <summary>The child that moves, pinned to the top left.</summary>
    public required UIRect Content { get; init; }

    /// <summary>Whether the user can scroll it sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the user can scroll it up and down.</summary>
    public bool Vertical { get; set; }

    /// <summary>By how much the content is larger than the view.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - this.UIRect.Size, Vector2.Zero);

    /// <summary>
    /// Which part shows, from (0, 0) at the bottom left to (1, 1) at the top right. Setting it ends any glide.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (range, scroll) = (Range, Scroll);
            return new Vector2(range.X > 0 ? scroll.X / range.X : 0, range.Y > 0 ? 1 - scroll.Y / range.Y : 1);
        }
        set
        {
            StopGliding();
            Scroll = Clamp(new Vector2(value.X, 1 - value.Y) * Range);
        }
    }

    /// <summary>From 0 at the left to 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>Whether it is being dragged, is gliding or is springing back.</summary>
    public bool IsMoving => grip is not null || velocity != Vector2.Zero || Scroll != Clamp(Scroll);

    // Pixels from the content's left and top edges to the view's.
    private Vector2 Scroll
    {
        get => Content.Offset * Flip;
        set => Content.Offset = value * Flip;
    }

    private static Vector2 Flip => new(-1, 1);

    /// <summary>Takes the normalized position to a value.</summary>
    public Tween ScrollTo(Vector2 position, float seconds) =>
        this.Tween(() => NormalizedPosition, value => NormalizedPosition = value, position, seconds);

    private Vector2 Clamp(Vector2 scroll) => Vector2.Clamp(scroll, Vector2.Zero, Range);
}
