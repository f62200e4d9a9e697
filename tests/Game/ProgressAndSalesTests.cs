/*
 * Checks which model the game offers next and what finished designs earn while time passes. Each
 * test starts a game or the store with a prepared number of designs, changes the player's state
 * directly, and then asks GameManager or lets the sales run. Sales are judged by the player's
 * currency or by the ledgers sent through OnSalesUpdated.
 */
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
        // Progress can only be added to, so the difference is worked out to land one past the
        // threshold.
        State.AddProgressToNextLevel(passed.DesignsToUnlock + 1 - State.GetDesignProgress());
        Assert.Same(passed, GameManager.Instance.GetNextLockedLevel());

        State.SetLevelUnlocked(passed.Id, affectsChallenges: false);
        // The model at later[0] was unlocked above, so the search has to skip it.
        Assert.Same(later[1], GameManager.Instance.GetNextLockedLevel());
    }

    [GameFact]
    public void ARecordOfAModelThatIsGoneIsPassedOverAndTheOthersGoOnSelling()
    {
        StartGame(new(1) { Price = 60, HasPictures = false });
        // The record goes in first, so the sales meet the unknown model before the valid one;
        // giving up there would leave the player without income.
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

    /// <summary>
    /// The amount is the price divided by 1200, in cents. The exact halves 0.125 and 0.375 go to
    /// the even cent, 0.12 and 0.38, while 0.025 as a float lies slightly above the half and gives
    /// 0.03. A price of 1 would round to nothing and is raised to 0.01.
    /// </summary>
    [GameTheory]
    [InlineData(204f, 0.17f)]
    [InlineData(1f, 0.01f)]
    [InlineData(150f, 0.12f)]
    [InlineData(450f, 0.38f)]
    [InlineData(30f, 0.03f)]
    public void EachSecondADesignEarnsItsPriceOverItsModelsSalesTimeToTheCent(float price, float expected)
    {
        StartGame(new(1) { Price = price, HasPictures = false });
        var model = ContentManager.Instance.LevelLibrary.FindNormalLevelById("LowTop")!;
        Assert.Equal(1200, model.SellFrequency);
        var ledgers = new List<List<SalesLedgerItem>>();
        SalesManager.OnSalesUpdated += ledgers.Add;
        // Sales come once a second, so 2.1 seconds give two ledgers, with a little room for the
        // frame times.
        Host.Run(2.1f);
        Assert.Equal([expected, expected], ledgers.Select(ledger => ledger.Single().SaleAmount));

        // A design that was just finished earns at its earlier price, which may be nothing at all.
        var sold = ledgers[^1].Single();
        // The held price is 0, and the sale must then be 0 too: the least amount of one cent does
        // not apply to it.
        State.SetHoldSaleItem(new HoldSaleShoeData(0, sold.LevelId, sold.DesignId));
        Host.Run(1);
        Assert.Equal(0, ledgers[^1].Single().SaleAmount);
    }
}
