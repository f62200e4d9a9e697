namespace Engine.UI;

/// <summary>The way an <see cref="Image"/> is uncovered as its fill amount rises.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite in its rectangle. Given only a width, it takes the height that keeps its shape.</summary>
public sealed partial class Image : Graphic, IMeasurable
{
    /// <summary>The picture; without one nothing is drawn.</summary>
    public Sprite? Sprite
    {
        get;
        set => UIRect.Change(ref field, value);
    }

    /// <summary>Whether a plain picture keeps its shape, centred, instead of being stretched.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Whether the picture repeats at its own size instead of being stretched.</summary>
    public bool IsTiled { get; set; }

    /// <summary>
    /// The tint at the bottom, when it should blend down from <see cref="Graphic.Color"/> at the top.
    /// </summary>
    public Color? BottomColor { get; set; }

    /// <summary>
    /// Promises that it hides all of its rectangle. That spares drawing what is behind, and stops presses.
    /// </summary>
    public bool IsOpaque { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    bool IMeasurable.Yields => false;

    bool IMeasurable.WrapsChildren => !HasShape;

    private bool HasShape =>
        !IsTiled
        && Sprite is not (null or VectorSprite { IsSliced: true } or VectorSprite { IsRedrawn: true })
        && Sprite != VectorSprite.White;

    /// <summary>Takes the fill amount to a value.</summary>
    public Tween FillTo(float amount, float seconds) =>
        this.Tween(() => FillAmount, value => FillAmount = value, amount, seconds);

    /// <summary>Keeps the picture's shape inside its rectangle.</summary>
    public Image KeepingAspect()
    {
        KeepsAspect = true;
        return this;
    }

    float IMeasurable.MeasureWidth() =>
        HasShape && this.UIRect is { Height: { } height, Anchors.Height: 0 }
            ? height * Sprite!.Size.X / Sprite.Size.Y
            : Sprite?.Size.X ?? 0;

    float IMeasurable.MeasureHeight(float width) =>
        HasShape ? width * Sprite!.Size.Y / Sprite.Size.X : Sprite?.Size.Y ?? 0;
}
