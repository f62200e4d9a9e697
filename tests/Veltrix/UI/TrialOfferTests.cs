/*
 * Checks when the game offers the accessory trial and the premium paint beside the trays. Tests
 * put the wanted state into a save or through the store helper, start painting, then read the live
 * screens, the player's unlocks and the balance. The order matters: what a save holds must be set
 * before the game starts, and event handlers must be attached before the action that raises them.
 */
using Playtest;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.GameTests;

public class TrialOfferTests : LevelTestBase
{
    private static InGameScreen Screen => Screens.InGameScreen;
    /// <summary>
    /// Looked up afresh on each read. It is null once a test clears the button, so such a test must
    /// not use it.
    /// </summary>
    private static PremiumPaintTrayButton Offer => Screen.externalPremiumPaintButton!;

    /// <summary>
    /// Four saved designs with a ready video give one offer and an open colour tray; with the Spray
    /// owned, the same save gives no offer and the tray still opens.
    /// </summary>
    [GameTheory]
    [InlineData(2, "success", "", true, false)]
    [InlineData(2, "notReady", "", false, true)]
    [InlineData(4, "success", "", true, true)]
    [InlineData(4, "success", "Spray", false, true)]
    [InlineData(3, "success", "", false, true)]
    [InlineData(8, "success", "Spray", false, true)]
    public void ATrialIsOfferedOnTheThirdDesignAndEveryFourthAfterOrTheSprayOnTheFifth(
        int designs,
        string video,
        string ownedBrush,
        bool isOffered,
        bool opensColours
    )
    {
        var offers = 0;
        StartGame(
            new PreparedSave(designs)
            {
                HasPictures = false,
                Members = $$"""{"unlockedBrushIds": ["Brush", "{{ownedBrush}}"]}""",
            },
            $$"""{"video": "{{video}}"}"""
        );
        // Attached before the level loads, so an offer shown while the screen opens is counted
        // too.
        Screens.AccessoryTestScreen.OnShowing += () => offers++;
        GameManager.Instance.LoadLevel("LowTop", "Design2");
        Level.ConstructionComplete();
        RunUntil(() => Screen.HasFinishedOpening);
        // The extra half second gives a late offer time to show; without it, the rows that expect
        // none could pass too early.
        Host.Run(0.5f);

        Assert.Equal(isOffered ? 1 : 0, offers);
        Assert.Equal(opensColours, Screen.colorTray.rootRect.Object.Active);
    }

    [GameFact]
    public void TheOfferBesideTheTraysSellsTheDesignsNextPaintAndPicksIt()
    {
        StartInStore(currency: 1000);
        StartPainting();
        Assert.True(Offer.Object.IsLive);
        Assert.Equal("RedLeather", Offer.AccessoryId);
        var picked = new List<string>();
        PremiumPaintTray.SelectionChanged += paint => picked.Add(paint.Id);

        Player.Tap(Offer);
        Assert.True(State.IsAccessoryUnlocked("RedLeather"));
        Assert.True(Screen.premiumPaintTray.rootRect.Object.IsLive);
        // Ownership is checked straight after the tap, but the selection is waited for, as it may
        // come some frames later.
        RunUntil(() => picked.Count > 0);
        Assert.Equal(["RedLeather"], picked);
        Assert.False(Offer.Object.Active);
    }

    [GameFact]
    public void APaintThatIsOwnedIsNeverSoldAgain()
    {
        StartInStore(currency: 1000);
        StartPainting();
        // Unlocked behind the button's back, after painting began with the paint still locked. The
        // tap must then leave the whole balance of 1000.
        State.UnlockAccessory("RedLeather");
        Screen.Refocus(Screens.MainMenuScreen);

        Player.Tap(Offer);
        Assert.Equal(1000, State.CurrentCurrency, 1);
    }

    [GameTheory]
    [InlineData("""{"completedTutorials": ["PaintingTutorial"]}""")]
    [InlineData("""{"unlockedAccessoryIds": ["RedLeather"]}""")]
    public void TheOfferStaysHiddenForTheTutorialsPaintOrAnOwnedOne(string members)
    {
        StartGame(new PreparedSave(1) { HasPictures = false, Members = members });
        StartPainting();
        Assert.False(Offer.Object.Active);
    }

    [GameFact]
    public void AScreenWithoutAnOfferOfItsOwnStillPaints()
    {
        StartInStore();
        // Cleared before painting starts, so opening, refocusing and finishing each run without
        // the button.
        Screen.externalPremiumPaintButton = null;
        StartPainting();
        Screen.Refocus(Screens.MainMenuScreen);
        Level.PreFinishPainting();
        Assert.Empty(TakeExceptions());
    }
}
