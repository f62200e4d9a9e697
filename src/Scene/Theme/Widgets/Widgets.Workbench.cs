namespace Veltrix.Scene.Theme;

public static partial class Widgets
{
    /// <summary>A cream panel for the foot of the screen, whose children lie on a stitched sand patch.</summary>
    public static UIRect Tray(params IEnumerable<SceneObject?> children) =>
        Group(
                "Tray",
                Solid(Palette.Cream).Fill(),
                Solid(Palette.Ink).Pinned(Anchor.Top).FillWidth().High(Sizes.Outline),
                Ui.Image(Art.Tray()).Fill(14, 22, 14, 14).Holding(children)
            )
            .Blocking();

    /// <summary>A sand slot for a tool or an item. The image handed out marks it chosen while its alpha is 1.</summary>
    public static UIRect ToolSlot(Piece picture, out Image chosen, float side = Sizes.Target, bool isRound = false)
    {
        var radius = isRound ? Sizes.Round : Sizes.WellRadius;
        chosen = Ui.Image(Art.Chosen(radius)).Named("Chosen").Fill();
        return Group("Slot", chosen, picture.Build(Lettering.Caption, MathF.Round(side * 0.82f)))
            .Backed(Ui.Image(Art.Patch(Palette.Sand, radius)))
            .Sized(side);
    }

    /// <summary>
    /// A drop of paint, whose image is tinted with the paint's colour, and the ring that marks it chosen.
    /// </summary>
    public static UIRect Swatch(out Image paint, out Image ring) => Swatch(out paint, out ring, out _);

    /// <summary>A drop of paint, with the tick that shows with its ring handed out too.</summary>
    public static UIRect Swatch(out Image paint, out Image ring, out Image tick)
    {
        ring = Ui.Image(Art.Ring()).Floating().Fill(-16);
        tick = TickBadge(52).CenteredOn(Anchor.TopRight, -6, -6).Grouped(out var tickGroup);
        return Group(
                "Swatch",
                ring.With(new SameAlpha(ring, tickGroup)),
                Ui.Image(Art.Patch(Color.White, Sizes.Round)).Fill(1).As(out paint),
                Ui.Image(Art.SwatchGloss()).Fill(),
                tick
            )
            .Sized(104);
    }

    /// <summary>A taped-up photograph with a caption, a little askew.</summary>
    public static UIRect Snapshot(SceneObject picture, params IEnumerable<SceneObject?> caption) =>
        Group(
                "Snapshot",
                Ui.Image(Art.Patch(Palette.Butter, Sizes.Small)).Fill(22, 22, 22, 90).Holding(picture.Fill(Sizes.Tiny)),
                Row(Sizes.Tiny, caption).Pinned(Anchor.Bottom, 0, 20).FillWidth(Sizes.Gap).High(64),
                Solid(Ramp.Berry.Light.WithAlpha(0.85f)).Sized(104, 36).CenteredOn(Anchor.Top).Turned(0, 0, 3)
            )
            .Backed(Ui.Image(Art.Photo()))
            .Sized(268, 280)
            .Turned(0, 0, -3);
}
