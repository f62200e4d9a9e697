namespace Engine.UI;

/// <summary>Something drawn in its object's UI rectangle, over its parent and earlier siblings.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour it is drawn in or tinted by.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of its colour.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Takes the colour to a value.</summary>
    public Tween TintTo(Color color, float seconds) => this.Tween(() => Color, value => Color = value, color, seconds);

    /// <summary>Takes the alpha to a value.</summary>
    public Tween FadeTo(float alpha, float seconds) => this.Tween(() => Alpha, value => Alpha = value, alpha, seconds);

    /// <summary>Writes its triangles, in the object's own space, each time its canvas is drawn.</summary>
    protected internal abstract void Draw(GraphicWriter writer, Rect rect);

    private protected override void OnAttach() => _ = Object.UIRect;
}
