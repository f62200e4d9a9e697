/*
 * Assembles the brush tray and connects its parts. The size buttons, toggle, bar and shelf are
 * built first, because the BrushTray component takes references to them; the clicks are attached
 * last, because they call that component. Pressing the toggle calls ToggleTray, while the animator
 * follows Bool_IsOpen and passes its progress to Show, which moves, fades and enables the shelf.
 * The shelf's row starts empty, and the tray is given the Brush template for its items.
 */
namespace Veltrix.Scene;

/// <summary>
/// The layout of the <see cref="BrushTray"/>: a bar from the left edge with the brush in use and the three sizes, and
/// above it the shelf of every brush, which the brush button opens and closes.
/// </summary>
public static class BrushTrayLayout
{
    private const float SlideSeconds = 0.25f;
    /// <summary>
    /// How far below its open position the shelf sits when closed.
    /// </summary>
    private const float ShelfDrop = 60;
    private const float PanelWidth = 640;
    /// <summary>
    /// Equals the height that InGameLayout gives the tray's root, 164 + 176 = 340, so change them
    /// together.
    /// </summary>
    private const float PanelHeight = 340;

    // A price hangs under its brush, rather than over the bottom of so small a picture.
    private const float PriceDrop = -14;

    private static readonly Template Brush = new(nameof(BrushTrayButton), BuildBrush);

    public static BrushTray Build()
    {
        List<BrushSizeButton> sizes =
        [
            Size(BrushSizeType.Small, 22),
            Size(BrushSizeType.Medium, 42),
            Size(BrushSizeType.Large, 64),
        ];
        // The same icon as closedArrow below, so the button starts out looking closed.
        var arrow = Picture(Icon.Up.On(Ramp.Sky), 40);
        // The second picture starts without a sprite and is handed to the tray as
        // currentBrushImage.
        var toggle = SmallButton(Ramp.Sky, arrow, Picture((Sprite?)null, 80).As(out var current))
            .Named("Brush panel")
            .Sounding(SoundClipNames.SFX.Button_Soft);
        toggle.Badged(AlertBadge().As(out var dot).Inactive());
        var bar = Sheet(Row(12, [toggle, Solid(Palette.Tan).Sized(4, 80), .. sizes.Select(size => size.Object)]))
            .Padded(new Edges(60, 18, 24, 28))
            .Named("Tools")
            .UIRect.Pinned(Anchor.BottomLeft, -Sizes.Margin, 0);
        var brushes = Row(12).Named("Brushes");
        // PriceDrop is negative, so subtracting it twice widens the last edge: 24 - 2 * -14 = 52.
        // That makes room for the prices that hang below the brushes.
        var shelf = Sheet(brushes)
            .Padded(new Edges(20, 18, 20, 24 - 2 * PriceDrop))
            .Named("Brush shelf")
            .Grouped(out var shelfGroup)
            .UIRect.Pinned(Anchor.TopLeft, Sizes.Margin / 2, 0);
        var panel = Group("Brush tray", shelf.Object, bar.Object)
            .Pinned(Anchor.BottomLeft)
            .Sized(PanelWidth, PanelHeight);
        var root = Group("Brush tray root", panel).Fill().Grouped(out var trayCanvas);

        var animator = panel.Object.Add(new Animator());
        // Show receives 0 for closed and 1 for open, with the values between them during the
        // slide.
        animator.Follow(BrushTray.Bool_IsOpen, SlideSeconds, Show, Ease.OutCubic);
        var tray = root.Object.Add(
            new BrushTray
            {
                buttonTemplate = Brush,
                rootRect = root,
                itemRoot = brushes.Object,
                trayAnimator = animator,
                trayCanvas = trayCanvas,
                rect = panel,
                notification = dot.Object,
                currentBrushImage = current,
                arrowImage = arrow,
                brushSizeButtons = sizes,
                openArrow = Icon.Down.On(Ramp.Sky),
                closedArrow = Icon.Up.On(Ramp.Sky),
            }
        );
        toggle.OnClick(tray.ToggleTray);
        // Each size button handles its own press, so the buttons are wired to their own components
        // rather than to the tray.
        foreach (var size in sizes)
            size.Object.Get<Button>().OnClick(size.OnPressChangeBrushSize);
        return tray;

        // The shelf rises out of the bar.
        void Show(float openness)
        {
            // The drop shrinks as the shelf opens: -60 at 0, -30 at 0.5 and 0 at 1. The horizontal
            // part repeats the pinned margin because the whole offset is replaced.
            shelf.Offset = new Vector2(Sizes.Margin / 2, -ShelfDrop * (1 - openness));
            shelfGroup.Alpha = openness;
            // Presses count only past the halfway point, so a closed or nearly closed shelf does
            // not catch touches.
            shelfGroup.Interactable = shelfGroup.BlocksPresses = openness > 0.5f;
        }
    }

    private static BrushSizeButton Size(BrushSizeType type, float dot)
    {
        // Used both as the well's first image and as its unselected sprite, so a size looks
        // unselected until its component changes the image.
        var unselected = Art.Patch(Palette.Sand, Sizes.Round);
        var well = Ui.Image(unselected)
            .Sized(Sizes.Target - 8)
            .Holding(Ui.Image(Art.Patch(Palette.Ink, Sizes.Round)).Sized(dot));
        var button = Pressable(well).Named($"{type} size").Sounding(SoundClipNames.SFX.Button_Soft);
        return button.Object.Add(
            new BrushSizeButton
            {
                buttonImage = well,
                brushSizeType = type,
                selectedSprite = Art.Chosen(Sizes.Round),
                unselectedSprite = unselected,
            }
        );
    }

    private static SceneObject BuildBrush()
    {
        var picture = Picture((Sprite?)null, 88);
        var slot = ToolSlot(picture, out var chosen, side: 104);
        var button = Pressable(slot).Named("Brush").Sounding(null);
        // The negative drop moves the price below the brush, into the room that the shelf's
        // padding leaves for it.
        var unlock = UnlockableTrayButtonLayout.Build(button, slot, picture, PriceDrop);
        var item = button.Object.Add(
            new BrushTrayButton
            {
                selectedImage = chosen,
                tapSound = SoundClipNames.SFX.Painting_Tool_Select,
                unlockableTrayButton = unlock,
            }
        );
        button.OnClick(item.OnPressPurchase);
        return button.Object;
    }
}
