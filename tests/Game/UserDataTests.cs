/*
 * Checks what Player does to the saved data as the game is played: the layout of a new save, the
 * balance, finished designs, upgrades, and the counting of sessions and days. Tests boot with a
 * save or without one, act through Player or the Complete helper, and read the state back.
 * Finishing a design sets its rating, price and files, and also HoldSaleShoeData, which describes
 * the design as it was before. Time moves by Host.JumpCalendar, and being away is played by taking
 * the focus and giving it back.
 */
using System.Text.RegularExpressions;
using Veltrix.Game;

namespace Tests.GameTests;

public class UserDataTests : PlayerTestBase
{
    /// <summary>
    /// Compares the save as one text, so a member added, renamed, moved or given another default
    /// fails here.
    /// </summary>
    [GameFact]
    public void ANewPlayerIsSavedWithEveryKeyInOrder()
    {
        Boot();
        // Shutting down writes the save that is read below.
        App.Shutdown();

        const string Expected = """
            {"appVersion":"VERSION","cumulativeDaysPlayed":0,"lastLogin":DATE,"lastActivity":DATE,
            "audioAdsThisSession":0,"sessionCount":1,"unlockedGiftIds":[],"canUseSafeLevels":true,
            "canUseGatedProgression":true,"completedLevels":[],"levelUnlockData":[],
            "unlockedAccessoryIds":["WhiteLaces","ClassicBox","ClassicPedestal"],"unlockedBrushIds":["Brush"],
            "unlockedLevelIds":["LowTop"],"addedProgressToNextLevel":0.0,"previouslyShownProgress":0.0,
            "offeredVIPLevels":[],"completedVIPLevels":[],"challengeLevels":[0,0,0,0,0,0,0,0,0,0,0,0,0],
            "dailyBigRewardLevels":[0,0,0,0,0,0],"dailyChallengeStart":DATE,"dailyChallengeProgress":[],
            "dailyChallengeIndex":0,"dailyChallengeBigRewardClaimed":false,"weeklyBigRewardLevels":[0,0,0,0,0,0],
            "weeklyChallengeStart":DATE,"weeklyChallengeProgress":[],"weeklyChallengeIndex":0,
            "weeklyChallengeBigRewardClaimed":false,"selectedLacesId":"WhiteLaces","selectedShoeBoxId":"ClassicBox",
            "selectedBrushTypeId":"Brush","selectedBrushSizeId":"Medium","selectedPedestalId":"ClassicPedestal",
            "hasSeenFirstAccessoryOffer":false,"currentCurrency":0.0,"hasProvidedConsent":false,
            "canCollectAnalyticsData":true,"canCollectAdData":true,"completedTutorials":[],"enableVibration":true,
            "enableSFX":true,"hasSeenRatePopup":false,"hasSeenSharePopup":false,"adWatchCounts":{},
            "unlockedEnvironmentIds":[]}
            """;
        // The line breaks in the expected text are there for reading and are taken out. Times
        // differ from run to run, so those near the test calendar's start become DATE; a time from
        // elsewhere stays as it is and fails the comparison.
        Assert.Equal(
            Expected.ReplaceLineEndings("").Replace("VERSION", App.Version),
            Regex.Replace(SavedGame.Read().ToJsonString(), "\"2026-03-0[45]T[^\"]+\"", "DATE")
        );
    }

    [GameFact]
    public void EachChangeOfTheBalanceIsAnnouncedOnce()
    {
        Boot("""{"currentCurrency": 10}""");
        Complete("LowTop", "Design1");
        List<(float, float)> changes = [];
        // Subscribed after Complete, so that nothing it may announce is counted.
        UserData.OnCurrencyChanged += (previous, current) => changes.Add((previous, current));

        // Two sales in one ledger make one announcement: 10 + 2 + 3 = 15.
        Player.ProcessSaleLedger([new("LowTop", "Design1", 2), new("LowTop", "Design1", 3)]);
        // Spending more than there is goes through, 15 - 20 = -5, and is reported in the log.
        Player.SpendCurrency(20);

        Assert.Equal([(10, 15), (15, -5)], changes);
        Assert.Equal(5, Player.GetCompletedDesign("LowTop", "Design1")!.LifetimeValue);
        Assert.True(WasLogged("Current currency value is less than 0. Currency Spent: 20"));
    }

    [GameFact]
    public void ANewDesignIsPricedByItsRatingAsSoonAsItIsFinished()
    {
        Boot("{}");
        Complete("LowTop", "Design1", rating: 3);

        var price = Player.ContentManager.LevelLibrary.GetLevelFromId("LowTop")!.GetRatingValue(3);
        // Without this, a rating worth nothing would let a design that was never priced pass the
        // next check.
        Assert.True(price > 0);
        Assert.Equal(price, Player.GetCompletedDesign("LowTop", "Design1")!.Price);
        // What the store may sell while the level's end shows is still the design as it was.
        Assert.Equal(new(0, "LowTop", "Design1"), Player.HoldSaleShoeData);
    }

    [GameFact]
    public void FinishingADesignAgainKeepsItsBestAndTakesItsNewFiles()
    {
        Boot(
            """
            {"completedLevels": [{"LevelID": "LowTop", "Designs": [{"DesignID": "Design1", "Rating": 4, "Price": 40,
              "SavedTexturePath": "gone.texsav", "SavedMetallicTexturePath": "m.png", "SavedNormalTexturePath": "n.png"}]}]}
            """
        );
        // Held through the whole test, so the checks below also prove that this same object is
        // updated and not replaced.
        var design = Player.GetCompletedDesign("LowTop", "Design1")!;
        Player.UnlockAndSetAccessory("SurfBox", affectsChallenges: true);

        Complete("LowTop", "Design1", rating: 2, premium: true);
        // The lower rating of 2 changes neither the 4 nor its price of 40, while the box follows
        // the present selection.
        Assert.Equal((4, 40, "SurfBox"), (design.Rating, design.Price, design.BoxId));
        Assert.Equal(
            new("LowTop_Design1.png", "LowTop_Design1_Metallic.png", "LowTop_Design1_Normal.png"),
            SavedShoeTexturePaths.Of(design)
        );
        Assert.Equal(new(40, "LowTop", "Design1"), Player.HoldSaleShoeData);

        // With no paths given, the design gets those that SavedShoeTexturePaths.Of builds from the
        // two ids.
        Player.SetLevelCompleted(new("LowTop", "Design1", 5, TexturePaths: null, UsedPremiumPaints: false));
        Assert.Equal(SavedShoeTexturePaths.Of("LowTop", "Design1"), SavedShoeTexturePaths.Of(design));

        Complete("LowTop", "Design1");
        // Finished without premium paints, the design has to let go of its metallic and normal
        // pictures as well.
        Assert.Equal(new("LowTop_Design1.png"), SavedShoeTexturePaths.Of(design));
        Assert.Equal(1, Player.GetCompletedDesignCount());
    }

    /// <summary>
    /// Three kinds of model: LowTop is stored and counted, RoyalPump is stored but not counted as
    /// progress, and DebugShoe is not stored at all.
    /// </summary>
    [GameFact]
    public void OnlyModelsOfTheMainLineCountAsProgress()
    {
        Boot();
        Complete("LowTop", "Design1");
        Complete("RoyalPump", "Design1");
        Complete("DebugShoe", "Design1");

        Assert.Equal((1, 1), (Player.GetCompletedDesignCount(), Player.GetHighestUnlockedLevelIndex()));
        // Finishing the other two afterwards must not take the place of the shoe held for sale.
        Assert.Equal("LowTop", Player.HoldSaleShoeData?.LevelId);
        Assert.NotNull(Player.GetCompletedDesign("RoyalPump", "Design1"));
        Assert.False(Player.HasCompletedLevel("RoyalPump"));
        Assert.Null(Player.GetCompletedLevel("DebugShoe"));
    }

    [GameFact]
    public void AnUpgradeIsPaidForOnce()
    {
        Boot("""{"currentCurrency": 1000}""");
        var upgrade = Content.EnvironmentLibrary.SoretedEnvironmentData[0];

        Player.UnlockNewUpgrade(upgrade, debugPurchase: false);
        // The second purchase has to change nothing: the cost is taken once and the id is listed
        // once.
        Player.UnlockNewUpgrade(upgrade, debugPurchase: false);

        Assert.Equal(1000 - upgrade.Cost, Player.CurrentCurrency);
        Assert.Equal([upgrade.Id], Player.UnlockedEnvironmentIds);
    }

    [GameFact]
    public void HalfAnHourAwayIsANewSessionAndOnlyThenAreDaysCounted()
    {
        Boot();
        Player.AddSeenAccessory("SurfBox");
        // Three days pass within the session, and still no new day is counted until a new session
        // begins.
        Host.JumpCalendar(TimeSpan.FromDays(3));
        Assert.False(Player.CheckIfNewDay());

        // The limit is included: 29 minutes away keeps the session, 30 ends it and forgets the
        // accessories seen.
        GoAway(minutes: 29);
        Assert.True(Player.IsFirstSession);
        GoAway(minutes: 30);
        Assert.False(Player.IsFirstSession);
        Assert.Empty(Player.SeenAccessoriesThisSession);

        Assert.True(Player.CheckIfNewDay());
        Assert.False(Player.CheckIfNewDay());
        // Turning the calendar back neither counts a day nor takes one away. The three days
        // skipped above count as one, hence gift day 2 and one day played.
        Host.JumpCalendar(TimeSpan.FromDays(-2));
        Assert.False(Player.CheckIfNewDay());
        Assert.Equal((2, 1), (Player.CurrentGiftDay, Player.CumulativeDaysPlayed));
    }

    /// <summary>
    /// The time away is what passes between losing the focus and getting it back, so the calendar
    /// has to jump between the two calls.
    /// </summary>
    private void GoAway(int minutes)
    {
        GameManager.Instance.Enabled = true;
        App.SetFocus(false);
        Host.JumpCalendar(TimeSpan.FromMinutes(minutes));
        App.SetFocus(true);
    }
}
