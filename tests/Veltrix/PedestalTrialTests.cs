/*
 * Checks when a pose controller offers the player a gift-only pedestal. Both tests boot the game,
 * change the player's progress or the accessory library, and then question a bare PoseController
 * whose offer is left in mydatas.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.GameTests;

public class PedestalTrialTests : PlayerTestBase
{
    [GameTheory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void AHiddenPedestalIsOfferedAtTheFourthDesignAndEveryThirdAfter(int designsBefore, bool isOffered)
    {
        Boot();
        var designs = Content.LevelLibrary.NormalLevelData.SelectMany(level =>
            level.Designs.Select(design => (Level: level.Id, Design: design.Id))
        );
        // With 3 or 6 designs done, the player is at the fourth or seventh, which brings an offer;
        // with 4 done the fifth brings none.
        foreach (var (level, design) in designs.Take(designsBefore))
            Complete(level, design);
        var figurine = Figurine();

        Assert.Equal(isOffered, figurine.ShowYanliaoView());
        if (isOffered)
            Assert.Equal(AccessoryUnlockType.GiftOnly, Assert.Single(figurine.mydatas).UnlockType);
    }

    [GameFact]
    public void APlaceholderOrAnOwnedPedestalIsNeverOffered()
    {
        Boot();
        var library = Content.AccessoriesLibrary;
        var placeholder = new PedestalAccessoryData { Id = "Placeholder", UnlockType = AccessoryUnlockType.Fake };
        // The placeholder goes in front, so a search that simply took the first unowned pedestal
        // would pick it and fail here.
        Content.AccessoriesLibrary = new AccessoriesLibrary { Pedestals = [placeholder, .. library.Pedestals] };
        var figurine = Figurine();

        figurine.PedestalData();
        Assert.Equal(AccessoryUnlockType.GiftOnly, Assert.Single(figurine.mydatas).UnlockType);

        Player.UnlockAccessory(figurine.mydatas[0].Id);
        // Asking again has to empty the list, not leave the earlier offer in it.
        figurine.PedestalData();
        Assert.Empty(figurine.mydatas);
    }

    private static PoseController Figurine() =>
        new()
        {
            poseAnimator = new Animator(),
            controlHandle = new PoseHandle(),
            targetHandle = new PoseHandle(),
        };
}
