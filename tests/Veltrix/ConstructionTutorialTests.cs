/*
 * Starts a new player's game, whose first level opens with the construction tutorial. The test
 * dismisses the tutorial by its button, then loads another level to check that it stays away.
 */
using Veltrix.Game;

namespace Tests.GameTests;

public class ConstructionTutorialTests : LevelTestBase
{
    [GameFact]
    public void TheFirstConstructionShowsHowUntilItsButtonIsPressedAndNeverAgain()
    {
        StartGame();
        RunUntil(() => Level.IsConstructionPhase);
        var tutorial = World.Root.FindBelow<ConstructionTutorialController>()!;
        Host.Run(1);
        Assert.True(tutorial.tutorialCanvas.Object.IsLive && tutorial.videoPlayer.IsPlaying);
        // Completion is stored while the tutorial is still showing, before its button is pressed.
        Assert.True(State.IsTutorialCompleted(ConstructionTutorialController.TUTORIAL_ID));

        Tap(tutorial, "Got it");
        Host.Run(1);
        Assert.False(tutorial.tutorialCanvas.Object.IsLive);

        GameManager.Instance.LoadLevel("BearRunner", "Design1");
        RunUntil(() => Level.IsConstructionPhase);
        Host.Run(1);
        Assert.False(tutorial.tutorialCanvas.Object.IsLive);
    }
}
