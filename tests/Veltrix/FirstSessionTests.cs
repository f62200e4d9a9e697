/*
 * Starts the game with a remote configuration that sets PickYourFigurine to 1 and checks which
 * level begins. One test taps a model in the popup and reads the unlock state that results; the
 * other writes a save in which a level is already unlocked and expects construction to begin
 * without the popup.
 */
using Marnook.UI;
using Veltrix.Data;
using Veltrix.Game;

namespace Tests.GameTests;

public class FirstSessionTests : SceneTestBase
{
    private const string PickingSdk = """{"remoteConfig": {"PickYourFigurine": 1}}""";

    private static IReadOnlyList<NormalLevelData> Levels => ContentManager.Instance.LevelLibrary.NormalLevelData;

    [GameFact]
    public void PickingTheSecondModelStartsItAndTheOtherTwoFollowAfterOneAndTwoDesigns()
    {
        StartGame(sdkJson: PickingSdk);
        var pick = Screens.MainMenuScreen.pickYourFigurinePopup.Object;
        Player.WaitUntil(() => pick.IsLive);
        Player.Tap(pick.AllBelow<Button>()[1]);
        Player.WaitUntil(() => LevelManager.Instance.IsConstructionPhase);

        var (first, picked, third) = (Levels[0].Id, Levels[1].Id, Levels[2].Id);
        Assert.Equal(picked, LevelManager.Instance.CurrentLevelData.Id);
        Assert.Equal(DesignType.Guided, LevelManager.Instance.CurrentDesignData.DesignType);
        Assert.Equal([picked], State.GetUnlockedLevelIds());
        // The level data must agree with the state's answer below: 1 for the first level and 2 for
        // the third, with the picked one left out.
        Assert.Equal([1, 2], new[] { Levels[0], Levels[2] }.Select(level => level.DesignsToUnlock));
        Assert.Equal([1, 2], new[] { first, third }.Select(State.GetDesignsToUnlockForLevel));
    }

    [GameFact]
    public void AModelThatIsAlreadyUnlockedIsStartedWithoutAPick()
    {
        StartEngine();
        // Written before StartGame, so that the session begins with HighTop already unlocked.
        SavedGame.Write("""{"unlockedLevelIds": ["HighTop"]}""");
        StartGame(sdkJson: PickingSdk);
        Player.WaitUntil(() => LevelManager.Instance.IsConstructionPhase);

        Assert.Equal("HighTop", LevelManager.Instance.CurrentLevelData.Id);
        Assert.False(Screens.MainMenuScreen.pickYourFigurinePopup.Object.IsLive);
    }
}
