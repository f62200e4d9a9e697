namespace Veltrix.Scene.Theme;

public static partial class Widgets
{
    /// <summary>
    /// A bar that glides to the fill amount of the image handed out, with a label across it if given.
    /// </summary>
    public static UIRect Bar(Ramp ramp, out Image progress, Label? label = null, float height = 60)
    {
        var thickness = height - 2 * Sizes.Outline;
        var fill = Ui.Image(Art.BarFill(ramp, thickness));
        progress = Ui.Image().Named("Progress").Fill(Sizes.Outline).Holding(fill);
        progress.With(new BarLook(progress, progress.Object.Add(new ProgressBar(fill.UIRect)), fill));
        label?.Style = Lettering.Strong.On(Ramp.Grape) with { FixedDigits = label.Style.FixedDigits };
        return Group("Bar", progress, label?.Fill(new Edges(height / 2, 0)))
            .Backed(Ui.Image(Art.Pill(Palette.Track, Palette.Ink)))
            .High(height)
            .AtLeast(280);
    }

    /// <summary>Puts a badge over the left or right end of a bar.</summary>
    public static UIRect Capped(this UIRect bar, SceneObject badge, Vector2 end) =>
        bar.Holding(badge.Floating().CenteredOn(end, (Anchor.Center.X - end.X) * Sizes.Large));

    /// <summary>A switch whose knob follows a state. Its label shows beside the knob, for "On" and "Off".</summary>
    public static Button Switch(Func<bool> isOn, Label label)
    {
        label.Style = Lettering.Strong;
        var track = Ui.Image().Sized(248, 100);
        track.Holding(label.Sized(112, 80), Ui.Image(Art.Knob()).Sized(112).As(out var knob));
        return Pressable(track)
            .Named("Switch")
            .Sounding(SoundClipNames.SFX.Button_Soft)
            .With(new SwitchLook(isOn, track, knob.UIRect, label));
    }

    /// <summary>A column that scrolls, with a thin bar down its right side. Rows go under the view's content.</summary>
    public static UIRect ScrollList(out ScrollView view, params IEnumerable<SceneObject?> rows)
    {
        const float barWidth = 14;
        view = ScrollColumn(Column(Sizes.Small, rows)).Fill(0, 0, barWidth + Sizes.Tiny, 0);
        var thumb = Ui.Image(Art.Capsule(barWidth)).Tinted(Ramp.Grape.Light);
        var bar = Ui.Image(Art.Capsule(barWidth)).Tinted(Palette.Sand).Named("Scrollbar").Holding(thumb);
        bar.Pinned(Anchor.Right).Wide(barWidth).FillHeight(Sizes.Tiny).With(new Scrollbar(view, thumb.UIRect));
        return Group("List", view, bar);
    }

    /// <summary>A line to type into, which shows a hint while it is empty.</summary>
    public static InputField TextField(Piece hint)
    {
        var caret = Solid(Palette.Ink).Sized(4, 52);
        var label = Element("Text", new Label(Lettering.Heading) { HasTags = false }, caret).Aligned(Anchor.Left);
        var placeholder = hint.Build(Lettering.Body).Pinned(Anchor.Left, Sizes.Large);
        return Group("Field", placeholder, label.Fill(new Edges(Sizes.Large, 0)))
            .Backed(Ui.Image(Art.Pill(Color.White, Palette.Ink)))
            .High(Sizes.Target)
            .AtLeast(480)
            .Object.Add(
                new InputField
                {
                    Label = label,
                    Placeholder = placeholder,
                    Caret = caret,
                }
            );
    }

    /// <summary>A tab for a <see cref="TabRow"/>, with an icon over its title if given.</summary>
    public static TabLook Tab(Piece title, Icon? icon = null)
    {
        var label = title.Build(icon is null ? Lettering.Heading : Lettering.Caption).Get<Label>();
        var picture = icon is { } shown ? Picture(shown, 86).With(new RampedIcon(shown)) : null;
        var face = Column(-6, picture, label).Padded(new Edges(12, 28, 12, 0));
        var padlock = Picture(Icon.Lock.On(Ramp.Off), 40).Pinned(Anchor.TopRight, 14, 36);
        var button = Control(
            "Tab",
            Group("Body", Ui.Image().Fill().As(out var lockedCover), face.Fill(), padlock).FillHeight()
        );
        button.Backed(Ui.Image(TabLook.Unselected).As(out var background)).Flexible().High(icon is null ? 136 : 160);
        return button.Object.Add(new TabLook(button, background, label, picture, face, lockedCover, padlock));
    }

    /// <summary>Tabs side by side.</summary>
    public static RowLayout TabRow(params IEnumerable<SceneObject?> tabs) =>
        Row(Sizes.Tiny, tabs).Named("Tabs").Aligned(Anchor.Bottom);

    /// <summary>A sheet with tabs standing on it, the selected one opening into it.</summary>
    public static UIRect Tabbed(RowLayout tabs, SceneObject sheet, float inset = Sizes.Large)
    {
        var height = tabs.Object.Children.Max(tab => tab.UIRect.Height ?? 0);
        return Group("Tabbed", sheet.Fill(0, height, 0, 0), tabs.Pinned(Anchor.Top).FillWidth(inset).High(height));
    }
}
