namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="Header"/>, and of what goes with the balance in it.</summary>
public static class HeaderLayout
{
    /// <summary>The room that the header takes at the top of a screen.</summary>
    public const float Height = 168;

    /// <summary>The bar across the top, with a button in its right corner if given. Its balance is a <see cref="CurrencyCounter"/>.</summary>
    public static Header Build(SceneObject? cornerButton = null)
    {
        var bar = Group(
                "Header",
                Row(Sizes.Large + Sizes.Small, Balance(), Progress().As(out var progress).Flexible())
                    .Aligned(Anchor.Left)
                    .Fill(Sizes.Margin * 2, 0, Sizes.Margin + Sizes.SmallButton + Sizes.Gap, 0),
                cornerButton?.Pinned(Anchor.Right, Sizes.Margin)
            )
            .Pinned(Anchor.Top, 0, Sizes.Margin)
            .FillWidth()
            .High(Height - Sizes.Margin)
            .Grouped(out var group);

        return bar.Object.Add(
            new Header
            {
                rectTransform = bar,
                canvasGroup = group,
                levelProgressBar = progress,
                yOffset = -Sizes.Target,
            }
        );
    }

    /// <summary>The blue gear that opens the settings.</summary>
    public static Button SettingsButton() => IconButton(Ramp.Sky, Icon.Gear).Named("Settings");

    /// <summary>The notice that a purchase failed, in the middle of a screen unless placed otherwise.</summary>
    public static InsufficientFundsWidget InsufficientFunds(string term) =>
        Banner(Ramp.Red, Picture(Icon.Coin, 96), Heading(term).On(Ramp.Red))
            .Named("Insufficient funds")
            .With(new CanvasGroup { Alpha = 0, BlocksPresses = false })
            .Object.Add(new InsufficientFundsWidget());

    private static CurrencyCounter Balance()
    {
        var pill = Counter(Icon.Coin, Amount().As(out var amount)).Named("Balance").AtLeast(280).AtMost(400).Object;
        return pill.Add(
            new CurrencyCounter
            {
                tallyCounter = pill.Add(new TallyCounter { tallyLabel = amount }),
                tallyLabel = amount,
                flashColor = Palette.Loss,
            }
        );
    }

    private static LevelProgressBar Progress()
    {
        var bar = Bar(Ramp.Go, out var fill, Caption().As(out var label), height: 80)
            .Holding(Badge(Ramp.Sky, Icon.ShoeGlyph, 96).CenteredOn(Anchor.Left));
        label.Fill(64, 0, Sizes.Gap, 0);
        return bar.Object.Add(new LevelProgressBar { levelProgressImage = fill, levelLabel = label });
    }
}
