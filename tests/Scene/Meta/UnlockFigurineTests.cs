/*
 * Follows the offer to unlock the next locked model by video, both taken and declined. Each test
 * starts with one design, asks the game for the next locked level and opens the offer for it
 * directly. The unlock is checked in the running state and again in the stored save, and the waits
 * show that the offer leaves before another view takes over.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.SceneTests;

public class UnlockFigurineTests : SceneTestBase
{
    private static UnlockFigurineScreen Offer => Screens.UnlockFigurineScreen;

    [GameFact]
    public void AVideoUnlocksTheTappedModelAndTheOfferGoesBeforeTheNextPopup()
    {
        StartInStore(designs: 1);
        var level = GameManager.Instance.GetNextLockedLevel()!;
        OpenOfferFor(level);
        RunUntil(() => Offer.HasFinishedOpening);
        Assert.Single(Offer.shoePairSpawner.singleShoeParent.Children);
        Player.Tap(Offer.unlockButton.button);
        WatchVideo();
        // The level is unlocked as soon as the video ends, before the offer has finished closing.
        Assert.True(State.HasUnlockedLevel(level.Id));
        RunUntil(() => !Offer.IsActiveOrCovered());
        Player.Wait(1);
        App.Shutdown();

        // Either view is right, since a progress popup may follow the offer.
        Assert.True(Screens.ScreenManager.CurrentView is MainMenuScreen or ShoeProgressScreen);
        Assert.Contains(level.Id, SavedGame.Read()["unlockedLevelIds"]!.AsArray().Select(id => (string)id!));
    }

    [GameFact]
    public void ClosingWaitsForTheClosingAnimationAndUnlocksNothing()
    {
        StartInStore(designs: 1);
        var level = GameManager.Instance.GetNextLockedLevel()!;
        OpenOfferFor(level);
        Player.Tap(Offer.continueButton.Get<Button>());
        // Directly after the tap the offer is still open, because its closing animation has yet to
        // run.
        Assert.True(Offer.IsActiveOrCovered());
        RunUntil(() => !Offer.IsActiveOrCovered());

        Assert.True(Screens.MainMenuScreen.IsActiveView());
        Assert.False(State.HasUnlockedLevel(level.Id));
    }

    // The store's shelves open the offer when a locked one is tapped; this opens it as they would.
    private void OpenOfferFor(NormalLevelData level)
    {
        Offer.Load(new UnlockFigurineScreenData(level));
        RunUntil(() => Offer.IsActiveView());
    }
}
