/*
 * Drives the shoe progress popup in a running scene and checks what is left behind when it closes:
 * the claimed model, the active view and any offer. Each test enters the store with a number of
 * finished designs, then loads the popup with a level id, two design counts and, in some cases,
 * the model to claim. It then taps a button or calls its handler. Closing is spread over several
 * frames, so the tests step the clock until the expected view arrives before they assert.
 */
using Engine.Audio;
using Marnook.Generated;
using Tavik;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.UI;

public class ShoeProgressTests : SceneTestBase
{
    private static ShoeProgressScreen Screen => Screens.ShoeProgressScreen;

    private static NormalLevelData HikingBoot =>
        ContentManager.Instance.LevelLibrary.FindNormalLevelById("HikingBoot")!;

    [GameFact]
    public void AReachedModelIsClaimedOnce()
    {
        StartInStore(designs: 7);
        Screen.Load(new ShoeProgressScreenData("HikingBoot", 8, 9, HikingBoot));
        Player.Tap(Screen.claimButton);
        // Calls the other choice's handler straight after the claim, without a tap, so the handler
        // itself must cope. The claim came first and must stand.
        Screen.OnClickNextOrder();
        RunUntil(() => Screens.MainMenuScreen.IsActiveView());

        Assert.True(State.HasUnlockedLevel("HikingBoot"));
        // Runs on for a second, so that a second choice acting late would show as a change of
        // view.
        Host.Run(1);
        Assert.True(Screens.MainMenuScreen.IsActiveView());
    }

    [GameFact]
    public void AContinuedPopupClaimsNothing()
    {
        StartInStore(designs: 7);
        Screen.Load(new ShoeProgressScreenData("HikingBoot", 8, 9, HikingBoot));
        Assert.False(Mixer.IsPlaying(SoundClipNames.SFX.Special_Shoe_Unlocked));
        // The sound is silent right after Load and is playing once the claim button has grown to
        // almost full size, so the wait follows the scale and not a fixed time.
        RunUntil(() => Screen.claimButton.LocalScale.X > 0.99f);
        Assert.True(Mixer.IsPlaying(SoundClipNames.SFX.Special_Shoe_Unlocked));
        Screen.OnClickNextOrder();
        // The reverse order of the test above: after the next order was chosen, a claim must
        // unlock nothing.
        Screen.OnClickClaim();
        RunUntil(() => Screens.MainMenuScreen.IsActiveView());
        Assert.False(State.HasUnlockedLevel("HikingBoot"));
    }

    [GameFact]
    public void AModelWithoutAShelfStillClosesThePopup()
    {
        StartInStore(designs: 7);
        // Built here with nothing but an Id, not taken from the level library, so claiming it must
        // not stop the popup from closing.
        var unshelved = new NormalLevelData { Id = "Unshelved" };
        Screen.Load(new ShoeProgressScreenData("HikingBoot", 8, 9, unshelved));
        Player.Tap(Screen.claimButton);
        RunUntil(() => Screens.MainMenuScreen.IsActiveView());
    }

    // Closing takes a moment, in which the back key may ask whether to quit: the question must stay open.
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AViewOpenedOverThePopupWhileItClosesIsNotClosedInItsPlace(bool claims)
    {
        StartInStore(designs: 7);
        Screen.Load(new ShoeProgressScreenData("HikingBoot", 8, 9, claims ? HikingBoot : null));
        Player.Tap(claims ? Screen.claimButton : Screen.continueButton);
        // After 0.1 s the popup is still closing when back is pressed. The 3 s that follow let the
        // close finish, and it must take away the popup, not the quit question now on top.
        Player.Wait(0.1f);
        Player.Back();
        Player.Wait(3);
        Assert.True(Screens.ExitGameScreen.IsActiveView(), $"{Screens.ScreenManager.CurrentView}");

        Player.Tap(Screens.ExitGameScreen.cancleBtn);
        RunUntil(() => Screens.MainMenuScreen.IsActiveView());
        Assert.False(Screen.IsActiveOrCovered());
    }

    [GameTheory]
    [InlineData("success", true)]
    [InlineData("notReady", false)]
    public void TheSpeedUpIsOfferedOnlyWithAVideoReady(string video, bool isOffered)
    {
        StartInStore(designs: 7, sdkJson: $$"""{"video": "{{video}}"}""");
        Screen.Load(new ShoeProgressScreenData("HikingBoot", 6, 7));
        RunUntil(() => Screen.continueButton.LocalScale.X > 0.99f);
        // Waits past VideoTime, so that a missing offer is due to the video and not to looking too
        // early.
        Host.Run(ExitGameManager.VideoTime + 0.5f);
        Assert.Equal(isOffered, Screen.speedUpGo.IsLive);
    }

    [GameTheory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void EveryFourthDesignIsOfferedForSaleAsThePopupCloses(int designs, bool isOffered)
    {
        StartInStore(designs);
        // Seven designs give the counts 6 and 7 and no offer; eight give 7 and 8, and as 8 is a
        // multiple of four the sale screen follows.
        Screen.Load(new ShoeProgressScreenData("HikingBoot", designs - 1, designs));
        Player.Tap(Screen.continueButton);
        RunUntil(() => !Screen.IsActiveOrCovered());
        Assert.Equal(isOffered, Screens.SellMyDesignScreen.IsActiveView());
    }
}
