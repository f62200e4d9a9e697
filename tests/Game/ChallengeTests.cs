/*
 * Checks how ChallengeManager fills the daily and weekly slots, counts progress from player
 * actions, and pays rewards. Start boots a player, replaces the challenge library with the test's
 * own missions and loads the slots. The tests then act through Player or FinishDesign and read the
 * slots through Daily and Weekly, moving the calendar where a period has to end.
 */
using Veltrix.Data;
using Veltrix.Game;
using static Veltrix.Data.MissionType;

namespace Tests.GameTests;

public class ChallengeTests : PlayerTestBase
{
    private static ChallengeManager Manager => ChallengeManager.Instance;
    private static List<ChallengeProgressData> Daily => Player.DailyChallengeProgress;
    private static List<ChallengeProgressData> Weekly => Player.WeeklyChallengeProgress;

    [GameFact]
    public void EachPeriodTakesTheNextList()
    {
        // One design finishes the first day's only mission but gives just 1 of 9 for the week, so
        // the weekly slot shows whether it outlives the change of day.
        Start(
            [
                [Mission(MakeNShoes, 1)],
                [Mission(UnlockNShoes, 1)],
            ],
            [Mission(MakeNShoes, 9)]
        );
        // Both periods start at the same known moment, which makes the jumps below exact.
        Player.DailyChallengeStart = Player.WeeklyChallengeStart = Clock.Now;
        FinishDesign();
        Manager.OnDailyChallengeBigRewardClaimButtonPressed(isDouble: false);

        // At exactly 24 hours the old day still stands; one second more lets the next list in.
        Host.JumpCalendar(TimeSpan.FromHours(24));
        Manager.LoadChallenges(true);
        Assert.True(Daily[0].Finished);

        Host.JumpCalendar(TimeSpan.FromSeconds(1));
        Manager.GoToNextDailyChallenge();
        Assert.Equal(((int)UnlockNShoes, false), (Daily[0].ChallengeCategoryIndex, Daily[0].Finished));
        Assert.Equal("1", Weekly[0].Progress);
        Player.SetLevelUnlocked("Sandal", affectsChallenges: true);
        Manager.OnDailyChallengeBigRewardClaimButtonPressed(isDouble: false);
        // The first claim paid the listed 50. The second pays 150 for a listed 50, since the big
        // reward grows with the claims made before.
        Assert.Equal(50 + 150, Player.CurrentCurrency);

        // The jump ends exactly seven days after the week's start, and here that is enough to
        // renew the week.
        Host.JumpCalendar(Player.WeeklyChallengeStart.AddDays(7) - Clock.Now);
        Manager.LoadChallenges(true);
        Assert.Equal(((int)MakeNShoes, "0"), (Daily[0].ChallengeCategoryIndex, Weekly[0].Progress));
        // Several days have passed, yet the daily index moves by one only. It keeps counting
        // beyond the two lists, and index 2 starts again at the first.
        Assert.Equal((2, 1), (Player.DailyChallengeIndex, Player.WeeklyChallengeIndex));
    }

    [GameFact]
    public void SlotsAreKeptOnlyWhileTheyMatchTheirList()
    {
        // The saved slot is used for both periods. It doesn't fit the daily UnlockNShoes with goal
        // 4, so a new slot replaces it, but it fits the weekly MakeNShoes with goal 3 and keeps
        // its progress of 2.
        const string Slots = """[{"ChallengeCategoryIndex": 5, "Progress": "2", "TargetGoal": 3}]""";
        Start(
            [
                [Mission(UnlockNShoes, 4)],
            ],
            [Mission(MakeNShoes, 3)],
            $$"""{"dailyChallengeProgress": {{Slots}}, "weeklyChallengeProgress": {{Slots}}}"""
        );

        Assert.Equal(
            ((int)UnlockNShoes, "0", 4),
            (Daily[0].ChallengeCategoryIndex, Daily[0].Progress, Daily[0].TargetGoal)
        );
        Assert.Equal("2", Weekly[0].Progress);
    }

    [GameFact]
    public void GoalsAndRewardsGrowWithTheMissionsFinishedBefore()
    {
        Start(
            [
                [Mission(ReachXMoney, 100), Mission(MakeNShoes, 3), Mission(MakeShoesWorthXMoney, 100)],
            ],
            [],
            """{"currentCurrency": 12.5, "challengeLevels": [0, 0, 2, 0, 0, 1]}"""
        );

        // For ReachXMoney the goal of 100 becomes 300 and the reward of 20 becomes 60, and
        // progress starts from the 12.5 already owned. The goal of MakeNShoes stays at 3 although
        // its reward doubles.
        Assert.Equal(
            [("12.5", 300, "60"), ("0", 3, "40"), ("0", 100, "120")],
            Daily.Select(slot => (slot.Progress!, slot.TargetGoal, slot.RewardValue!))
        );
    }

    [GameFact]
    public void MoneyMissionsCountOnButFinishOnce()
    {
        Start(
            [
                [Mission(MakeXMoneyInADay, 50), Mission(SpendXInShop, 99), Mission(ReachXMoney, 99)],
            ],
            [Mission(CompleteNChallenges, 1), Mission(CompleteNChallenges, 2)]
        );

        Player.AddCurrency(55.25f);
        Player.SpendCurrency(30);
        Player.AddCurrency(10);

        // Earnings add up to 55.25 + 10 and ignore the spending, and they go on counting after the
        // goal of 50. ReachXMoney follows the balance instead: 55.25 - 30 + 10 = 35.25.
        Assert.Equal([("65.25", true), ("30", false), ("35.25", false)], Daily.Select(State));
        // The second payment comes when the mission is already finished, so it must not count as
        // another completed challenge or raise the mission's level again.
        Assert.Equal([("1", true), ("1", false)], Weekly.Select(State));
        Assert.Equal(1, Player.ChallengeLevels[(int)MakeXMoneyInADay]);
    }

    [GameFact]
    public void DesignsAndUnlocksCountForTheirOwnMissions()
    {
        Start(
            [
                [Mission(MakeNCustomShoes, 2), Mission(GetNStarsDesign, 4), Mission(MakeShoesWorthXMoney, 999)],
            ],
            [Mission(UnlockNewPedestal, 3), Mission(UnlockNPremiumPaints, 2), Mission(UnlockNShoes, 2)]
        );

        var earned = FinishDesign(design: 0, rating: 4) + FinishDesign(design: 1, rating: 3);
        foreach (var id in (string[])["SurfBox", "PinkFur", "StarPedestal"])
            Player.UnlockAndSetAccessory(id, affectsChallenges: true);
        foreach (var id in (string[])["LowTop", "Sandal"])
            Player.SetLevelUnlocked(id, affectsChallenges: true);

        // The later rating of 3 doesn't lower the 4 already reached, and the worth of both designs
        // is added up.
        Assert.Equal([("1", false), ("4", true), ($"{earned}", false)], Daily.Select(State));
        // One pedestal finishes its mission although the goal says 3. SurfBox adds to none of
        // these missions, and LowTop adds nothing to the models unlocked, so Sandal is the one
        // counted.
        Assert.Equal([("1", true), ("1", false), ("1", false)], Weekly.Select(State));
    }

    [GameFact]
    public void ARewardIsPaidOnceAndOnlyWhenEarned()
    {
        Start(
            [
                [Mission(MakeNShoes, 1), Mission(MakeNShoes, 2)],
            ],
            [Mission(MakeNShoes, 2)]
        );
        FinishDesign();

        // Indexes -1 and 2 lie outside the two slots, slot 1 is unfinished, and slot 0 is claimed
        // twice. One doubled reward of 20 is all that may be paid, and the big reward waits for
        // slot 1.
        foreach (var index in (int[])[-1, 2, 1, 0, 0])
            Manager.OnDailyChallengeClaimButtonPressed(index, isdouble: true);
        Manager.OnDailyChallengeBigRewardClaimButtonPressed(isDouble: false);
        Assert.Equal(40, Player.CurrentCurrency);
        Assert.True(WasLogged("Claim button pressed on an unfinished Daily Challenge."));

        FinishDesign();
        Manager.OnDailyChallengeBigRewardClaimButtonPressed(isDouble: false);
        Manager.OnDailyChallengeBigRewardClaimButtonPressed(isDouble: true);
        Manager.OnWeeklyChallengeBigRewardClaimButtonPressed(isdouble: true);
        // The repeated daily claim pays nothing even though it asks for double; the weekly 50 is
        // doubled to 100.
        Assert.Equal(40 + 50 + 100, Player.CurrentCurrency);
        Assert.Equal(1, Player.DailyBigRewardLevels[(int)ChallengeRewardType.FreeCurrency]);
    }

    private static (string, bool) State(ChallengeProgressData slot) => (slot.Progress!, slot.Finished);

    private static ChallengeReward Coins(int amount) =>
        new() { RewardType = ChallengeRewardType.FreeCurrency, RewardValue = $"{amount}" };

    private static ChallengeData Mission(MissionType type, float goal) =>
        new()
        {
            MissionType = type,
            StartGoal = goal,
            Reward = Coins(20),
        };

    /// <summary>
    /// Reports a design as completed without playing it, and returns what the level is worth at
    /// that rating so that a test can compare it with a money mission. The design number must be a
    /// valid index into the first normal level's designs.
    /// </summary>
    private static int FinishDesign(int design = 0, int rating = 5)
    {
        var level = Content.LevelLibrary.NormalLevelData[0];
        Manager.OnLevelCompleted(level, level.Designs[design], rating, percentagePainted: 1, usedPremiumPaints: false);
        return level.GetRatingValue(rating);
    }

    /// <summary>
    /// The order matters: Boot sets up the player and the content, the library can be replaced only
    /// after that, and loading last builds the slots from the test's missions.
    /// </summary>
    private void Start(ChallengeData[][] days, ChallengeData[] week, string? userDataJson = null)
    {
        Boot(userDataJson);
        Content.ChallengeLibrary = new ChallengeLibrary
        {
            DailyChallenges = [.. days.Select(day => new DailyChallengeItem { Missions = day, BigReward = Coins(50) })],
            WeeklyChallenges = [new WeeklyChallengeItem { Missions = week, BigReward = Coins(50) }],
        };
        Manager.LoadChallenges(true);
    }
}
