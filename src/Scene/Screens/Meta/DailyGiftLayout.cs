/*
 * Builds the daily gift popup from seven cells that share one card design. Build makes the cells
 * first, sets six of them in two rows of three and stretches the last under them, then hands the
 * same list to the screen component in that order. Cell builds one card and stacks its alternative
 * backings by sibling index. No click handlers are attached here: the buttons reach the screen
 * through its fields.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="DailyGiftScreen"/>: six days in two rows, and the seventh across them.</summary>
public static class DailyGiftLayout
{
    private const float CellWidth = 250;
    private const float CellHeight = 270;

    public static DailyGiftScreen Build()
    {
        // The collection expression runs the query once and stores the result, so the cells placed
        // in the popup are the very ones given to the screen.
        List<DailyGiftGridItem> cells = [.. Enumerable.Range(0, 7).Select(_ => Cell())];
        var claim = CandyButton(Ramp.Sun, Icon.Video, "DailyGiftScreen/ButtonClaim").Wide(620);
        var noThanks = SmallButton(Ramp.Grape, "DailyGiftScreen/ButtonNoThanks");
        // The seventh cell is as wide as a row above it: three cells and the two gaps between
        // them, 750 plus twice Sizes.Small.
        var popup = Popup(
                "DailyGiftScreen",
                Row(Sizes.Small, cells[0].Object, cells[1].Object, cells[2].Object),
                Row(Sizes.Small, cells[3].Object, cells[4].Object, cells[5].Object),
                cells[6].UIRect.Wide(CellWidth * 3 + Sizes.Small * 2).Object
            )
            .Titled("DailyGiftScreen/Title")
            .Crowned(Picture(Icon.Gift, 260), 220)
            .Over(claim, noThanks);
        popup.Object.Grouped(out var group);

        return popup.Object.Add(
            new DailyGiftScreen
            {
                canvasGroup = group,
                dailyGiftItems = cells,
                claimButton = claim,
                noThanksButton = noThanks,
                randomFigurineIcon = Icon.MysteryBox.Sprite,
            }
        );
    }

    private static DailyGiftGridItem Cell()
    {
        var card = BandedCard(
                Ramp.Sky,
                Palette.Ice,
                Words(null, Lettering.Strong).As(out var day),
                Picture(null, 150).As(out var gift),
                Picture(Icon.Coins, 130).As(out var coins),
                Amount().As(out var amount)
            )
            .Sized(CellWidth, CellHeight);
        // The card's own backing, which is its first child.
        var background = card.Object.Children[0].Get<Image>();
        // Both special backings are made apart from the card's content, because their place in the
        // stack is set by hand below.
        var special = Ui.Image(Art.BandedCard(Ramp.Berry, Palette.Rose)).Fill().Named("Special");
        var today = Halo().Fill(-Sizes.Small).Named("Special today");
        card.Holding(
            special,
            TickBadge(76).Floating().CenteredOn(Anchor.BottomRight, -Sizes.Gap, Sizes.Gap).As(out var tick)
        );
        // Index 1 puts the special backing over the card's own, at 0, and under the words and
        // pictures.
        special.Object.SiblingIndex = 1;
        card.Holding(today.Floating());
        // Moving the halo to index 0 pushes the card's backing to 1 and the special one to 2. The
        // background image has to be fetched before this, since Children[0] is the halo from here
        // on.
        today.Object.SiblingIndex = 0;

        return card.Object.Add(
            new DailyGiftGridItem
            {
                inactiveDayBg = Art.BandedCard(Ramp.Sky, Palette.Ice),
                activeDayBg = Art.BandedCard(Ramp.Go, Palette.Butter),
                futureDayGiftColour = Palette.Faded,
                giftImage = gift,
                cashImage = coins,
                cashAmountText = amount,
                dayLabel = day,
                bgImage = background,
                specialInactiveDayBg = special.Object,
                specialActiveDayBg = today.Object,
                tickImage = tick.Object,
                specialParticlesPrefab = new Template(
                    "Gift sparkles",
                    () => Picture(Icon.Sparkle, 72).Floating().Pinned(Anchor.TopRight, Sizes.Small, 60).Object
                ),
            }
        );
    }
}
