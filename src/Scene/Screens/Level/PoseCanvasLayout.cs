namespace Veltrix.Scene;

/// <summary>
/// The layout of the two handles of a pose: a glossy knob on the bone, a ring where it must go, a dotted strip
/// between them and a hand that shows the drag. It stands over the screens, in screen pixels.
/// </summary>
public static class PoseCanvasLayout
{
    private const int AboveScreens = 10;
    private const float KnobSide = 150;
    private const float RingSide = 170;
    private const float DotSide = 26;
    private const float StripWidth = 40;

    private static readonly Template Dot = new(
        "Pose dot",
        () => Ui.Image(Art.Droplet()).Tinted(Color.White).Sized(DotSide).Object
    );

    public static (SceneObject Canvas, PoseHandle Control, PoseHandle Target) Build()
    {
        var strip = Group("Drag strip", Dot.Build()).Wide(StripWidth).CenteredOn(Anchor.BottomLeft);
        var hand = HandHint().CenteredOn(Anchor.BottomLeft).With(new CanvasGroup { BlocksPresses = false });
        var target = Element("Target handle", new PoseHandle { isTargetHandle = true }, Ring())
            .Sized(RingSide)
            .CenteredOn(Anchor.BottomLeft);
        var control = Element(
                "Control handle",
                new PoseHandle { dragStrip = strip, handIndicator = hand.UIRect },
                Ui.Image(Art.Disc(Ramp.Sun)).Fill(),
                Picture(Icon.Pose, KnobSide * 0.55f)
            )
            .Sized(KnobSide)
            .CenteredOn(Anchor.BottomLeft);
        var canvas = new SceneObject("PoseCanvas", strip.Object, target.Object, control.Object, hand.Object).With(
            new Canvas { Order = AboveScreens }
        );
        return (canvas, control, target);
    }

    private static Image Ring() => Ui.Image(Art.Ring()).Fill().Pulsing();
}
