using Playtest;
using Veltrix.Data;
using Veltrix.Game;

namespace Tests.GameTests;

public class ProgressAndSalesTests : SceneTestBase
{
    [GameFact]
    public void TheNextModelIsTheLockedOneWithTheSmallestThresholdEvenIfProgressHasPassedIt()
    {
        StartInStore(designs: 3);
        var levels = ContentManager.Instance.LevelLibrary.NormalLevelData;
        var passed = levels.First(level => !State.HasUnlockedLevel(level.Id));
        var later = levels.Where(level => level.DesignsToUnlock > passed.DesignsToUnlock).ToList();

        // One model further on is unlocked early; the first locked one is still next, though progress is past it.
        State.SetLevelUnlocked(later[0].Id, affectsChallenges: false);
        State.AddProgressToNextLevel(passed.DesignsToUnlock + 1 - State.GetDesignProgress());
        Assert.Same(passed, GameManager.Instance.GetNextLockedLevel());

        State.SetLevelUnlocked(passed.Id, affectsChallenges: false);
        Assert.Same(later[1], GameManager.Instance.GetNextLockedLevel());
    }

    [GameFact]
    public void ARecordOfAModelThatIsGoneIsPassedOverAndTheOthersGoOnSelling()
    {
        StartGame(new(1) { Price = 60, HasPictures = false });
        State
            .GetCompletedLevels()
            .Insert(
                0,
                new UserLevelSaveData
                {
                    LevelID = "RetiredModel",
                    Designs = [new() { DesignID = "Design1", Price = 60 }],
                }
            );
        var before = State.CurrentCurrency;
        Host.Run(3.1f);
        Assert.True(State.CurrentCurrency > before);
        AssertNoExceptionWasLogged();
    }
}
