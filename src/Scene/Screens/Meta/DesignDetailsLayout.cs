/*
 * Builds the page of one saved design: a backdrop, the shoe on a stage, its box, and a row of
 * buttons to display, share or edit it. Three empty objects serve as holders for the shoe and are
 * given both to the stage, which places them, and to the spawner. The screen component is added
 * once the tree exists, and the clicks are attached to it last.
 */
namespace Veltrix.Scene;

/// <summary>
/// The layout of the <see cref="DesignDetailsScreen"/>: one saved shoe large on its designer's colours, its box, and
/// the ways to show, share or edit it.
/// </summary>
public static class DesignDetailsLayout
{
    // Pixels to a world unit for the shoe, which fills most of the width.
    private const float ShoeScale = 290;

    public static DesignDetailsScreen Build()
    {
        // Only the single holder is scaled here, by 290. Right and left go to the stage as they
        // are.
        var single = new SceneObject("Single").Scaled(ShoeScale);
        var (right, left) = (new SceneObject("Right"), new SceneObject("Left"));
        var root = View(
            "DesignDetailsScreen",
            Backdrop(Palette.Daylight).As(out var backdrop),
            IconButton(Ramp.Sky, Icon.Back)
                .Named("Back")
                .As(out var back)
                .Pinned(Anchor.TopLeft, Sizes.Margin, Sizes.Margin),
            Pill(Ramp.Go.Wash, TickBadge(64), Caption("DesignDetailsScreen/OnDisplay"))
                .As(out var onDisplay)
                .Pinned(Anchor.Top, 0, Sizes.Margin + Sizes.Tiny),
            Rays(1200).CenteredOn(Anchor.Center, 0, 160),
            Stage(1, single, right, left).CenteredOn(Anchor.Center, 40, 140),
            Well(Picture(null, 180).As(out var box)).Pinned(Anchor.Bottom, 0, Sizes.MainButton * 2 + Sizes.Large),
            Row(
                    Sizes.Small,
                    CandyButton(Ramp.Go, Icon.Storefront, "DesignDetailsScreen/ButtonDisplayInShop")
                        .Flexible()
                        .As(out var display),
                    ShareButtonLayout
                        .Build(TileButton(Ramp.Sky, Icon.Share, "DesignDetailsScreen/ButtonSharing"))
                        .As(out var share),
                    TileButton(Ramp.Berry, Icon.Brush, "DesignDetailsScreen/ButtonEdit").As(out var edit)
                )
                .Pinned(Anchor.Bottom, 0, Sizes.Margin)
                .FillWidth(Sizes.Margin)
        );

        // The spawner is added to the same root while these fields are being filled, so it is in
        // place before the screen itself. The canvas group is fetched, not made, so it has to be
        // on the root that View returns.
        var screen = root.Object.Add(
            new DesignDetailsScreen
            {
                backgroundGradient = backdrop,
                isSelectedIcon = onDisplay,
                boxImage = box,
                shoeSpawner = root.Object.Add(UIShoeSpawner.Between(right, left, single)),
                shareScreenshotButton = share,
                canvasGroup = root.Object.Get<CanvasGroup>(),
            }
        );
        back.OnClick(screen.OnPressBack);
        display.OnClick(screen.OnPressDisplay);
        // What ShareButtonLayout returns is a component that wraps the button. The screen keeps
        // the component, while the click is attached to the button inside it.
        share.shareButton.OnClick(screen.OnPressShare);
        edit.OnClick(screen.OnPressEdit);
        return screen;
    }
}
