/*
 * Plays the daily gift popup through a calendar week and into the next, and checks its day count,
 * its cells and the ways it can close. Some tests start as a returning player and move the
 * calendar with NextDay, which opens the popup as the game would. Others load the popup directly
 * with rows and a day number, to set up cases the calendar would not easily reach. Payments are
 * measured as the difference in balance around a claim.
 */
using Playtest;
using Tavik;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.SceneTests;

public class DailyGiftTests : SceneTestBase
{
    private static DailyGiftScreen Gift => Screens.DailyGiftScreen;

    [GameFact]
    public void AWeekOfGiftsIsClaimedAndTheSpecialDaysGiveMoreTheSecondTime()
    {
        StartAsReturningPlayer();
        var (paid, start) = (new List<float>(), State.CurrentCurrency);
        for (var day = 2; day <= 10; day++)
        {
            // Taken before the day changes, so the difference covers whatever is paid from the new
            // day's start until the popup has closed.
            var before = State.CurrentCurrency;
            NextDay();
            Player.Tap(Gift.claimButton);
            WatchVideo();
            // An accessory's gift hands over to the popup that grants it; its own claim button closes it.
            if (Screens.AccessoryUnlockedScreen.IsActiveView())
                Screens.AccessoryUnlockedScreen.CloseSelf();
            Host.Step(30);
            Assert.False(Gift.IsActiveOrCovered());
            paid.Add(MathF.Round(State.CurrentCurrency - before));
        }
        // The shutdown comes before the reads below, which look at the stored save and preferences
        // and not at the running state.
        App.Shutdown();

        // Days 2 to 8 of the calendar, then days 1 to 3 of the next week, whose special gift was had.
        Assert.Equal([100, 0, 150, 0, 0, 0, 50, 100, 75], paid);
        // The three special gifts are each marked as had. That is why calendar day 3 pays 0 on its
        // first round but 75 on day 10, when it comes round again.
        Assert.Equal([1, 1, 1], new[] { "day3Get", "day6Get", "day7Get" }.Select(key => Preferences.GetInt(key)));
        // One id for each claim: days 2 to 10 make nine, including the days whose place in the
        // week repeats.
        Assert.Equal(9, SavedGame.Read()["unlockedGiftIds"]!.AsArray().Count);
        Assert.Equal(start + paid.Sum(), (float)SavedGame.Read()["currentCurrency"]!, 1f);
    }

    /// <summary>
    /// The place in the week is (day - 1) % 7 + 1: day 14 gives 13 % 7 + 1 = 7, and day 15 gives 14
    /// % 7 + 1 = 1.
    /// </summary>
    [GameTheory]
    [InlineData(7, 7)]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(14, 7)]
    [InlineData(15, 1)]
    public void TheDaysGoRoundAWeek(int currentDay, int expected)
    {
        StartInStore();
        Gift.Load(new DailyGiftScreenData(ContentManager.Instance.DailyGiftLibrary.Content, currentDay));

        Assert.Equal(expected, Gift.myday);
        Assert.False(Gift.dailyGiftItems[expected - 1].tickImage.Active);
        // Cells before today's are ticked. On the first day of a week there are none, and
        // Assert.All passes on an empty list.
        Assert.All(Gift.dailyGiftItems.Take(expected - 1), cell => Assert.True(cell.tickImage.Active));
    }

    [GameFact]
    public void DecliningGrantsNothingButStillOpensAWaitingOfflineReward()
    {
        StartAsReturningPlayer();
        NextDay();
        GameManager.Instance.ViewOffReward = true;
        var before = State.CurrentCurrency;
        Player.Tap(Gift.noThanksButton);
        // A second press while the popup is closing must neither pay nor stop the offline reward
        // from opening.
        Gift.OnPressNoThanks();

        RunUntil(() => Screens.OffRewardScreen.IsActiveView());
        Assert.False(Gift.IsActiveOrCovered());
        Assert.Equal(before, State.CurrentCurrency, 0.5f);
    }

    [GameFact]
    public void ARandomModelGiftWithNoModelLeftPaysNothingAndFailsNothing()
    {
        StartInStore();
        // Locking each normal level leaves the random gift no model to pick, so todaysShoe stays
        // null.
        foreach (var level in GameManager.Instance.LevelLibrary.NormalLevelData)
            State.SetLevelUnlocked(level.Id, false);
        Gift.Load(new DailyGiftScreenData([Row(2, DailyGiftType.Shoe, useRandomShoe: true)], 2));
        var before = State.CurrentCurrency;
        Player.Tap(Gift.claimButton);
        WatchVideo();

        Assert.Null(Gift.todaysShoe);
        Assert.False(Gift.IsActiveOrCovered());
        Assert.Equal(before, State.CurrentCurrency, 0.5f);
    }

    [GameFact]
    public void BrushCellsOfTodayAndLaterShowTheirOwnBrush()
    {
        StartInStore();
        var spray = ContentManager.Instance.BrushLibrary.FindItemById("Spray")!;
        var rows = new[] { Row(1, DailyGiftType.Currency), Row(2, DailyGiftType.Brush), Row(3, DailyGiftType.Brush) };
        Gift.Load(new DailyGiftScreenData(rows, 2));

        // Skips the cell of day 1 and takes those of days 2 and 3: today's and a later one.
        Assert.All(Gift.dailyGiftItems.Skip(1).Take(2), cell => Assert.Same(spray.Icon.Value, cell.giftImage.Sprite));
        // Three rows were given, so the cells from the fourth on have no gift and must be hidden.
        Assert.All(Gift.dailyGiftItems.Skip(3), cell => Assert.False(cell.Object.Active));
    }

    // Gifts begin with a player's second session.
    private void StartAsReturningPlayer() =>
        StartGame(
            new PreparedSave(1)
            {
                Price = 0,
                HasPictures = false,
                Members = """{"sessionCount": 2}""",
            }
        );

    // What a return to the store does on a new day.
    private void NextDay()
    {
        Host.JumpCalendar(TimeSpan.FromDays(1));
        // The calendar jump alone opens nothing here; this call makes the game look for what is
        // due, and the wait lets the popup finish opening before it is tapped.
        GameManager.Instance.CheckForUnlocks(0);
        RunUntil(() => Gift.HasFinishedOpening);
    }

    /// <summary>
    /// Only a currency row carries money. Each row names the Spray brush whatever its type, so the
    /// brush test can expect one icon for both of its cells.
    /// </summary>
    private static DailyGiftLibraryData Row(int day, DailyGiftType type, bool useRandomShoe = false) =>
        new()
        {
            Id = $"Day{day}",
            DayUnlocked = day,
            GiftType = type,
            BrushId = "Spray",
            MoneyRewardAmount = type == DailyGiftType.Currency ? 50 : 0,
            UseRandomShoeId = useRandomShoe,
        };
}
