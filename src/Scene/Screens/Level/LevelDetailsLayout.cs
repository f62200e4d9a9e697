namespace Veltrix.Scene;

/// <summary>
/// The layout of the <see cref="LevelDetailsScreen"/>: the model's name and story on a framed card, then its four
/// designs as cells.
/// </summary>
public static class LevelDetailsLayout
{
    private const int Cells = 4;
    private const float PipSide = 76;

    // Pixels to a world unit for the preview shoes, which stand as the shelves show them.
    private const float ShoeScale = 90;

    // Shares of that to which a pair is shrunk, about the floor that the nearer shoe stands on, so that the tallest
    // boot, or the tallest figurine on its shoe, stays below the cell's title.
    private const float PairShare = 0.85f;
    private const float FigurinePairShare = 0.62f;

    // Pixels from the middle of a cell's window down to that floor, which stands just above the price.
    private const float PairFloor = 70;

    // A lone shoe stands just above the start cue, this many pixels below the middle of the window, and is a little
    // smaller, as a figurine on it may be tall.
    private const float SingleScale = 66;
    private const float SingleFloor = 68;

    public static LevelDetailsScreen Build()
    {
        var pips = Enumerable.Range(0, Cells).Select(_ => Pip()).ToList();
        var cells = Enumerable.Range(0, Cells).Select(Cell).ToList();
        LevelDetailsScreen? screen = null;
        var root = View(
            "LevelDetailsScreen",
            motion => motion.Opening.WaitingFor(() => screen?.HasShownDesigns ?? true),
            Backdrop(Palette.Sunset, out var motif).As(out var backdrop),
            HeaderLayout.Build(CloseButton().As(out var close)).As(out var header),
            Column(
                    Sizes.Large,
                    Frame(
                            Ramp.Grape,
                            Body().As(out var description).Aligned(Anchor.Center).FillWidth(),
                            Row(
                                    Sizes.Gap,
                                    Well(pips.Select(pip => pip.Object)),
                                    Well(
                                            Picture(Icon.Coin, 84),
                                            Column(
                                                    0,
                                                    Words("LevelDetailsScreen/TotalEarned", Lettering.Footnote),
                                                    Amount().As(out var earned)
                                                )
                                                .Aligned(Anchor.Left)
                                        )
                                        .Flexible()
                                )
                                .FillWidth()
                        )
                        .FillWidth()
                        .As(out var frame),
                    Grid(2, Sizes.Gap, cells.Select(cell => cell.Object))
                )
                .Pinned(Anchor.Top, 0, HeaderLayout.Height + Sizes.Large)
                .FillWidth(Sizes.Margin)
        );
        var ribbon = Ribbon(Words(null, Lettering.Title).As(out var title), Ramp.Sky).AtMost(760);
        frame.Padding = frame.Padding with { Top = 150 };
        frame.Holding(ribbon.Floating().Pinned(Anchor.Top, 0, -84));

        screen = root.Object.Add(
            new LevelDetailsScreen
            {
                designerBackground = motif,
                shoeTitleImage = ribbon.Object.FindBelow<Image>()!,
                descriptionText = description,
                shoeTitleLabel = title,
                backgroundGradient = backdrop,
                lifetimeValueText = earned,
                shoeElements = pips,
                header = header,
            }
        );
        close.OnClick(screen.OnPressClose);
        return screen;
    }

    private static LevelDetailsCompletedDesignElement Pip()
    {
        var icon = Picture(Icon.PipEmpty, PipSide);
        return icon.Object.Add(
            new LevelDetailsCompletedDesignElement
            {
                shoeIcon = icon,
                completedSprite = Icon.Pip.Sprite,
                uncompletedSprite = Icon.PipEmpty.Sprite,
            }
        );
    }

    private static ShoeDesignGridItem Cell(int index)
    {
        var isGuided = index == 0;
        var (ramp, window) = isGuided ? (Ramp.Grape, Palette.Ice) : (Ramp.Berry, Palette.Butter);
        var (right, left, single) = (
            Parent("Right", 55, 60, 2),
            Parent("Left", -50, 0, 0),
            Parent("Single", 0, 0, 0, SingleScale)
        );
        var pair = new SceneObject("Pair", right, left);
        var look = DesignCell(
            ramp,
            window,
            Words(null, Lettering.Heading).As(out var title),
            Stage(1, pair).CenteredOn(Anchor.Center, 0, -PairFloor),
            Stage(1, single).CenteredOn(Anchor.Center, 0, -SingleFloor),
            Start().As(out var guidedReady),
            Column(Sizes.Small, Picture(Icon.PaletteSplash, 240), Start()).Fill().As(out var freeStyleReady),
            Group("Complete", PriceTag(Amount().As(out var price)).Pinned(Anchor.Bottom, 0, Sizes.Small))
                .Fill()
                .Badged(TickBadge(84))
                .As(out var complete)
        );

        // Over the whole cell, title and all, so that no part of a locked cell starts its design.
        look.Holding(
            Group("Locked", LockBadge(132).CenteredOn(Anchor.Center, 0, -30)).Fill().Blocking().As(out var locked)
        );
        var button = Pressable(look).Named($"Design {index + 1}");
        var cell = button.Object.Add(
            new ShoeDesignGridItem
            {
                designLabel = title,
                guidedReadyContent = guidedReady,
                completeContent = complete,
                lockedContent = locked,
                freeStyleReadyContent = freeStyleReady,
                priceLabel = price,
                shoePairSpawner = look.Object.Add(UIShoeSpawner.Between(right, left, single, isSmall: true)),
                // The cell scales the whole pair to its model: smaller for one with a figurine.
                leftshoeTrans = pair,
                noremalScale = new Vector3(PairShare),
                smallScale = new Vector3(FigurinePairShare),
            }
        );
        button.OnClick(cell.OnPressDesign);
        return cell;

        // In pixels; the left shoe stands nearer, lower and in front of the right one.
        static SceneObject Parent(string name, float x, float y, float z, float scale = ShoeScale) =>
            new SceneObject(name).At(new Vector3(x, y, z)).Scaled(scale);
    }

    // Only a cue: the whole cell is the button.
    private static UIRect Start() =>
        Group(
                "Start",
                Ui.Image(Art.Button(Ramp.Go))
                    .Sized(260, 100)
                    .Holding(
                        Row(
                            Sizes.Tiny,
                            Picture(Icon.Play, 48),
                            Words("LevelDetailsScreen/Start", Lettering.Heading).On(Ramp.Go)
                        )
                    )
                    .Pinned(Anchor.Bottom, 0, Sizes.Small)
            )
            .Fill();
}
