/*
 * Builds the screen shown after a level and returns its LevelCompleteScreen component, ready
 * wired. Build first makes the checklist items, then the visual tree, catching the parts it needs
 * later in out variables. It then attaches the components that depend on those parts, and last
 * connects the buttons to the screen's handlers, which can only be done once the screen exists.
 * The small helpers below give both a piece of the tree and the reference the screen needs to it.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="LevelCompleteScreen"/>: a ribbon over the finished shoe, its price, the checklist and the ways on.</summary>
public static class LevelCompleteLayout
{
    /// <summary>
    /// Leaves a small gap under the header. The twinkles start 120 further down, so they move along
    /// with the ribbon when this changes.
    /// </summary>
    private const float RibbonTop = HeaderLayout.Height + Sizes.Small;
    private const float FooterHeight = Sizes.MainButton + 24;

    // Below the right end of the finished shoe, as if it hung from its box.
    private static readonly Vector2 PricePlace = new(0.74f, 0.44f);

    /// <summary>
    /// One checklist item is made per entry, in this order. The grid holds two in a row, so four
    /// entries make two full rows, and a fifth would start a third.
    /// </summary>
    private static readonly RatingBonusType[] Rows =
    [
        RatingBonusType.PerfectMatch,
        RatingBonusType.UsedPremiumPaint,
        RatingBonusType.UsedUnlockedShoeBox,
        RatingBonusType.PerfectBoxing,
    ];

    public static LevelCompleteScreen Build()
    {
        // Turned into a list at once, because the items are used twice: in the grid and as
        // checklistItems. A lazy query would run ChecklistItem again for the second use and hand
        // the screen items that are not in the tree.
        var checklist = Rows.Select(ChecklistItem).ToList();
        // The ribbon and the bottom column take their names from constants of FinishedFraming, so
        // keep those constants when rearranging the tree. The price tag and the coins share
        // PricePlace and must move together for the coins to stay centred on the price.
        var root = View(
            "LevelCompleteScreen",
            HeaderLayout.Build().As(out var header),
            Ribbon("LevelCompleteScreen/Title").Named(FinishedFraming.Over).Pinned(Anchor.Top, 0, RibbonTop),
            Twinkles().Sized(900, 700).Pinned(Anchor.Top, 0, RibbonTop + 120),
            PriceTag(Amount().As(out var price), isLarge: true).As(out var priceTag).CenteredOn(PricePlace),
            Effects.Coins().As(out var coins).CenteredOn(PricePlace),
            Column(
                    Sizes.Large,
                    StitchedSheet(Grid(2, Sizes.Small, checklist.Select(item => item.Object)).FillWidth()).FillWidth(),
                    Column(
                            Sizes.Gap,
                            CandyButton(Ramp.Sun, Icon.Video, "LevelCompleteScreen/ButtonBonus", Plus(out var bonus))
                                .Named("Bonus")
                                .Shining(out var shine)
                                .As(out var bonusButton),
                            Row(
                                    Sizes.Small,
                                    TileButton(Ramp.Sky, Icon.Replay, "LevelCompleteScreen/ButtonReplay")
                                        .Named("Replay")
                                        .As(out var replay),
                                    Share(out var share),
                                    CandyButton(Ramp.Go, "LevelCompleteScreen/ButtonContinue")
                                        .Named("Continue")
                                        .Flexible()
                                        .As(out var keepOn),
                                    CandyButton(Ramp.Go, Icon.Coins, "LevelCompleteScreen/ButtonSell")
                                        .Named("Sell")
                                        .Flexible()
                                        .As(out var sell),
                                    TileButton(Ramp.Sky, Icon.FastForward, "LevelCompleteScreen/ButtonNext")
                                        .Named("Next")
                                        .As(out var next)
                                )
                                .FillWidth()
                                .High(FooterHeight)
                        )
                        .FillWidth()
                        .Grouped(out var footer)
                )
                .Named(FinishedFraming.Under)
                .Pinned(Anchor.Bottom, 0, Sizes.Margin)
                .FillWidth(Sizes.Margin)
        );

        // The counter lies somewhere inside the header, so it is looked up once the tree is built.
        // The exclamation mark only quiets the compiler: with no counter in the header, reading
        // tallyCounter below would throw.
        var counter = header.Object.FindBelow<CurrencyCounter>()!;
        // The initializer runs before the outer Add, so the video button, the attractor and the
        // particle helper are already attached to their own objects when the screen joins the
        // root. The attractor goes on the header's counter and the helper on the coins, which ties
        // the particles to the counter they pay into.
        var screen = root.Object.Add(
            new LevelCompleteScreen
            {
                footerButtons = footer,
                bonusText = bonus,
                replayButton = replay,
                continueButton = keepOn,
                shareButton = share,
                sellToCustomerButton = sell,
                nextFigurineButton = next,
                header = header,
                BonusButton = bonusButton,
                CostLabel = priceTag.UIRect,
                CostLabelText = price,
                claimBonusButton = bonusButton.Object.Add(
                    new RewardedVideoButton { button = bonusButton, shineAnimator = shine }
                ),
                particleHelper = coins.Object.Add(
                    new TallyParticleHelper
                    {
                        tallyCounter = counter.tallyCounter,
                        attractor = counter.Object.Add(new ParticleAttractor()),
                        tallyParticles = coins,
                    }
                ),
                checklistItems = checklist,
                bonusTextGrowSize = 0.15f,
            }
        );
        // The buttons were built before the screen, so their handlers are connected only now.
        // Sharing goes through the button held by the share component.
        bonusButton.OnClick(screen.OnPressBonus);
        replay.OnClick(screen.OnPressReplay);
        keepOn.OnClick(screen.OnPressContinue);
        sell.OnClick(screen.OnPressSellToCustomer);
        next.OnClick(screen.OnPressNextFigurine);
        share.shareButton.OnClick(screen.OnPressShare);
        return screen;
    }

    private static LevelCompleteChecklistItem ChecklistItem(RatingBonusType bonus)
    {
        // The row serves twice: its object carries the item, and the row itself is the item's
        // animator. The label gets no text here, only the bonus type is set.
        var row = ChecklistRow(Heading().As(out var label));
        return row.Object.Add(
            new LevelCompleteChecklistItem
            {
                animator = row,
                label = label,
                bonusType = bonus,
            }
        );
    }

    private static RowLayout Plus(out Label amount)
    {
        // The amount has no text key, unlike the plus sign before it, as its text is a number to
        // be filled in through the screen's bonusText.
        amount = Words(null, Lettering.Large).On(Ramp.Sun);
        return Row(Sizes.Tiny, Words("LevelCompleteScreen/Plus", Lettering.Large).On(Ramp.Sun), Money(amount));
    }

    /// <summary>
    /// The assignment is also the result, so the same component can be placed in the row and kept
    /// for the screen in one call.
    /// </summary>
    private static ShareScreenshotButton Share(out ShareScreenshotButton share) =>
        share = ShareButtonLayout.Build(
            TileButton(Ramp.Sky, Icon.Share, "LevelCompleteScreen/ButtonShare").Named("Share")
        );
}
