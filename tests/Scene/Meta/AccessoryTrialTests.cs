/*
 * Drives the popup that offers a trial of an accessory in return for a video. Each test starts in
 * the store, subscribes to one of the screen's static delegates, loads the popup with an item and
 * then claims or declines. What the delegates report is collected and compared, so a missing or
 * repeated report fails the test.
 */
using Tavik;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.SceneTests;

public class AccessoryTrialTests : SceneTestBase
{
    private static AccessoryTestScreen Trial => Screens.AccessoryTestScreen;
    private static ContentManager Content => ContentManager.Instance;

    /// <summary>
    /// Each row holds the kind given to ItemOf, the flag passed to the screen, and the title and ad
    /// placement expected from them. The same flag must come back as the first argument of the
    /// unlock delegate.
    /// </summary>
    public static TheoryData<string, bool, string, string> Offers =>
        new()
        {
            { "Spray", false, "喷壶试用", AD.AdNames.ItemMfzs },
            { "PremiumPaint", true, "新颜料", AD.AdNames.Skin },
            { "Pedestal", false, "新底座", AD.AdNames.GiftMfzs },
        };

    [GameTheory]
    [MemberData(nameof(Offers))]
    public void EachTrialIsWatchedForAndReportedOnce(string kind, bool isYanliao, string title, string placement)
    {
        StartInStore();
        var item = ItemOf(kind);
        var heard = new List<(bool, string)>();
        AccessoryTestScreen.onUnlockedDelegate += (paint, id) => heard.Add((paint, id));
        Trial.Load(new AccessoryTestScreenData(item, UnlockedInGame: true, isYanliao: isYanliao));
        Assert.Equal((title, placement), (Trial.accessoryNameLabel.Text, Trial.adNames));
        Player.Tap(Trial.collectButton.Get<Button>());
        // The button goes as soon as it is pressed, before the video ends, so a second tap cannot
        // claim again.
        Assert.False(Trial.collectButton.IsLive);
        WatchVideo();
        Player.Wait(1);

        Assert.Equal([(isYanliao, item.Id)], heard);
        Assert.False(Trial.IsActiveOrCovered() || AD.isLoadMsgOpened);
    }

    [GameFact]
    public void DecliningIsReportedAndClosesOnlyTheTrial()
    {
        StartInStore();
        var item = ItemOf("Pedestal");
        var declined = new List<string>();
        AccessoryTestScreen.onUnlockedFailDelegate += (_, id) => declined.Add(id);
        Trial.Load(new AccessoryTestScreenData(item, UnlockedInGame: true, isYanliao: false));
        Tap(Trial, "Skip");
        Player.Wait(1);

        Assert.Equal([item.Id], declined);
        // The main menu must be the active view again, which shows that declining closed nothing
        // beneath the trial.
        Assert.True(Screens.MainMenuScreen.IsActiveView());
    }

    [GameFact]
    public void AClaimUnderAnotherPopupPlaysNothingAndTheButtonComesBack()
    {
        StartInStore();
        var heard = 0;
        AccessoryTestScreen.onUnlockedDelegate += (_, _) => heard++;
        Trial.Load(new AccessoryTestScreenData(ItemOf("PremiumPaint"), UnlockedInGame: true));
        Screens.SettingsScreen.Load(new SettingsScreenData(CanReturnToShop: false));
        // The settings cover the button, so the handler is called directly instead of through a
        // tap.
        Trial.OnPressClaim();
        Assert.False(Trial.collectButton.IsLive);
        // Within these three seconds the hidden button must return, and no unlock may be reported.
        Player.Wait(3);

        Assert.Equal(0, heard);
        Assert.True(Trial.collectButton.IsLive);
    }

    /// <summary>
    /// Single throws unless exactly one brush has the spray's id. A kind that is neither of the two
    /// named ones gives the last pedestal, so a misspelt kind would pass unnoticed.
    /// </summary>
    private static AccessoryData ItemOf(string kind) =>
        kind switch
        {
            "Spray" => Content.BrushLibrary.Content.Single(brush => brush.Id == AccessoryTestScreen.SprayId),
            "PremiumPaint" => Content.AccessoriesLibrary.PremiumPaints[0],
            _ => Content.AccessoriesLibrary.Pedestals[^1],
        };
}
