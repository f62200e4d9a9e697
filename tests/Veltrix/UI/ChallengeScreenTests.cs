/*
 * Plays the daily and weekly challenge tabs through a running game and checks what they pay, count
 * down, list and hide. Each test enters the store first and then calls OpenChallenges; the ones
 * about claiming go on to FinishAllDailyMissions, which makes the rewards claimable without
 * playing a mission. Expected money is worked out from the balance before a claim plus the reward
 * text in the game state, and compared within Pennies because the store keeps earning. The rows
 * are read from the live daily screen, so a test sees whatever the last load left there.
 */
using System.Globalization;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.VeltrixTests;

public class ChallengeScreenTests : SceneTestBase
{
    private static ChallengeScreen Daily => Screens.DailyChallengeScreen;
    private static ChallengeScreen Weekly => Screens.WeeklyChallengeScreen;

    // The shelves earn a little as time goes by.
    private const double Pennies = 0.5;

    /// <summary>
    /// Read from the screen at each use, so it follows a LoadData that changes the list.
    /// </summary>
    private static List<ChallengeRow> Rows => Daily.rowItems;

    [GameFact]
    public void MissionsAndTheGrandPrizeArePaidOnceEachByPointer()
    {
        StartInStore();
        OpenChallenges();
        Assert.Equal(3, Rows.Count);
        FinishAllDailyMissions();
        Assert.All(Rows, row => Assert.True(Playtest.Player.CanPress(row.claimButton)));

        var balance = State.CurrentCurrency;
        // Both rewards are read before any claim, so the expected sums do not lean on what a claim
        // does to the progress slots.
        var (plain, doubled) = (Reward(0), Reward(1));
        Player.Tap(Rows[0].claimButton);
        // The assertion also raises the running balance, so each later check builds on the one
        // before it and a second payment for an earlier claim would show up there.
        Assert.Equal(balance += plain, State.CurrentCurrency, Pennies);
        Assert.Equal("Claimed", Rows[0].claimButtonText.Text);
        Assert.False(Rows[0].claimButton.Interactable);
        Assert.Equal(0.7f, Rows[0].videoImg.Alpha, 3);

        // The doubled route pays only after the video, and pays twice the mission's reward in one
        // go.
        Player.Tap(Rows[1].claimButtonDouble);
        WatchVideo();
        Assert.Equal(balance += 2 * doubled, State.CurrentCurrency, Pennies);

        // The third mission is finished but still unclaimed here, so the grand prize of 75 hangs
        // on missions being finished, not on their rewards being collected.
        Assert.True(Daily.raysEffectImage.Active);
        Player.Tap(Daily.rewardClaimButton);
        Assert.Equal(balance += 75, State.CurrentCurrency, Pennies);
        Assert.False(Daily.rewardClaimButton.Interactable);
        Assert.Equal("Claimed", Daily.rewardClaimButtonText.Text);

        Player.Tap(Screens.ChallengesScreen.Object.Tree().Find(item => item.Name == "Close")!.Get<Engine.UI.Button>());
        Player.Wait(1);
        App.Shutdown();
        // Shutting down must write the very balance held in memory, so this comparison has no
        // tolerance.
        Assert.Equal(State.CurrentCurrency, (float)SavedGame.Read()["currentCurrency"]!);
        Assert.Equal(balance, State.CurrentCurrency, Pennies);
        // Two missions and the grand prize have been claimed; the third mission's reward is the
        // one left for the menu's badge to count.
        Assert.Equal("1", Screens.MainMenuScreen.ChallengesButton.notificationNumber.Text);
    }

    [GameFact]
    public void APlainClaimDuringTheDoublingVideoPaysTheMissionOnce()
    {
        StartInStore();
        OpenChallenges();
        FinishAllDailyMissions();
        var (balance, reward) = (State.CurrentCurrency, Reward(2));

        // The order matters: the doubling is asked for first, the plain claim lands while its
        // video is pending, and the video ends last. The balance may then rise by one reward, not
        // by two or three.
        Player.Tap(Rows[2].claimButtonDouble);
        Rows[2].OnPressClaim();
        WatchVideo();

        Assert.Equal(balance + reward, State.CurrentCurrency, Pennies);
    }

    [GameFact]
    public void TheDoublingButtonWaitsForAVideo()
    {
        // With no video ready, both doubling buttons must stay away while the plain claim still
        // works. The wait below gives a button that turns up late the time to show itself.
        StartInStore(sdkJson: """{"video": "notReady"}""");
        OpenChallenges();
        FinishAllDailyMissions();
        Player.Wait(3);

        Assert.False(Rows[0].claimButtonDouble.Object.IsLive);
        Assert.False(Rows[0].myShow);
        Assert.False(Daily.rewardClaimButtonDouble.Object.IsLive);
        Assert.True(Playtest.Player.CanPress(Rows[0].claimButton));
    }

    [GameFact]
    public void ALoadKeepsOneVisibleRowForEachMissionAndHidesTheRest()
    {
        StartInStore();
        OpenChallenges();
        var challenges = ContentManager.Instance.ChallengeLibrary.DailyChallenges[0].Missions;
        var progress = State.DailyChallengeProgress;
        var reward = new ChallengeReward();
        var parent = Daily.challengeRowParent;
        // The number of row objects before the reloads. Going down to two missions and back to
        // three must end at this same number, which shows that hidden rows are used again and no
        // new ones pile up.
        var built = parent.Children.Count;

        Daily.LoadData(new([.. challenges.Take(2)], [.. progress.Take(2)], reward));
        Assert.Equal(2, Rows.Count);
        Assert.Equal(2, parent.Children.Count(child => child.Active));

        Daily.LoadData(new(challenges, progress, reward));
        Assert.Equal(built, parent.Children.Count);
        // Distinct catches a list that holds the same row object twice, which a plain count would
        // miss.
        Assert.Equal(3, Rows.Distinct().Count(row => row.Object.Active));
        Assert.Equal(
            challenges.Select((mission, i) => mission.GetMissionTitle(progress[i].TargetGoal)),
            Rows.Select(row => row.title.Text)
        );
    }

    /// <summary>
    /// The daily text has hours, minutes and seconds; the weekly one puts a two-digit day in front,
    /// so 6.23:59:59 reads 06:23:59:59.
    /// </summary>
    [GameTheory]
    [InlineData(true, "1:02:03", "01:02:03")]
    [InlineData(false, "6.23:59:59", "06:23:59:59")]
    public void TheCountdownShowsWhatIsLeftOfTheTrack(bool isDaily, string left, string shown)
    {
        StartInStore();
        OpenChallenges();
        // The start is set back so that the wanted time is left. For a day with 1:02:03 left it
        // lies 22:57:56.5 ago; for a week with 6.23:59:59 left, half a second ago.
        var period = TimeSpan.FromDays(isDaily ? 1 : 7);
        if (!isDaily)
            Tap(Screens.ChallengesScreen, "Challenges/Weekly");
        // Half a second more, for the frame that shows it.
        var start = Clock.Now - period + TimeSpan.Parse(left, CultureInfo.InvariantCulture) + TimeSpan.FromSeconds(0.5);
        if (isDaily)
            State.DailyChallengeStart = start;
        else
            State.WeeklyChallengeStart = start;
        Host.Step();

        Assert.Equal(shown, (isDaily ? Daily : Weekly).timerText.Text);
    }

    [GameFact]
    public void AnEndedDayStartsTheNextList()
    {
        StartInStore();
        OpenChallenges();
        var index = State.DailyChallengeIndex;
        Host.JumpCalendar(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(5));
        Host.Step(3);

        Assert.Equal(index + 1, State.DailyChallengeIndex);
        // The prefix takes any time from 23:50:00 to 23:59:59, so the check does not depend on the
        // exact second at which the new day is counted from.
        Assert.StartsWith("23:5", Daily.timerText.Text);
    }

    [GameFact]
    public void TheCloseButtonStandsWholeOnTheScreen()
    {
        StartInStore();
        OpenChallenges();
        var close = Screens.ChallengesScreen.Object.Tree().Find(item => item.Name == "Close")!.UIRect.ScreenRect;
        var screen = Screens.ChallengesScreen.Object.FindAbove<Canvas>()!.Object.UIRect.ScreenRect;

        // The left and right edges are compared with those of the canvas above the screen, and a
        // failure prints both rectangles.
        Assert.True(close.X >= screen.X && close.X + close.Width <= screen.X + screen.Width, $"{close} in {screen}");
    }

    [GameFact]
    public void EachTabShowsOnlyItsOwnTrack()
    {
        StartInStore();
        Assert.False(Screens.ChallengesScreen.IsActiveOrCovered());
        OpenChallenges();
        Assert.Equal((true, false), (Daily.Object.IsLive, Weekly.Object.IsLive));

        Tap(Screens.ChallengesScreen, "Challenges/Weekly");
        Assert.Equal((false, true), (Daily.Object.IsLive, Weekly.Object.IsLive));
        // Only live rows are counted, as the list of rows may be longer than what is shown.
        Assert.Equal(
            ContentManager.Instance.ChallengeLibrary.WeeklyChallenges[0].Missions.Count,
            Weekly.rowItems.Count(row => row.Object.IsLive)
        );
    }

    /// <summary>
    /// Needs the main menu in front, as it taps the button there. It waits for the opening and
    /// checks it, so a failure to open is reported here and not at a later tap.
    /// </summary>
    private void OpenChallenges()
    {
        Player.Tap(Screens.MainMenuScreen.ChallengesButton.button);
        Player.Wait(1);
        Assert.True(Screens.ChallengesScreen.IsActiveView());
    }

    /// <summary>
    /// Sets the flags straight in the state. ValidateChallenges and one frame must follow before
    /// the claim buttons are used, since the flags alone do not go through the manager or the
    /// screen.
    /// </summary>
    private void FinishAllDailyMissions()
    {
        foreach (var slot in State.DailyChallengeProgress)
            slot.Finished = true;
        ChallengeManager.Instance.ValidateChallenges(true);
        Host.Step();
    }

    /// <summary>
    /// Rewards are kept as text, so they are parsed with the invariant culture to read the same on
    /// a machine that writes decimals with a comma. A slot without a reward value throws.
    /// </summary>
    private static float Reward(int mission) =>
        float.Parse(State.DailyChallengeProgress[mission].RewardValue!, CultureInfo.InvariantCulture);
}
