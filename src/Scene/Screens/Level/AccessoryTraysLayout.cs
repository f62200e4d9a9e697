/*
 * Builds three trays that share one layout and differ in their component, item template and tap
 * sound. Each public method gives Tray a factory; Tray lays out the scrolling row first, then
 * calls the factory with the row's root and items object and adds the result to the root. The
 * templates wrap Item, which builds a single button in the same manner: the visual parts first,
 * then the component that refers to them.
 */
namespace Veltrix.Scene;

/// <summary>The layouts of the box, laces and pedestal trays: a scrolling row of items, each with its picture and price.</summary>
public static class AccessoryTraysLayout
{
    private const float ItemSlot = 150;
    /// <summary>
    /// Leaves 150 - 118 = 32 units of the slot's width clear of the picture.
    /// </summary>
    private const float PictureSide = 118;

    private static readonly Template Box = new(
        nameof(BoxTrayButton),
        () =>
            Item<BoxTrayButton, ShoeBoxAccessoryData>(
                SoundClipNames.SFX.Box_Select,
                (chosen, unlock) => new() { selectedImage = chosen, unlockableTrayButton = unlock }
            )
    );

    private static readonly Template Pair = new(
        nameof(LacesTrayButton),
        () =>
            Item<LacesTrayButton, LacesAccessoryData>(
                SoundClipNames.SFX.Lace_Select,
                (chosen, unlock) => new() { selectedImage = chosen, unlockableTrayButton = unlock }
            )
    );

    private static readonly Template Stand = new(
        nameof(PedestalTrayButton),
        () =>
            Item<PedestalTrayButton, PedestalAccessoryData>(
                SoundClipNames.SFX.Painting_Tool_Select,
                (chosen, unlock) => new() { selectedImage = chosen, unlockableTrayButton = unlock }
            )
    );

    public static BoxTray Boxes() =>
        Tray(
            "Boxes",
            row => new BoxTray
            {
                buttonTemplate = Box,
                rootRect = row.Root,
                itemRoot = row.Items,
            }
        );

    public static LacesTray Laces() =>
        Tray(
            "Laces",
            row => new LacesTray
            {
                buttonTemplate = Pair,
                rootRect = row.Root,
                itemRoot = row.Items,
            }
        );

    public static PedestalTray Pedestals() =>
        Tray(
            "Pedestals",
            row => new PedestalTray
            {
                buttonTemplate = Stand,
                rootRect = row.Root,
                itemRoot = row.Items,
            }
        );

    /// <summary>
    /// The factory can't run until the row exists, because the component it makes holds both the
    /// root that frames the row and the object that the items go under. The mask cuts off items
    /// scrolled past the root's edges.
    /// </summary>
    private static T Tray<T>(string name, Func<(UIRect Root, SceneObject Items), T> make)
        where T : Component
    {
        var items = Row(Sizes.Small).Named("Items").Padded(Sizes.Gap, 0);
        var root = Group(name, ScrollRow(items).Fill()).Fill().Masked();
        return root.Object.Add(make((root, items.Object)));
    }

    // Each kind of item sounds like itself as it is chosen.
    private static SceneObject Item<TItem, TData>(string tapSound, Func<Image, UnlockableTrayButton, TItem> make)
        where TItem : AccessoryTrayButton<TItem, TData>
        where TData : AccessoryData
    {
        var picture = Picture((Sprite?)null, PictureSide);
        var slot = ToolSlot(picture, out var chosen, ItemSlot);
        // The button gets no sound of its own, as the item carries one in tapSound.
        var button = Pressable(slot.Object).Named("Item").Sounding(null);
        var unlock = UnlockableTrayButtonLayout.Build(button, slot, picture);
        var item = button.Object.Add(make(chosen, unlock));
        // The type constraint puts tapSound within reach here, so one assignment serves all three
        // kinds and the factories need not pass it.
        item.tapSound = tapSound;
        button.OnClick(item.OnPressPurchase);
        return button.Object;
    }
}
