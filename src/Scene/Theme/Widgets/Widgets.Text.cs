namespace Veltrix.Scene.Theme;

/// <summary>
/// The pieces that screens are made of. Each returns its main component, ready for placing and wiring.
/// </summary>
public static partial class Widgets
{
    /// <summary>A headline. Like every text here, it is empty without a term, for game code to fill.</summary>
    public static Label Title(string? term = null) => Words(term, Lettering.Title);

    /// <summary>The title of a row or card.</summary>
    public static Label Heading(string? term = null) => Words(term, Lettering.Heading);

    /// <summary>Sentences, over as many lines as they need.</summary>
    public static Label Body(string? term = null) => Words(term, Lettering.Body).Wrapped();

    /// <summary>The smallest text.</summary>
    public static Label Caption(string? term = null) => Words(term, Lettering.Caption);

    /// <summary>A number whose digits stand still while it counts.</summary>
    public static Label Amount() => Words(null, Lettering.Amount);

    /// <summary>A text in any style of <see cref="Lettering"/>.</summary>
    public static Label Words(string? term, TextStyle style) => term is null ? Text("", style) : Term(term, style);

    /// <summary>An icon, or a glyph in white to be tinted.</summary>
    public static Image Picture(Icon icon, float side) => Picture(icon.Sprite, side).Named(icon.ToString());

    /// <summary>A square for a picture, which keeps its shape.</summary>
    public static Image Picture(Sprite? sprite, float side) => Ui.Image(sprite).KeepingAspect().Sized(side);

    /// <summary>A coin with an amount beside it.</summary>
    public static RowLayout Money(Label amount) =>
        Row(Sizes.Tiny, Picture(Icon.Coin, MathF.Round(amount.Style.Size * 1.25f)), amount).Named("Money");

    extension(Label label)
    {
        /// <summary>Letters it for a coloured face or backdrop: white, outlined in the ramp's edge colour.</summary>
        public Label On(Ramp ramp)
        {
            label.Style = label.Style.On(ramp);
            return label;
        }

        /// <summary>Gives it a text that is not translated.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }
    }
}
