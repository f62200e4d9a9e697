namespace Engine.UI;

/// <summary>A distance for each side of a rectangle. A single number converts to all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    /// <summary>One distance for the left and right, and one for the top and bottom.</summary>
    public Edges(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    /// <summary>Both distances of each axis together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public static Edges operator *(Edges edges, Vector2 scale) =>
        new(edges.Left * scale.X, edges.Top * scale.Y, edges.Right * scale.X, edges.Bottom * scale.Y);

    /// <summary>A rectangle with its sides moved inwards.</summary>
    public Rect Inside(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);

    /// <summary>A rectangle with its sides moved outwards.</summary>
    public Rect Around(Rect rect) => (this * -Vector2.One).Inside(rect);
}
