/*
 * Draws the two tutorial clips from plain images moved by an animator, with no video file. Each
 * factory places its actors on a shoe through Scene, then returns the root with a one-state
 * animator whose tracks move, fade or fill them. Both clips are laid out around PressPoint.
 */
namespace Veltrix.Scene;

/// <summary>The painting tutorial's two clips: a hand holding on a shoe until its ring fills, then dragging paint.</summary>
public static class PaintingTutorialClips
{
    private const float ShoeSide = 340;
    private static readonly Vector2 PressPoint = new(-30, 10);

    public static Clip Pick { get; } = new("Pick a section", BuildPick);

    public static Clip Paint { get; } = new("Paint a section", BuildPaint);

    private static SceneObject BuildPick()
    {
        var ring = Ui.Image(Art.Hoop(150, radius: 60, width: 16)).Tinted(Ramp.Berry.Base).Sized(150);
        ring.FillMode = FillMode.Radial;
        var hand = HandHint(170);
        // Takes over the pivot of the open hand, so that swapping the two pictures does not make
        // the fingertip jump.
        var pressed = Picture(Icon.HandPressed, 170).Pivoted(hand.UIRect.Pivot);
        var root = Scene(ring, hand, pressed);
        ring.CenteredOn(Anchor.Center, PressPoint.X, PressPoint.Y);
        // The hand slides from (190, -190) to the press point at (-30, 10) by 0.6 s. At a quarter
        // of 2.6 s, which is 0.65 s, the pressed hand and the ring appear, just before the ring
        // starts to fill at 0.7 s.
        return root.Object.With(
            new Animator(
                new AnimationState("Hold", 2.6f)
                    .Track(0, 0.6f, t => Place(hand, PressPoint + new Vector2(220, -200) * (1 - t)), Ease.OutCubic)
                    .Track(t => (hand.Alpha, pressed.Alpha) = t < 0.25f ? (1, 0) : (0, 1))
                    .Track(0.7f, 1.7f, t => ring.FillAmount = t)
                    .Track(t => ring.Alpha = t < 0.25f ? 0 : 1)
                    .Track(t => Place(pressed, PressPoint))
            )
        );
    }

    private static SceneObject BuildPaint()
    {
        var stroke = Ui.Image(Art.Capsule(44)).Tinted(Ramp.Berry.Base).Sized(280, 44);
        stroke.FillMode = FillMode.LeftToRight;
        var hand = Picture(Icon.HandPressed, 170).Pivoted(new Vector2(0.41f, 0.88f));
        var root = Scene(stroke, hand);
        // The left end of the stroke: it is 280 wide and centred on x = -30, so it runs from -170
        // to 110. The hand covers the same 280, with a slight wobble of up to 12. Its track and
        // the fill share times and easing, which keeps the hand at the paint's edge.
        var start = PressPoint + new Vector2(-140, 0);
        stroke.CenteredOn(Anchor.Center, PressPoint.X, PressPoint.Y);
        return root.Object.With(
            new Animator(
                new AnimationState("Drag", 2.4f)
                    .Track(
                        0.2f,
                        1.8f,
                        t => Place(hand, start + new Vector2(280 * t, 12 * MathF.Sin(t * 9))),
                        Ease.InOutSine
                    )
                    .Track(0.2f, 1.8f, t => stroke.FillAmount = t, Ease.InOutSine)
            )
        );
    }

    private static UIRect Scene(params SceneObject[] actors) =>
        Group("Clip", [Picture(Icon.Shoe, ShoeSide), .. actors]).Fill();

    private static void Place(Image image, Vector2 point) => image.CenteredOn(Anchor.Center, point.X, point.Y);
}
