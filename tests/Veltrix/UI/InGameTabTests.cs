/*
 * Checks which tabs of the painting screen are open at each stage, and which tray is shown after a
 * tap, a trial or a refusal. Each test starts painting first, which sets the locks, and then moves
 * the tab controller by pointer or by calling its methods. The visible tray is the evidence for
 * the chosen tab.
 */
using Engine.Audio;
using Playtest;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.GameTests;

public class InGameTabTests : LevelTestBase
{
    private static InGameTabController Tabs => Screens.InGameScreen.tabController;

    private static InGameTabItem Tab(InGameTabType type) =>
        Tabs.Object.AllBelow<InGameTabItem>().Find(tab => tab.TabType == type)!;

    [GameFact]
    public void PaintingOpensTheTwoPaintTabsAndLocksTheRest()
    {
        StartInStore();
        StartPainting();
        List<string> sounds = [];
        Mixer.Played += sounds.Add;

        // Rests on the order of the enum: types up to PremiumPaints are open and those after it
        // locked. A new member placed earlier would change what is expected here.
        Assert.All(
            Enum.GetValues<InGameTabType>(),
            type => Assert.Equal(type > InGameTabType.PremiumPaints, Tab(type).IsLocked)
        );
        // Forced changes of tab must be silent, even to a locked one; the sound is kept for the
        // player's own tap below.
        Tabs.ForceSetTab(InGameTabType.Laces);
        Assert.False(Player.CanPress(Tab(InGameTabType.Boxes)));
        Tabs.ForceSetTab(InGameTabType.Colours);
        const string tabSound = Marnook.Generated.SoundClipNames.SFX.Select_Tab;
        Assert.DoesNotContain(tabSound, sounds);

        Player.Tap(Tab(InGameTabType.PremiumPaints));
        Assert.Single(sounds, tabSound);
        Assert.True(Screens.InGameScreen.premiumPaintTray.rootRect.Object.IsLive);
        Assert.False(Screens.InGameScreen.colorTray.rootRect.Object.IsLive);
    }

    /// <summary>
    /// Both cases begin on the opposite tab, so the expected tray can only be showing if the
    /// delegate changed it.
    /// </summary>
    [GameTheory]
    [InlineData(true, "PinkFur", InGameTabType.PremiumPaints)]
    [InlineData(false, "PinkFur", InGameTabType.Colours)]
    public void ATrialOfAPaintShowsThePremiumPaintsAndADeclinedOneTheColours(
        bool isGranted,
        string id,
        InGameTabType shown
    )
    {
        StartInStore();
        StartPainting();
        Tabs.ForceSetTab(isGranted ? InGameTabType.Colours : InGameTabType.PremiumPaints);

        if (isGranted)
            Tabs.OnUnlockedDelegate(isYanliao: true, id);
        else
            Tabs.onUnlockedFailDelegate(isYanliao: true, id);
        var tray =
            shown == InGameTabType.Colours
                ? Screens.InGameScreen.colorTray.rootRect
                : Screens.InGameScreen.premiumPaintTray.rootRect;
        Assert.True(tray.Object.IsLive);
    }

    [GameFact]
    public void TheSprayTrialChangesNoTab()
    {
        StartInStore();
        StartPainting();
        // With a paint's id the first call would open the premium tray. Spray is passed with the
        // same flag, so the id alone has to keep the tab where it is.
        Tabs.OnUnlockedDelegate(isYanliao: true, "Spray");
        Tabs.onUnlockedFailDelegate(isYanliao: true, "Spray");
        Assert.True(Screens.InGameScreen.colorTray.rootRect.Object.IsLive);
        Assert.False(Screens.InGameScreen.premiumPaintTray.rootRect.Object.IsLive);
    }

    [GameFact]
    public void TheBoxingStageResetsTheBoxAndOpensOnlyItsTab()
    {
        StartInStore();
        StartPainting();
        // A box other than the default is chosen first, so that the reset can be seen.
        State.SetSelectedShoeBox("SomeOtherBox");
        Tabs.OnStartBoxing();

        Assert.Equal(Content.AccessoriesLibrary.Constants.DefaultUnlockedShoeBoxId, State.SelectedShoeBoxId);
        Assert.All(
            Enum.GetValues<InGameTabType>(),
            type => Assert.Equal(type != InGameTabType.Boxes, Tab(type).IsLocked)
        );
    }
}
