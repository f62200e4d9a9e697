/*
 * Covers the settings screen and the views that can lie over or under it: the exit popup, the
 * construction lesson, the consent screen and the video cards. Much of it is about which controls
 * can be pressed when views overlap, which Player.CanPress and Player.Pressables answer. The rest
 * checks that choices reach the save or preferences, and that flags and callbacks are left right
 * when a view goes.
 */
using Tavik;
using Veltrix.Game;
using Veltrix.Scene;
using Veltrix.UI;

namespace Tests.SceneTests;

public class SettingsTests : SceneTestBase
{
    private static SettingsScreen Settings => Screens.SettingsScreen;

    [GameFact]
    public void SoundAndLanguageAreSwitchedAndKept()
    {
        StartInStore();
        Settings.Load(new SettingsScreenData(CanReturnToShop: false));
        Player.Tap(Settings.sfxToggle.button);
        Tap(Settings, "SettingsScreen/ButtonLanguage");
        // The screen was loaded with CanReturnToShop false, so its button back to the store must
        // not be usable.
        Assert.False(Playtest.Player.CanPress(Settings.returnToStoreButton));
        App.Shutdown();

        Assert.Equal("关", Settings.sfxToggle.label.Text);
        Assert.False((bool)SavedGame.Read()["enableSFX"]!);
        Assert.Equal("Chinese", Preferences.GetString("Language"));
    }

    [GameFact]
    public void TheSettingsCleanUpWhenAnotherScreenReplacesThem()
    {
        StartInStore();
        Settings.Load(new SettingsScreenData(CanReturnToShop: false));
        Assert.True(ExitGameManager.showSetting && AD.isLoadMsgOpened);
        // Leaves without pressing close, so the cleanup has to happen when the screen is replaced
        // and not only in its close button.
        GameManager.Instance.GoToStore();

        Assert.False(ExitGameManager.showSetting || AD.isLoadMsgOpened);
    }

    [GameFact]
    public void TheExitPopupRestoresOnlyWhatItHidAndQuitsWhenConfirmed()
    {
        StartInStore();
        // One model is visible and one already hidden, so restoring everything blindly would
        // wrongly show the second.
        var exit = Screens.ExitGameScreen;
        (exit.unlockModel, exit.sellModel) = (
            World.Add(new SceneObject("Shown")),
            World.Add(new SceneObject("Hidden").Inactive())
        );
        Player.Back();
        // A second back press while the popup is open must not make it forget that it was the one
        // to hide the visible model.
        Player.Back();
        Assert.False(exit.unlockModel.Active);
        Player.Tap(exit.cancleBtn);
        Assert.Equal((true, false, false), (exit.unlockModel.Active, exit.sellModel.Active, exit.IsActiveOrCovered()));

        Player.Back();
        Player.Tap(exit.sureBtn);
        Assert.True(App.IsQuitRequested);
        // Confirming the exit stores the time as whole seconds since the Unix epoch, so two
        // seconds of slack cover rounding and the steps in between.
        Assert.Equal(
            Clock.UtcNow,
            DateTime.UnixEpoch.AddSeconds(Preferences.GetInt("mytime")),
            TimeSpan.FromSeconds(2)
        );
    }

    [GameFact]
    public void TheExitPopupStandsOverTheFirstConstructionsLesson()
    {
        StartGame();
        RunUntil(() => LevelManager.Instance.IsConstructionPhase);
        var lesson = World.Root.FindBelow<ConstructionTutorialController>()!;
        Player.Wait(1);
        Player.Back();
        Player.Wait(1);
        var exit = Screens.ExitGameScreen;
        Assert.True(Playtest.Player.CanPress(exit.cancleBtn));
        // Nothing in the lesson may take a press while the exit popup is up, though the lesson
        // remains open beneath.
        Assert.DoesNotContain(Playtest.Player.Pressables(), control => control.Object.IsWithin(lesson.Object));

        Player.Tap(exit.cancleBtn);
        Player.Wait(1);
        // The lesson has to work again after the popup has gone, and finish as usual.
        Tap(lesson, "Got it");
        Player.Wait(1);
        Assert.False(lesson.tutorialCanvas.Object.IsLive);
    }

    [GameFact]
    public void AViewThatOpensOverTheExitPopupStandsAboveItUntilItCloses()
    {
        StartInStore();
        Player.Back();
        Player.Wait(1);
        var (exit, settings) = (Screens.ExitGameScreen, Screens.SettingsScreen);
        settings.Load(new SettingsScreenData(CanReturnToShop: false));
        Player.Wait(1);
        // Settings opened later, so they cover the exit popup's buttons.
        Assert.False(Playtest.Player.CanPress(exit.cancleBtn));
        Player.Tap(settings.sfxToggle.button);
        Tap(settings, "Close");
        Player.Wait(1);

        Player.Tap(exit.cancleBtn);
        // EnableSFX being off proves that the earlier tap reached the settings and not the popup
        // beneath.
        Assert.False(settings.IsActiveOrCovered() || exit.IsActiveOrCovered() || State.EnableSFX);
    }

    [GameTheory]
    [InlineData("success", "watch", 1)]
    [InlineData("success", "close", 0)]
    [InlineData("success", "back", 0)]
    [InlineData("failed", "watch", 0)]
    public void AVideoPaysOnceAndOnlyWhenWatchedToItsEnd(string outcome, string action, int expected)
    {
        StartInStore(sdkJson: $$"""{"video": "{{outcome}}"}""");
        var (paid, cards) = (0, World.Root.FindBelow<SdkCards>()!);
        AD.OpenVideo(AD.AdNames.DoubleMfzs, () => paid++);
        // Asked for again while the first video is open. Even when watched, the two requests pay
        // once in total.
        AD.OpenVideo(AD.AdNames.DoubleMfzs, () => paid++);
        Player.Wait(1);
        // While the card is up, only its own controls can be pressed, so the menu below is shut
        // off.
        Assert.All(Playtest.Player.Pressables(), control => Assert.True(control.Object.IsWithin(cards.videoCard)));
        if (action == "close")
            Tap(cards, "Close");
        else if (action == "back")
            Player.Back();
        // The "watch" action does nothing but wait here, long enough for the video to end. Closed,
        // backed out of or failed, it pays 0.
        Player.Wait(5);

        Assert.Equal(expected, paid);
        Assert.True(Screens.MainMenuScreen.IsActiveView() && !cards.videoCard.Active);
    }

    [GameFact]
    public void ConsentNeedsItsTickAndIsStored()
    {
        StartInStore();
        var consent = Screens.ConsentScreen;
        consent.Load();
        Player.Wait(1);
        // Accept stays unusable until the checkbox is ticked.
        Assert.False(Playtest.Player.CanPress(consent.acceptButton));
        Tap(consent, "Checkbox");
        Player.Tap(consent.acceptButton);

        Assert.True(State.HasProvidedConsent && !consent.IsActiveOrCovered());
    }

    [GameFact]
    public void TheMoreGamesButtonWorksAgainAfterBeingSwitchedOffAndOn()
    {
        StartInStore(sdkJson: """{"channel": "oppo"}""");
        var button = Ui.Element("More", new Button()).Sized(200);
        World.Add(
            new SceneObject("Canvas", button).With(new Canvas { Order = 200 }, new MoreGame { _moreGame = button })
        );
        Host.Step();
        // Switching the parent off and on takes the button through its disabling and enabling
        // again, after which one tap must still reach its handler.
        button.Object.Parent!.Active = false;
        button.Object.Parent.Active = true;
        Player.Tap(button);

        // The handler's log entry is the sign that the press arrived.
        Assert.True(WasLogged("更多精彩"));
    }
}
