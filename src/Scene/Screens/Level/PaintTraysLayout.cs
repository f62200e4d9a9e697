/*
 * Builds the two paint trays, the buttons they are filled with, and a premium-paint offer that
 * stands alone. Colours and PremiumPaints return trays with no buttons in them, each holding a
 * template whose factory, BuildSwatch or BuildPaint, makes one button. PaintButton calls
 * BuildPaint directly for use outside a tray, so a change there shows in both places. Offer has a
 * look of its own but uses the same component as the tray's paints.
 */
namespace Veltrix.Scene;

/// <summary>The layouts of the colour and premium-paint trays, and of their buttons.</summary>
public static class PaintTraysLayout
{
    private const int SwatchesInARow = 8;
    private const float SwatchGap = 20;
    private const float PaintSlot = 150;

    /// <summary>
    /// The factories are passed as methods. The trays receive these templates as buttonTemplate, so
    /// the look of a button is changed in its factory and not in the tray.
    /// </summary>
    private static readonly Template Swatch = new(nameof(ColorTrayButton), BuildSwatch);
    private static readonly Template Paint = new(nameof(PremiumPaintTrayButton), BuildPaint);

    public static ColorTray Colours()
    {
        // The grid starts empty and is passed on as itemRoot. The tray component sits on the outer
        // group, while rootRect is the inner one, so the contents can be hidden without switching
        // off the tray.
        var swatches = Grid(SwatchesInARow, SwatchGap).Named("Swatches");
        var shown = Group("Shown", swatches.CenteredOn(Anchor.Center)).Fill();
        return Group("Colours", shown)
            .Fill()
            .Object.Add(
                new ColorTray
                {
                    buttonTemplate = Swatch,
                    rootRect = shown,
                    itemRoot = swatches.Object,
                }
            );
    }

    public static PremiumPaintTray PremiumPaints()
    {
        // The row holds the paints, but ScrollToItem is attached to the scrolling view around it.
        var paints = Row(Sizes.Small).Named("Paints").Padded(Sizes.Gap, 0).Aligned(Anchor.Left);
        var view = ScrollRow(paints).Fill();
        // The tray stays switched on while it is hidden, so that it goes on asking for a video.
        var shown = Group("Shown", view).Fill().Masked();
        return Group("Premium paints", shown)
            .Fill()
            .Object.Add(
                new PremiumPaintTray
                {
                    buttonTemplate = Paint,
                    rootRect = shown,
                    itemRoot = paints.Object,
                    scrollToItem = view.Object.Add(new ScrollToItem()),
                }
            );
    }

    /// <summary>A premium paint on a button of its own, offered for a video beside the trays.</summary>
    public static PremiumPaintTrayButton Offer()
    {
        var picture = Picture((Sprite?)null, 112).Pinned(Anchor.Top, 0, Sizes.Small);
        var name = Caption().On(Ramp.Sun).Pinned(Anchor.Bottom, 0, 28);
        var chosen = Ui.Image(Art.Chosen()).Named("Chosen").Fill(Sizes.Small);
        var candy = Ui.Image(Art.Button(Ramp.Sun)).Sized(196).Holding(chosen, picture, name);
        var button = Pressable(candy).Named("Premium paint offer").Sounding(SoundClipNames.SFX.Button_Tap);
        // Shares the unlocking parts with the tray's paints, but passes a price rise of its own to
        // suit this candy-shaped button.
        var unlock = UnlockableTrayButtonLayout.Build(button, candy.UIRect, picture, priceRise: -12);
        // The negative margin makes the halo reach one gap beyond the button on all sides; with a
        // positive one it would be covered by the candy in front of it. It starts inactive and is
        // switched through shineMask.
        var shine = Halo().Named("Shine").Fill(-Sizes.Gap).Inactive();
        candy.Backed(shine);
        var offer = button.Object.Add(
            new PremiumPaintTrayButton
            {
                selectedImage = chosen,
                unlockableTrayButton = unlock,
                label = name,
                shineMask = shine.Object,
            }
        );
        // The offer calls OnPressPurchaseLeft, while the tray's paints call OnPressPurchase on the
        // same component type.
        button.OnClick(offer.OnPressPurchaseLeft);
        return offer;
    }

    private static SceneObject BuildSwatch()
    {
        // In a call, C# passes over the template field of the same name, as it cannot be invoked,
        // and finds the Swatch method.
        var swatch = Swatch(out var paint, out var ring, out var tick);
        var padlock = Picture(Icon.Lock, 56).Named("Padlock").Inactive();
        // The button itself is silent because the sound is given to the item as tapSound; setting
        // both could play two sounds for one press.
        var button = Pressable(swatch.Holding(padlock)).Named("Swatch").Sounding(null);
        var item = button.Object.Add(
            new ColorTrayButton
            {
                selectedImage = ring,
                tapSound = SoundClipNames.SFX.Button_Soft,
                colorImage = paint,
                selectedContainer = tick.Object,
                lockIcon = padlock.Object,
            }
        );
        button.OnClick(item.OnPressSelect);
        return button.Object;
    }

    /// <summary>A premium-paint button of the tray's kind, outside the tray.</summary>
    public static PremiumPaintTrayButton PaintButton() => BuildPaint().Get<PremiumPaintTrayButton>();

    private static SceneObject BuildPaint()
    {
        var picture = Picture((Sprite?)null, 118);
        var slot = ToolSlot(picture, out var chosen, PaintSlot);
        var name = Caption();
        // The name and the free pill lie in one group and take up the same spot. They go to the
        // component as ownedLabel and freeLabel, and the pill starts inactive so that the two do
        // not overlap.
        var free = Pill(Ramp.Go.Base, Caption("InGameScreen/Free").On(Ramp.Go)).Named("Free").High(52);
        var label = Group("Label", name, free.Inactive()).High(56).FillWidth();
        // The height is the slot plus the label with no gap: 150 + 56 = 206. Change the label's
        // height and this sum together.
        var button = Pressable(Column(0, slot, label).Sized(PaintSlot + Sizes.Small, PaintSlot + 56))
            .Named("Paint")
            .Sounding(null);
        var unlock = UnlockableTrayButtonLayout.Build(button, slot, picture);
        var item = button.Object.Add(
            new PremiumPaintTrayButton
            {
                selectedImage = chosen,
                tapSound = SoundClipNames.SFX.Painting_Tool_Select,
                unlockableTrayButton = unlock,
                label = name,
                ownedLabel = name.Object,
                freeLabel = free.Object,
            }
        );
        button.OnClick(item.OnPressPurchase);
        return button.Object;
    }
}
