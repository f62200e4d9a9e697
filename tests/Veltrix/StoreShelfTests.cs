using Playtest;
using Veltrix.Data;
using Veltrix.Game;

namespace Tests.GameTests;

public class StoreShelfTests : SceneTestBase
{
    private static ShoeShelf LowTopShelf => StoreManager.Instance.FindShelf(1)!;

    [GameTheory]
    [InlineData(-1)]
    [InlineData(5)]
    public void AShelfWhoseChosenDesignIsOutOfRangeShowsTheFirst(int index)
    {
        StartGame(
            new PreparedSave(1)
            {
                HasPictures = false,
                Members = $$"""
                {"completedLevels": [{"LevelID": "LowTop", "DisplayDesignIndex": {{index}},
                  "Designs": [{"DesignID": "Design1", "Rating": 5, "SavedTexturePath": "LowTop_Design1.png"}]}]}
                """,
            }
        );
        RunUntil(() => LowTopShelf.CurrentShoe is not null);

        Assert.Equal(0, State.GetCompletedLevels()[0].DisplayDesignIndex);
        Assert.False(LowTopShelf.CurrentShoe!.IsLocked);
    }

    [GameFact]
    public void AModelWithARecordButNoDesignsStandsUnmadeAndStartsItsGuidedDesign()
    {
        StartGame(
            new PreparedSave(1)
            {
                HasPictures = false,
                Members = """
                {"completedLevels": [{"LevelID": "LowTop", "Designs": []}], "unlockedLevelIds": ["LowTop"]}
                """,
            }
        );
        RunUntil(() => LowTopShelf.CurrentShoe is not null);
        Assert.False(LowTopShelf.CurrentShoe!.IsLocked);
    }

    [GameFact]
    public void AShelfThatIsUnlockedReplacesItsLockedShoe()
    {
        StartInStore(designs: 1);
        var shelf = StoreManager.Instance.FindShelf(4)!;
        RunUntil(() => shelf.CurrentShoe is not null);
        var locked = shelf.CurrentShoe!;
        Assert.True(locked.IsLocked);

        State.SetLevelUnlocked(ContentManager.Instance.LevelLibrary.NormalLevelData[3].Id, affectsChallenges: false);
        StoreManager.Instance.Load(State.GetCompletedLevels());
        Host.Step();
        Assert.True(locked.IsDestroyed);
        Assert.False(shelf.CurrentShoe!.IsLocked);
    }
}
