/*
 * Wraps the theme's widgets in small helpers for the sample sheets, and fixes them in states that
 * a player would otherwise bring about, such as chosen, locked, pressed or part full. The helpers
 * return the widget that they set up, so their calls nest directly inside rows, grids and cards.
 */
using Veltrix.Scene.Theme;
using static Engine.UI.Ui;
using static Veltrix.Scene.Theme.Widgets;

namespace Playtest.Gallery;

internal sealed partial class ThemeChapter
{
    private static SceneObject Page(params IEnumerable<SceneObject?> rows) =>
        FullScreen("Sheet", Column(Sizes.Margin, rows));

    private static Label Number(string text) => Amount().Saying(text);

    private static SceneObject Disabled(Button button)
    {
        button.Interactable = false;
        return button;
    }

    private static TabLook Selected(TabLook tab)
    {
        tab.Background.Sprite = TabLook.Selected;
        return tab;
    }

    private static SceneObject Locked(TabLook tab) => Disabled(tab.Button);

    /// <summary>
    /// The mark of a chosen slot is made either way and merely hidden by an alpha of 0, so chosen
    /// and unchosen slots are built alike.
    /// </summary>
    private static UIRect Slot(Piece picture, bool isChosen, bool isRound = false)
    {
        var slot = ToolSlot(picture, out var chosen, isRound: isRound);
        chosen.Alpha = isChosen ? 1 : 0;
        return slot;
    }

    private static UIRect Dot(float side, bool isChosen) =>
        Slot(Ui.Image(Art.Patch(Palette.Ink, Sizes.Round)).Sized(side), isChosen, isRound: true);

    private static SceneObject Held(ControlState state)
    {
        var button = SmallButton(Ramp.Go, $"{state}");
        return button.With(new Motion(_ => Hold()));

        // Hover is true for Hovered alone, so Normal and Pressed are both told that the pointer is
        // away. Pressed then gets a pointer down with no matching up, which keeps it pressed.
        void Hold()
        {
            ((IHoverTarget)button).OnHoverChanged(state == ControlState.Hovered);
            if (state == ControlState.Pressed)
                ((IPressTarget)button).OnPointerDown(default);
        }
    }

    private static UIRect Filled(Ramp ramp, float amount, string text, float height = 60)
    {
        var bar = Bar(ramp, out var progress, Heading(text), height);
        progress.FillAmount = amount;
        return bar;
    }

    private static SceneObject Ticked(string text, bool isOn)
    {
        var row = ChecklistRow(Heading(text));
        // The flag is found by its text, so the compiler will not notice if the name stops
        // matching the row's.
        row.SetFlag("Bool_IsOn", isOn);
        return row.FillWidth();
    }

    private static SceneObject Paint(Color color, bool isChosen)
    {
        var swatch = Swatch(out var paint, out var ring);
        (paint.Color, ring.Alpha) = (color, isChosen ? 1 : 0);
        return swatch;
    }

    /// <summary>
    /// The spacer takes up the slack and pushes the end piece to the far edge; a null end leaves
    /// only the icon and the name.
    /// </summary>
    private static SceneObject Item(string icon, string name, SceneObject? end, Ramp? ramp = null) =>
        Card(ramp, Well(Ramp.Sky.Wash, Picture(Icons.Named(icon), 128)), Heading(name), Spacer(), end).FillWidth();

    private static UIRect Day(Ramp ramp, Shade window, string title, Icon gift) =>
        BandedCard(ramp, window, title, Picture(gift.On(ramp), 150), Number("25.00")).FillWidth().High(320);
}
