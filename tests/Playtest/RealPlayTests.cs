using Veltrix.Game;

namespace Tests.PlaytestTests;

/// <summary>How the playing half of the tools behaves where a player would stop and look first.</summary>
public class RealPlayTests : LevelTestBase
{
    // Drags on the box under the settings would press the settings instead and never shut a lid, while real play
    // counted each as done, so the monkey's player never turned to the cross that a lost player presses.
    [GameFact]
    public void RealPlayLeavesTheBoxAloneUnderAPopupAndGoesOnOnceItHasGone()
    {
        StartInStore();
        StartPainting("BearRunner");
        foreach (var section in Shoe.sections)
            Paint(section);
        SubmitPainting();
        var campaign = new Playtest.Campaign(Player);
        for (var end = Clock.Time + 120; Level.Boxing != LevelManager.BoxingStage.ClosingLid && Clock.Time < end; )
        {
            if (!campaign.Step())
                Host.Run(0.25f);
        }
        Assert.Equal(LevelManager.BoxingStage.ClosingLid, Level.Boxing);
        Host.Run(1);

        Tap(Screens.InGameScreen, "Settings");
        Host.Run(1);
        Assert.False(campaign.Step());
        Assert.False(Level.ShoeBox!.LeftLidFinished);

        Tap(Screens.SettingsScreen, "Close");
        Host.Run(1);
        Assert.True(campaign.Step());
        Assert.True(Level.ShoeBox.LeftLidFinished);
    }
}
