/*
 * Checks the hidden tools panel of the settings screen and the tap gesture on its button. Most
 * tests enable GameTest, open the settings and tap the panel's controls as a player would, then
 * read the static switches or the player's balance. The switches must be set before OpenTools,
 * which also makes sure that the panel is live.
 */
using Ovento.Brackenfold.UI.Popups;
using Tavik;
using Veltrix.UI;

namespace Tests.VeltrixTests;

public class DistributorDebugToolTests : SceneTestBase
{
    private static ToolsPopUp Tools => Screens.SettingsScreen.toolsGo.Get<ToolsPopUp>();

    [GameTheory]
    [InlineData(0.5f, 1)]
    [InlineData(0.95f, 1)]
    [InlineData(1.5f, 0)]
    public void OnlyAQuickBurstOfEightTapsCounts(float pauseAfterFourth, int clicks)
    {
        StartInStore();
        var button = World.Add(new SceneObject("Burst")).Add(new MultiTap5Button());
        var clicked = 0;
        button.Clicked += () => clicked++;
        for (var tap = 1; tap <= 8; tap++)
        {
            button.OnPointerClick(default);
            // Taps are half a second apart except after the fourth. A pause of 0.95 seconds keeps
            // the count going to eight, while 1.5 seconds starts it afresh, leaving two runs of
            // four and no click.
            Host.Run(tap == 4 ? pauseAfterFourth : 0.5f);
        }

        Assert.Equal(clicks, clicked);
        Assert.Equal(clicks == 1, WasLogged("screenDebugDialog"));
    }

    [GameTheory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheAdsFollowThePanelOnlyOnceItCloses(int presses, bool adsOff)
    {
        StartInStore();
        GameTest.isEnabled = true;
        OpenTools();
        // Every press flips the choice, so two presses end where none would.
        for (var i = 0; i < presses; i++)
            Player.Tap(Tools._btnAd);
        // Still unchanged while the panel is open, whatever was pressed; closing it applies the
        // choice to all three switches.
        Assert.False(GameTest.isSkipVideoAd);
        Screens.SettingsScreen.ClioseBtnClick();
        Player.Wait(1);

        Assert.Equal((adsOff, adsOff, adsOff), (GameTest.isSkipVideoAd, GameTest.isSkipPlaqueAd, AD.haveNoAD));
    }

    [GameTheory]
    [InlineData("-50", 50)]
    [InlineData("25", 125)]
    [InlineData("lots", 100)]
    [InlineData("", 100)]
    public void TheCoinFieldAddsAWholeNumber(string typed, float balance)
    {
        StartInStore(currency: 100);
        GameTest.isEnabled = true;
        OpenTools();
        // The number is added to the 100 coins from the start, so -50 leaves 50 and 25 makes 125.
        // Text that is no number leaves the balance alone.
        Tools._textCoin.Text = typed;
        Player.Tap(Tools._btnAddCoin);

        Assert.Equal(balance, State.CurrentCurrency, 0.5);
    }

    [GameFact]
    public void TheAdDebugPanelTakesItselfAway()
    {
        StartInStore();
        GameTest.isEnabled = GameTest.useAdDebug = true;
        OpenTools();
        // The debug panel needs a moment to go, and clears the switch that asked for it.
        Host.Step(2);

        Assert.Null(Tools.Object.Child("Ad debug"));
        Assert.False(GameTest.useAdDebug);
    }

    private void OpenTools()
    {
        Screens.SettingsScreen.Load(new SettingsScreenData(CanReturnToShop: false));
        Player.Wait(1);
        Assert.True(Tools.Object.IsLive);
    }
}
