/*
 * Covers the offers that open over the store: a VIP level, the next locked model and a newly
 * unlocked special model. The main concerns are the timing of their buttons and the order of
 * popups when one closes and another is waiting. For the order, StartWithAGiftAndAProgressQueued
 * opens a daily gift with a progress popup behind it, and the offer under test is then loaded on
 * top.
 */
using Engine.Audio;
using Marnook.Generated;
using Playtest;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.SceneTests;

public class OfferTests : SceneTestBase
{
    private static VIPLevelScreen Vip => Screens.VIPLevelScreen;
    private static LevelLibrary Levels => GameManager.Instance.LevelLibrary;

    [GameFact]
    public void TheVipOfferShowsItsButtonsInTurnAndStaysWhenTheVideoFails()
    {
        StartInStore();
        Vip.Load(new VIPLevelScreenData(Levels.VIPLevelData[0]));
        // Read straight after Load, before the opening animation has let the button grow.
        Assert.Equal(Vector3.Zero, Vip.acceptButton.Object.LocalScale);
        RunUntil(() => Vip.HasFinishedOpening);
        Player.Wait(1);
        // One second after opening, accept has its full size while the refusal is still at zero
        // scale.
        Assert.Equal((1f, 0f), (Vip.acceptButton.Object.LocalScale.X, Vip.noThanksButton.Object.LocalScale.X));
        Player.Tap(Vip.acceptButton);
        Player.Wait(1);

        // The offer is still active, accept can be pressed again and no level has started, so a
        // video that brings no reward costs the player nothing.
        Assert.True(Vip.IsActiveView() && Vip.acceptButton.Interactable);
        Assert.False(LevelManager.Instance.HasLevelStarted);
        // With the two waits above this makes at least 4.5 seconds since the opening ended, by
        // which time the refusal has grown to full size.
        Player.Wait(2.5f);
        Assert.Equal(1f, Vip.noThanksButton.Object.LocalScale.X, 0.01f);
    }

    [GameFact]
    public void DecliningTheVipOfferClosesItBeforeTheNextPopupOpens()
    {
        StartWithAGiftAndAProgressQueued();
        Vip.Load(new VIPLevelScreenData(Levels.VIPLevelData[0]));
        // The refusal appears some seconds after the offer opens, so the tap is given a longer
        // limit to wait for it.
        Player.Tap(Vip.noThanksButton, limitSeconds: 6);
        Player.Wait(1);

        Assert.False(Vip.IsActiveOrCovered());
        // The progress popup has opened on top while the gift is still open beneath it. Had the
        // offer closed after that opening, it could have taken the wrong view away.
        Assert.True(Screens.ShoeProgressScreen.IsActiveView() && Screens.DailyGiftScreen.IsActiveOrCovered());
    }

    [GameFact]
    public void ClosingTheModelOfferClosesItBeforeTheNextPopupOpens()
    {
        StartWithAGiftAndAProgressQueued();
        var offer = Screens.UnlockFigurineScreen;
        offer.Load(new UnlockFigurineScreenData(GameManager.Instance.GetNextLockedLevel()!));
        Player.Tap(offer.continueButton.Get<Button>());
        RunUntil(() => !offer.IsActiveOrCovered());

        Assert.True(Screens.ShoeProgressScreen.IsActiveView() && Screens.DailyGiftScreen.IsActiveOrCovered());
    }

    [GameFact]
    public void ASpecialModelIsShownInItsDesignersColoursAndLeadsToItsDesigns()
    {
        StartInStore();
        // First throws if the library holds no special level, so this test needs at least one in
        // the content.
        var special = Levels.NormalLevelData.First(level => level.DisplayType == DisplayType.Special);
        var screen = Screens.UnlockedSpecialDesignScreen;
        screen.Load(new UnlockedSpecialDesignData(special, special.MainDesignData.Id));
        var designer = special.Designer.DesignerData!;

        Assert.Equal(
            (designer.BackgroundTopColour, designer.BackgroundBottomColour),
            (screen.backgroundGradient.Color, screen.backgroundGradient.BottomColor)
        );
        // Exactly one model stands under the left parent, so loading has not spawned a second
        // copy.
        Assert.Single(screen.shoePairSpawner.leftParent.Children);
        Assert.True(Mixer.IsPlaying(SoundClipNames.SFX.Special_Shoe_Unlocked));
        Player.Tap(screen.claimButton);
        Player.Wait(1);
        Assert.True(Screens.LevelDetailsScreen.IsActiveView());
        Assert.False(screen.IsActiveOrCovered());
    }

    // A new day's gift opens at start, with the progress to the next model queued behind it.
    private void StartWithAGiftAndAProgressQueued()
    {
        // A fixed day, not one reckoned from Clock. It has to lie before the day on which the test
        // clock starts, or no new gift is due. The "O" format writes the round-trip form that the
        // save's JSON can hold.
        var yesterday = new DateTime(2026, 3, 3).ToString("O");
        StartGame(
            new PreparedSave(1)
            {
                Price = 0,
                HasPictures = false,
                Members = $$"""{"sessionCount": 2, "previouslyShownProgress": 0, "lastLogin": "{{yesterday}}"}""",
            }
        );
        RunUntil(() => Screens.DailyGiftScreen.IsActiveView());
    }
}
