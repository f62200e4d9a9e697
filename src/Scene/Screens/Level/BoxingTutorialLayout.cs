namespace Veltrix.Scene;

/// <summary>The layout of the first boxing's hint: a hand, and a speech bubble with the text of the drag.</summary>
public static class BoxingTutorialLayout
{
    public static BoxingTutorialController Build()
    {
        var hand = HandHint().CenteredOn(Anchor.BottomLeft);
        var words = Body().As(out var text);
        var bubble = Tip(words).Pinned(Anchor.Top, 0, 520);
        var root = Group("Boxing tutorial", bubble, hand)
            .Fill()
            .With(new CanvasGroup { Alpha = 0, BlocksPresses = false }.As(out var group));
        return root.Object.Add(
            new BoxingTutorialController
            {
                tutorialCanvas = group,
                handRT = hand.UIRect,
                handImage = hand,
                tutorialText = text,
                tutorialTextContainer = bubble.Object,
                touchHandOn = Icon.HandPressed.Sprite,
                touchHandOff = Icon.Hand.Sprite,
            }
        );
    }
}
