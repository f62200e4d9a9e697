/*
 * Drives the in-game screen's boxing hint by direct calls: StartBoxing opens it, each NextStep
 * moves it on, and Host.Run gives its animation time between the checks. The single test goes
 * through the whole hint, then starts it again to show that the stored completion flag keeps it
 * hidden.
 */
using Veltrix.UI;

namespace Tests.GameTests;

/// <summary>Nothing in the game starts the boxing hint, so it is started and stepped here as its callers would.</summary>
public class BoxingTutorialTests : LevelTestBase
{
    [GameFact]
    public void TheHintBlinksOnTheBoxThenShowsTheDragThenFadesAndNeverReturns()
    {
        StartInStore();
        StartPainting();
        var hint = Screens.InGameScreen.boxingTutorial;

        hint.StartBoxing();
        Host.Run(0.3f);
        // The sprite seen after 0.3 s must differ from the one after 0.8 s, which is how the blink
        // shows.
        var blink = hint.handImage.Sprite;
        Host.Run(0.5f);
        Assert.NotSame(blink, hint.handImage.Sprite);
        Assert.False(hint.tutorialTextContainer.Active);

        hint.NextStep();
        Host.Run(1);
        Assert.True(hint.tutorialTextContainer.Active);
        Assert.Equal(BoxingTutorialController.BoxingTutorialTerm, hint.tutorialText.Term);
        Assert.Equal(1, hint.tutorialCanvas.Alpha, 0.01f);

        hint.NextStep();
        hint.NextStep();
        Host.Run(1);
        Assert.Equal(0, hint.tutorialCanvas.Alpha, 0.01f);

        hint.StartBoxing();
        hint.NextStep();
        Host.Run(1);
        Assert.Equal(0, hint.tutorialCanvas.Alpha, 0.01f);
        Assert.True(State.IsTutorialCompleted(BoxingTutorialController.BoxingTutorialId));
    }
}
