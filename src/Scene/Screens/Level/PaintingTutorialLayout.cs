/*
 * Builds the painting tutorial's overlay and returns its controller with the fields filled in. The
 * overlay holds the numbered popup with its clip player, the match hint and the premium-paint
 * lesson, each in a group of its own so that the controller can show them separately. The tray and
 * the tab come from the caller and must exist already. Presses on the popup's button and on the
 * highlight are passed to the controller at the end.
 */
namespace Veltrix.Scene;

/// <summary>
/// The layout of the <see cref="PaintingTutorialController"/>: a numbered popup with a clip, the hint to match the
/// design, and the highlight, hand and free paint of the premium-paint lesson.
/// </summary>
public static class PaintingTutorialLayout
{
    private const float ClipWidth = 760;
    private const float ClipHeight = 440;
    private const float PopupWidth = 900;

    public static PaintingTutorialController Build(PremiumPaintTray tray, InGameTabItem premiumTab)
    {
        // The steps count from 1, and there is one dot for each of the two clips given to the
        // controller below.
        var dots = new[] { Dot(1), Dot(2) };
        var player = new ClipPlayer();
        // The player draws the clip, and the group around it goes to the controller as
        // videoRenderer, so the picture can be faded without touching the window's backing. The
        // mask cuts off what a clip moves past the edge, such as the hand sliding in.
        var clip = Group("Window", Element("Clip", player).Fill()).Grouped(out var renderer).Fill(Sizes.Small).Masked();
        var popup = Frame(
                Ramp.Grape,
                Row(
                    Sizes.Gap,
                    Ui.Image(Art.Disc(Ramp.Berry))
                        .Sized(104)
                        .Holding(Words(null, Lettering.Title.On(Ramp.Berry)).As(out var number).Fill()),
                    Row(Sizes.Small, dots.Select(dot => dot.Object))
                ),
                Group("Clip window", clip).Backed(Ui.Image(Art.Patch(Palette.Ice))).Sized(ClipWidth, ClipHeight),
                Body().As(out var text).FillWidth(),
                CandyButton(Ramp.Go, "PaintingTutorial/ButtonNext").As(out var next)
            )
            .Wide(PopupWidth)
            .Named("Popup")
            .Grouped(out var popupGroup)
            .Inactive();
        var hint = Tip("PaintingTutorial/MatchHint", tailAt: 0.8f, pointsUp: true)
            .Named("Match hint")
            .Pinned(Anchor.TopRight, Sizes.Margin, HeaderLayout.Height + 300)
            .Grouped(out var hintGroup)
            .Inactive();

        // A button of its own that is laid over the real tab, whose rectangle the controller also
        // receives. It is silent and starts inactive.
        var highlight = Pressable(Ui.Image(Art.Ring()).Tinted(Ramp.Sun.Light).Sized(220, 180))
            .Named("Premium tab highlight")
            .Sounding(null)
            .Pulsing()
            .CenteredOn(Anchor.BottomLeft)
            .Inactive();
        // A separate button from the same factory as the tray's paints, not one taken from the
        // tray. Like the highlight and the hand, it is anchored at the bottom left, so the three
        // can be placed in the same coordinates.
        var copy = PaintTraysLayout.PaintButton();
        copy.Object.UIRect.CenteredOn(Anchor.BottomLeft);
        var hand = HandHint().CenteredOn(Anchor.BottomLeft).Inactive();
        var premium = Group("Premium paint lesson", highlight, copy.Object, hand).Fill().Grouped(out var premiumGroup);

        // A column centres the popup, as it does a popup's window.
        var window = Column(0, popup).Named("Window").Shifted(0, 120);
        // Only this inner group starts inactive. The controller sits on the outer one, which stays
        // active, so it can still run while the lesson is hidden.
        var lesson = Group("Lesson", Scrim(Palette.LightScrim), window, hint, premium)
            .Fill()
            .Grouped(out var canvas)
            .Inactive();
        var tutorial = Group("Painting tutorial", lesson)
            .Fill()
            .Object.Add(
                new PaintingTutorialController
                {
                    tutorialCanvas = canvas,
                    fadeInOutTime = 0.3f,
                    fadeOutDelay = 1.6f,
                    popupCanvas = popupGroup,
                    currentStepLabel = number,
                    tutorialText = text,
                    matchImage = hintGroup,
                    continueButton = next,
                    stepIndicators = [.. dots],
                    premiumPaintTutorialParent = premiumGroup,
                    UppremiumTabButtonMask = premiumTab.Object.UIRect,
                    premiumTabButtonMask = highlight.UIRect,
                    premiumPaintTrayButton = copy,
                    handIndicator = hand.UIRect,
                    premiumPaintTray = tray,
                    videoRenderer = renderer,
                    videoPlayer = player,
                    firstStepVideo = PaintingTutorialClips.Pick,
                    secondStepVideo = PaintingTutorialClips.Paint,
                }
            );
        next.OnClick(tutorial.OnPressConfirm);
        // The highlight covers the tab, so it has to open the tab itself. That comes first, so the
        // premium tab has been set by the time the controller is told of the press.
        highlight.OnClick(() =>
        {
            premiumTab.SetTab(fromController: false);
            tutorial.OnPressPremiumTabButton();
        });
        return tutorial;
    }

    private static TutorialStepIndicator Dot(int step)
    {
        // The dot starts with the inactive sprite. Both sprites go to the indicator along with its
        // step, so it can swap them as the tutorial moves on.
        var (active, inactive) = (Art.Disc(Ramp.Berry), Art.Patch(Palette.Tan, Sizes.Round));
        var dot = Ui.Image(inactive).Sized(36);
        return dot.Object.Add(
            new TutorialStepIndicator
            {
                indicatorImage = dot,
                activeSprite = active,
                inactiveSprite = inactive,
                step = step,
            }
        );
    }
}
