namespace Veltrix.Scene;

/// <summary>
/// The layout of the first construction's overlay: a popup that plays a hand dragging a shoe onto its ghost, and a
/// button that closes it. It stands over the screens.
/// </summary>
public static class ConstructionTutorialLayout
{
    private const int AboveScreens = 10;
    private const float StageSide = 520;
    private const float ClipSeconds = 1.6f;

    private static readonly Clip Drag = new("Construction drag", BuildDrag);

    public static SceneObject Build()
    {
        var stage = Group("Clip")
            .Sized(StageSide)
            .With(new ClipPlayer().As(out var player), new CanvasGroup().As(out var picture));
        var popup = Popup(
                "Construction tutorial",
                stage.Backed(Ui.Image(Art.Patch(Palette.Ice))),
                Body("ConstructionScreen/Hint"),
                CandyButton(Ramp.Go, Icon.Tick, "Tutorial/GotIt").Named("Got it").As(out var gotIt)
            )
            .Titled("Tutorial/ConstructionTitle");
        var overlay = popup.Object.With(new CanvasGroup().As(out var group));
        var root = new SceneObject("Construction tutorial", overlay)
            .With(new Canvas { Order = AboveScreens })
            .Inactive();
        var tutorial = root.Add(
            new ConstructionTutorialController
            {
                tutorialCanvas = group,
                videoRenderer = picture,
                videoPlayer = player,
                firstStepVideo = Drag,
            }
        );
        gotIt.OnClick(tutorial.NextStep);
        return root;
    }

    // A hand takes the shoe at the bottom of the clip and lays it on its ghost above.
    private static SceneObject BuildDrag()
    {
        var ghost = Picture(Icon.Shoe, 220).Tinted(Palette.Faded).CenteredOn(Anchor.Top, 0, -150);
        // High enough that the hand under the fingertip stays inside the window.
        var shoe = Picture(Icon.Shoe, 220).CenteredOn(Anchor.Bottom, 0, 200);
        var hand = HandHint(170).CenteredOn(Anchor.Bottom, 20, 170);
        var (shoeStart, handStart, rise) = (shoe.UIRect.Offset, hand.UIRect.Offset, new Vector2(0, StageSide - 350));
        // It holds still a moment at each end, as a hand would.
        var drag = new AnimationState("Drag", ClipSeconds).Track(t =>
        {
            var way = rise * Ease.InOutCubic.At(Math.Clamp(t * 1.4f - 0.2f, 0, 1));
            (shoe.UIRect.Offset, hand.UIRect.Offset) = (shoeStart + way, handStart + way);
        });
        return Group("Drag", ghost, shoe, hand).Fill().With(new Animator(drag)).Object;
    }
}
