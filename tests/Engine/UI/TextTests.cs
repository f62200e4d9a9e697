/*
 * Measures labels to check how text shrinks, wraps, follows the language, finds links and reports
 * missing glyphs. All use the Plain style of size 40, and the numbers rest on it. Sizes are read
 * straight after a change, without a step in between.
 */
namespace Tests.EngineTests;

public class TextTests : UITestBase
{
    [GameFact]
    public void TextGivesWayInARowAndShrinksRatherThanOverflow()
    {
        var label = Ui.Text("A translation that is far too long", Plain);
        // The label gets what the box and the gap leave: 400 - 90 - 10 = 300.
        Show(Ui.Row(10, Box(90, 50), label).Wide(400));

        Assert.Equal(300, label.UIRect.Size.X, 0.01f);
        Assert.InRange(label.TextRect.Width, 270, 300.1f);
        Assert.InRange(label.ShownSize, 10, 30);

        label.Text = "Short";
        // The size is worked out afresh for each text, so a short one returns to the full 40.
        Assert.Equal(40, label.ShownSize);
    }

    [GameTheory]
    [InlineData("one two three four", 220, 2)]
    [InlineData("one\ntwo\n\nfour", 900, 4)]
    [InlineData("今天完成三个设计", 170, 2)]
    [InlineData("今天完成，三个设计", 170, 3)]
    public void WrapsAtSpacesAndBetweenHanziButNotBeforePunctuation(string text, int width, int lines)
    {
        // At 170 four hanzi of size 40 fit on a line. A comma may not start the second line, so it
        // takes the hanzi before it along, and the rest then needs a third.
        var label = Ui.Text(text, Plain).Wrapped();
        Show(Ui.Column(0, label).Wide(width).As(out var column));

        Assert.Equal((lines, 40f), (label.LineCount, label.ShownSize));
        // A line is 50 high at size 40, and the column grows with the number of lines.
        Assert.Equal(lines * 50, column.UIRect.Size.Y, 0.01f);
    }

    // Broken greedily at nine tenths of its length, each would leave its last word or hanzi alone on a second line.
    [GameTheory]
    [InlineData("Keep holding and drag to paint it")]
    [InlineData("照着图片涂上颜色，就能拿到五颗星！")]
    public void AWrappedTextSharesItsWordsEvenlyBetweenItsLines(string text)
    {
        var length = Ui.Text(text, Plain).UIRect.Size.X;
        var label = Ui.Text(text, Plain).Wrapped();
        Show(Ui.Column(0, label).Wide(length * 0.9f));

        Assert.Equal(2, label.LineCount);
        // An even split makes the wider line a little over half the full length, while a greedy
        // one would come out above 0.7.
        Assert.InRange(label.TextRect.Width, length / 2, length * 0.7f);
    }

    [GameFact]
    public void ATermFollowsTheLanguageUntilATextIsSet()
    {
        const string term = "AccessoryTypes/Laces";
        Show(Ui.Term(term, Plain).As(out var label));
        Translations.Current = Language.English;
        var englishWidth = label.UIRect.Size.X;

        Translations.Current = Language.Chinese;
        // The label was not touched in between, so its changed width shows that it follows the
        // language by itself.
        Assert.NotEqual(englishWidth, label.UIRect.Size.X);
        Assert.Equal(Translations.Of(Language.Chinese)[term], label.Text);

        // Setting a text cuts the link to the term, so the next change of language must leave it
        // alone.
        label.Text = "Mine";
        Translations.Current = Language.English;
        Assert.Equal("Mine", label.Text);
    }

    [GameFact]
    public void FindsTheLinkUnderAPixelAndShowsUnknownTagsAsText()
    {
        Show(Ui.Text("Read <link=\"example.com\"><u>this</u></link>", Plain).As(out var label));
        var area = label.UIRect.ScreenRect;

        // 10 pixels inside the right edge is within "this", the linked word; the same distance
        // from the left is within "Read".
        Assert.Equal("example.com", label.LinkAt(new Vector2(area.Max.X - 10, area.Center.Y)));
        Assert.Null(label.LinkAt(new Vector2(area.X + 10, area.Center.Y)));
        Assert.Equal(Ui.Text("Read this", Plain).UIRect.Size.X, area.Width, 0.01f);
        // A tag that is not known is shown as typed and so adds to the width, unlike the link and
        // underline above.
        Assert.True(Ui.Text("Read <x>this", Plain).UIRect.Size.X > area.Width);
    }

    [GameFact]
    public void FixedDigitsKeepANumberStillAndMissingGlyphsAreReported()
    {
        var style = Plain with { FixedDigits = true };
        // The digit 1 is often narrower than 8 or 0, so equal sizes show that each digit gets the
        // same room.
        Assert.Equal(Ui.Text("111", style).UIRect.Size, Ui.Text("808", style).UIRect.Size);
        // A missing glyph is listed once however often it occurs, and the line break is not taken
        // for one.
        Assert.Equal("😀", Fonts.Missing("Shoe ×2\n鞋，「好」！😀😀"));
    }
}
