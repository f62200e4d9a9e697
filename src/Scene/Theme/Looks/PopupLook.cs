namespace Veltrix.Scene.Theme;

/// <summary>Sits on the root of a popup, and adds the parts that not every popup has.</summary>
public sealed class PopupLook : Component
{
    private const float BelowRibbon = 144;
    private const float RibbonRise = 84;

    private readonly ColumnLayout window;

    internal PopupLook(ColumnLayout window, ColumnLayout frame) => (this.window, Frame) = (window, frame);

    /// <summary>The framed column.</summary>
    public ColumnLayout Frame { get; }

    /// <summary>Lays a ribbon over the top of the frame.</summary>
    public PopupLook Titled(Piece title, Ramp? ramp = null)
    {
        Frame.Padding = Frame.Padding with { Top = BelowRibbon };
        Frame.Holding(Widgets.Ribbon(title, ramp).AtMost(760).Floating().Pinned(Anchor.Top, 0, -RibbonRise));
        window.Padding = window.Padding with { Top = MathF.Max(window.Padding.Top, RibbonRise) };
        return this;
    }

    /// <summary>Puts a close button on the frame's corner.</summary>
    /// <param name="inset">How far in from the frame's side the button's middle stands; a frame nearly as wide as
    /// the screen needs more, to keep the button whole.</param>
    public PopupLook Closable(out Button close, float inset = 20)
    {
        Frame.Holding(Widgets.CloseButton().As(out close).Floating().CenteredOn(Anchor.TopRight, -inset, -20));
        return this;
    }

    /// <summary>Stands a picture of some height behind the ribbon, in front of rays.</summary>
    public PopupLook Crowned(SceneObject picture, float height = 300)
    {
        window.Padding = window.Padding with { Top = height };
        var crown = Group("Crown", Widgets.Rays(900), picture).Floating().Pinned(Anchor.Top).Sized(height);
        window.Holding(crown);
        crown.Object.SiblingIndex = 0;
        return this;
    }

    /// <summary>Puts things, usually buttons, under the frame.</summary>
    public PopupLook Over(params IEnumerable<SceneObject?> footer)
    {
        window.Holding(Column(Sizes.Gap, footer).Named("Footer"));
        return this;
    }

    /// <summary>Makes the frame wider or narrower.</summary>
    public PopupLook Across(float width)
    {
        Frame.Wide(width);
        return this;
    }
}
