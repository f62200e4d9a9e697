namespace Veltrix.Scene.Theme;

public static partial class Widgets
{
    private const float LargeTagHeight = 160;

    // How far a large tag's string and tilt reach above its box, and its tilt below.
    private const float TagStringRise = 56;
    private const float TagTiltDrop = 16;

    /// <summary>A title on an arched band with tails.</summary>
    public static RowLayout Ribbon(Piece title, Ramp? ramp = null)
    {
        ramp ??= Ramp.Berry;
        const float sides = Art.RibbonTail + Sizes.Large;
        return Row(0, title.Build(Lettering.Title.On(ramp)))
            .Named("Ribbon")
            .Padded(new Edges(sides, 0, sides, Art.RibbonDrop + Sizes.Small))
            .Backed(Ui.Image(Art.Ribbon(ramp)))
            .High(190)
            .AtLeast(620)
            .AtMost(960);
    }

    /// <summary>A column on a cream panel in a stitched frame.</summary>
    public static ColumnLayout Frame(Ramp ramp, params IEnumerable<SceneObject?> children) =>
        Column(Sizes.Gap, children)
            .Named("Frame")
            .Padded(new Edges(64, 68, 64, 82))
            .Backed(Ui.Image(Art.Frame(ramp)).Blocking());

    /// <summary>A column on a large cream surface.</summary>
    public static ColumnLayout Sheet(params IEnumerable<SceneObject?> children) =>
        Column(Sizes.Gap, children)
            .Named("Sheet")
            .Padded(new Edges(30, 30, 30, 40))
            .Backed(Ui.Image(Art.Sheet()).Blocking());

    /// <summary>A column on a cream surface with a seam round it.</summary>
    public static ColumnLayout StitchedSheet(params IEnumerable<SceneObject?> children) =>
        Column(Sizes.Gap, children)
            .Named("Sheet")
            .Padded(new Edges(56, 48, 56, 60))
            .Backed(Ui.Image(Art.Sheet(isStitched: true)).Blocking());

    /// <summary>A row on a stitched candy surface, which stands out from the cards around it.</summary>
    public static RowLayout Banner(Ramp ramp, params IEnumerable<SceneObject?> children) =>
        Row(Sizes.Gap, children).Named("Banner").Padded(new Edges(36, 32, 36, 44)).Backed(Ui.Image(Art.Banner(ramp)));

    /// <summary>A row on a white card.</summary>
    public static RowLayout Card(params IEnumerable<SceneObject?> children) => Card(ramp: null, children);

    /// <summary>A row on a card washed with a ramp: Sun for ready to claim, Off for locked or done.</summary>
    public static RowLayout Card(Ramp? ramp, params IEnumerable<SceneObject?> children) =>
        Row(Sizes.Gap, children).Named("Card").Padded(new Edges(20, 20, 24, 30)).Backed(Ui.Image(Art.Card(ramp)));

    /// <summary>A card with a title band over a column, such as a day of the gifts. Give it a size.</summary>
    public static UIRect BandedCard(Ramp ramp, Shade window, Piece title, params IEnumerable<SceneObject?> children) =>
        Group(
                "Card",
                Band(title, Lettering.Strong.On(ramp), Art.CardBand, 2),
                Column(0, children).Fill(Sizes.Tiny, Art.CardBand + Sizes.Tiny, Sizes.Tiny, Sizes.Small)
            )
            .Backed(Ui.Image(Art.BandedCard(ramp, window)));

    /// <summary>A thick frame with a title, whose children lie one over another in its window.</summary>
    public static UIRect DesignCell(Ramp ramp, Shade window, Piece title, params IEnumerable<SceneObject?> children) =>
        Group(
                "Cell",
                Band(title, Lettering.Heading.On(ramp), Art.CellBand, 12),
                Group("Window", children).Fill(22, Art.CellBand + Sizes.Outline, 22, 38)
            )
            .Backed(Ui.Image(Art.Cell(ramp, window)))
            .Sized(492, 540);

    /// <summary>A row on a sand patch.</summary>
    public static RowLayout Well(params IEnumerable<SceneObject?> children) => Well(Palette.Sand, children);

    /// <summary>A row on a patch of a colour, such as a ramp's wash.</summary>
    public static RowLayout Well(Shade shade, params IEnumerable<SceneObject?> children) =>
        Row(Sizes.Small, children).Named("Well").Padded(Sizes.Small).Backed(Ui.Image(Art.Patch(shade)));

    /// <summary>A glyph in a ramp's colour on a wash of it, to lead a row.</summary>
    public static RowLayout IconWell(Icon glyph, Ramp ramp) => Well(ramp.Wash, Picture(glyph, 80).Tinted(ramp.Lip));

    /// <summary>A row on a flat capsule, for a timer or a state.</summary>
    public static RowLayout Pill(Shade shade, params IEnumerable<SceneObject?> children) =>
        Row(12, children).Named("Pill").Padded(Sizes.Gap, 0).Backed(Ui.Image(Art.Patch(shade, Sizes.Round))).High(76);

    /// <summary>A cream capsule with a picture over its left end, as the balance has.</summary>
    public static RowLayout Counter(Piece picture, Label amount, float height = 88) =>
        Row(0, amount, picture.Build(amount.Style, height * 1.25f).Floating().CenteredOn(Anchor.Left, height / 4))
            .Named("Counter")
            .Padded(new Edges(height, 0, height * 0.35f, 0))
            .Backed(Ui.Image(Art.Pill(Ramp.Paper.Face, Palette.Ink)))
            .High(height);

    /// <summary>A swing tag with a coin and a price. A large one hangs on a string.</summary>
    public static RowLayout PriceTag(Label price, bool isLarge = false)
    {
        var height = isLarge ? LargeTagHeight : 100;
        price.Style = (isLarge ? Lettering.Hero : Lettering.Amount) with { Color = Ramp.Sun.Edge };
        return Money(price)
            .Named("Price tag")
            .Padded(new Edges(height * 0.5f, 0, height * 0.26f, 0))
            .Backed(Ui.Image(Art.Tag(hasString: isLarge)))
            .High(height)
            .Turned(0, 0, isLarge ? -7 : 3);
    }

    /// <summary>
    /// A large price tag in a column, with room kept above it for its string, which would otherwise cross what stands
    /// over it.
    /// </summary>
    public static UIRect HangingPriceTag(Label price) =>
        Group(
                "Hanging price tag",
                PriceTag(price, isLarge: true).CenteredOn(Anchor.Bottom, 0, TagTiltDrop + LargeTagHeight / 2)
            )
            .FillWidth()
            .High(TagTiltDrop + LargeTagHeight + TagStringRise);

    /// <summary>A speech bubble whose tail points down, or up, from a share of its width.</summary>
    public static RowLayout Tip(Piece words, float tailAt = 0.5f, bool pointsUp = false)
    {
        var content = words.Build(Lettering.Strong);
        content.Find<Label>()?.Wrapped();
        return Row(0, content).Named("Tip").Padded(40, 28).Backed(Ui.Image(Art.Bubble(tailAt, pointsUp))).AtMost(760);
    }

    private static RowLayout Band(Piece title, TextStyle style, float height, float drop) =>
        Row(0, title.Build(style)).Pinned(Anchor.Top, 0, drop).FillWidth(Sizes.Gap).High(height);
}
