namespace Veltrix.Scene.Theme;

/// <summary>
/// Something to show on a widget: a translation term, an icon, a sprite, or a ready-made label or object.
/// </summary>
public sealed class Piece
{
    private readonly Func<TextStyle, float, SceneObject> build;

    private Piece(Func<TextStyle, float, SceneObject> build) => this.build = build;

    public static implicit operator Piece(string term) => new((style, _) => Ui.Term(term, style));

    public static implicit operator Piece(Icon icon) =>
        new((_, side) => Widgets.Picture(icon, side).With(new RampedIcon(icon)));

    public static implicit operator Piece(Sprite sprite) => new((_, side) => Widgets.Picture(sprite, side));

    public static implicit operator Piece(SceneObject item) => new((_, _) => item);

    /// <summary>A label takes the widget's type style, but keeps its fixed digits if it has them.</summary>
    public static implicit operator Piece(Component component) =>
        new(
            (style, _) =>
            {
                if (component is Label label)
                    label.Style = style with { FixedDigits = style.FixedDigits || label.Style.FixedDigits };
                return component.Object;
            }
        );

    internal SceneObject Build(TextStyle style, float iconSide = 0) => build(style, iconSide);
}
