/*
 * Checks the popups that hand out money: the reward for time away, a buyer for a design, and the
 * thanks after a video. Each test notes the balance, closes the popup in one of its ways and
 * compares the difference, often pressing close once more to prove that nothing is paid twice. An
 * absence is staged by writing the leave time into the preferences after the engine starts and
 * before the game does.
 */
using System.Text.Json;
using Playtest;
using Tavik;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.SceneTests;

public class RewardPopupTests : SceneTestBase
{
    /// <summary>
    /// The tests expect a reward of 100 for this absence, or 300 when the video is watched.
    /// </summary>
    private const float AwaySeconds = 10_000;

    private static OffRewardScreen OffReward => Screens.OffRewardScreen;
    private static SellMyDesignScreen Sell => Screens.SellMyDesignScreen;

    [GameTheory]
    [InlineData(false, 100)]
    [InlineData(true, 300)]
    public void TheOfflineRewardPaysOnceOrThreeTimesForAVideo(bool watches, float expected)
    {
        StartAfterAnAbsence();
        RunUntil(() => OffReward.HasFinishedOpening);
        Assert.Equal("100", OffReward.goldText.Text);
        var before = State.CurrentCurrency;
        if (watches)
        {
            Player.Tap(OffReward.videoBtn);
            WatchVideo();
        }
        else
        {
            Player.Tap(OffReward.closeBtn);
            // Repeats the close that the tap has already begun; the expected sum still holds only
            // one reward.
            OffReward.OnPressClose();
        }
        Host.Step(30);
        // Shutting down first makes the balance below come from the stored save.
        App.Shutdown();

        Assert.False(OffReward.IsActiveOrCovered() || GameManager.Instance.ViewOffReward);
        Assert.Equal(before + expected, (float)SavedGame.Read()["currentCurrency"]!, 0.5f);
    }

    [GameFact]
    public void ClosingTheOfflineRewardDuringItsVideoPaysOnlyTheCloseAndShowsNoMoreVideos()
    {
        StartAfterAnAbsence();
        RunUntil(() => OffReward.HasFinishedOpening);
        var before = State.CurrentCurrency;
        Player.Tap(OffReward.videoBtn);
        // The video button is gone once pressed, but the popup can still be closed while the video
        // runs.
        Assert.False(OffReward.videoBtn.Object.IsLive);
        OffReward.OnPressClose();
        // The video ends after the close has already paid. Only 100 may arrive, not the 300 of a
        // watched video or both together.
        WatchVideo();

        Assert.Equal(before + 100, State.CurrentCurrency, 0.5f);
    }

    [GameFact]
    public void ACoveredOfflineRewardKeepsItsRewardUntilItCanClose()
    {
        StartAfterAnAbsence();
        RunUntil(() => OffReward.HasFinishedOpening);
        var before = State.CurrentCurrency;
        Screens.SettingsScreen.Load(new SettingsScreenData(CanReturnToShop: false));
        OffReward.OnPressClose();
        // The settings lie on top, so the popup cannot close yet, and it must not pay until it
        // can. Otherwise the close after the settings are gone would pay again.
        Assert.Equal(before, State.CurrentCurrency, 0.5f);
        Screens.SettingsScreen.ClioseBtnClick();
        Player.Tap(OffReward.closeBtn);
        Host.Step(30);

        Assert.False(OffReward.IsActiveOrCovered());
        Assert.Equal(before + 100, State.CurrentCurrency, 0.5f);
    }

    [GameTheory]
    [InlineData(false, 30)]
    [InlineData(true, 90)]
    public void ABuyerPaysForTheOnlyDesignOnShow(bool watches, float expected)
    {
        // With one design in the save, the buyer can pick only that one, which makes the model on
        // show certain.
        StartInStore(designs: 1);
        Sell.Load(new SellMyDesignScreenData());
        Assert.Single(Sell.shoePairSpawner.rightParent.Children);
        var before = State.CurrentCurrency;
        if (watches)
        {
            Player.Tap(Sell.videoBtn);
            WatchVideo();
        }
        else
            Player.Tap(Sell.closeBtn);
        // Runs after both branches: it must add nothing to the 90 of a watched video, three times
        // the plain 30, nor repeat the plain close.
        Sell.OnPressClose();
        Host.Step(30);

        Assert.False(Sell.IsActiveOrCovered());
        Assert.Equal(before + expected, State.CurrentCurrency, 0.5f);
    }

    [GameFact]
    public void TheThanksForAVideoPaysTenEachTimeItIsShown()
    {
        StartInStore();
        // The popup is inactive until its flag is set, so the search has to include inactive
        // objects.
        var thanks = Screens.Object.FindBelow<VideoAgainScreen>(includeInactive: true)!;
        var before = State.CurrentCurrency;
        for (var time = 0; time < 2; time++)
        {
            // Setting the flag is what brings the popup up, and the tap then waits for its button.
            // Pressing it must clear the flag, or the popup would show again without a video.
            ExitGameManager.showAgainVideo = true;
            Player.Tap(thanks.sureBtn);
            Host.Step(3);
            Assert.False(thanks.Object.Active || ExitGameManager.showAgainVideo);
        }

        Assert.Equal(before + 20, State.CurrentCurrency, 0.5f);
    }

    [GameFact]
    public void AnOfflineRewardWaitsForTheDailyGiftAndOpensWhenItCloses()
    {
        StartEngine();
        Preferences.Set(ExitGameManager.LeaveTimeKey, ExitGameManager.NowInSeconds - (int)AwaySeconds);
        // Serialized, the date already carries its quotes, so it goes into the JSON below without
        // any around it.
        var yesterday = JsonSerializer.Serialize(Clock.Now.Date.AddDays(-1));
        StartGame(
            new PreparedSave(1)
            {
                Price = 0,
                HasPictures = false,
                Members = $$"""{"sessionCount": 2, "lastLogin": {{yesterday}}}""",
            }
        );
        var gift = Screens.DailyGiftScreen;
        RunUntil(() => gift.HasFinishedOpening);
        // Two seconds give the offline reward time to open wrongly over the gift. It must only be
        // marked as waiting in ViewOffReward.
        Host.Run(2);
        Assert.True(GameManager.Instance.ViewOffReward);
        Assert.False(OffReward.IsActiveOrCovered());

        var before = State.CurrentCurrency;
        Player.Tap(gift.noThanksButton);
        gift.OnPressNoThanks();
        RunUntil(() => OffReward.HasFinishedOpening);
        // The waiting mark is cleared once the reward has opened, so it is not offered again
        // later.
        Assert.False(GameManager.Instance.ViewOffReward);
        Player.Tap(OffReward.closeBtn);
        OffReward.OnPressClose();
        Host.Step(30);
        Assert.Equal(before + 100, State.CurrentCurrency, 0.5f);
    }

    private void StartAfterAnAbsence()
    {
        // The order matters: preferences need the engine, and the leave time has to be there
        // before the game starts and works out the absence.
        StartEngine();
        Preferences.Set(ExitGameManager.LeaveTimeKey, ExitGameManager.NowInSeconds - (int)AwaySeconds);
        StartInStore();
    }
}
