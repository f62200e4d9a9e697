/*
 * Checks how store upgrades are bought, replaced and removed, judged by the active children of the
 * EnvironmentManager's object. One test taps a built unlock button and follows the purchase into
 * the save file; the other calls the manager directly to put Palms in place of Plants and take it
 * away again.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Scene;
using Veltrix.UI;

namespace Tests.VeltrixTests;

public class UpgradeTests : SceneTestBase
{
    private static EnvironmentManager Manager => EnvironmentManager.Instance;
    private static EnvironmentLibrary Library => ContentManager.Instance.EnvironmentLibrary;

    /// <summary>
    /// Hidden upgrades stay out of this list even while their objects still exist as children.
    /// </summary>
    private static IEnumerable<string> Shown =>
        Manager.Object.Children.Where(item => item.Active).Select(item => item.Name);

    [GameFact]
    public void AnUpgradeIsBoughtByPointerAndArrivesWithStars()
    {
        StartInStore(designs: 5, currency: 500);
        var button = EnvironmentUnlockLayout.Build();
        button.Object.SetParent(Screens.Object.Child("Overlays")!);
        button.Load();
        var first = Library.FindItemById("Plants")!;

        Player.Tap(button.unlockButton);
        Assert.Equal(500 - first.Cost, State.CurrentCurrency, 0.5);
        Assert.Equal(["Plants"], Shown);
        Assert.NotNull(Manager.Object.Child("Plants")!.FindBelow<ParticleEmitter>());
        // The celebration is put away once its last particle has died.
        Player.WaitUntil(() => Manager.Object.Child("Plants")!.FindBelow<ParticleEmitter>() is null, limitSeconds: 6);

        // The save is read only after the shutdown, then compared with the state still held in
        // memory.
        App.Shutdown();
        var saved = SavedGame.Read();
        Assert.Equal(State.CurrentCurrency, (float)saved["currentCurrency"]!);
        Assert.Equal("Plants", (string)saved["unlockedEnvironmentIds"]![0]!);
    }

    [GameFact]
    public void AnUpgradeHidesTheOneItReplacesUntilItIsTakenAway()
    {
        StartInStore();
        var (plants, palms) = (Library.FindItemById("Plants")!, Library.FindItemById("Palms")!);
        Manager.DebugUnlockUpgrade(plants);

        Manager.UnlockUpgrade(palms);
        Assert.Equal(["Palms"], Shown);
        Assert.NotNull(Manager.Object.Child("Palms")!.FindBelow<ParticleEmitter>());

        Manager.DebugRemoveUpgrade(palms);
        Assert.Equal(["Plants"], Shown);
        Assert.Null(Manager.Object.Child("Plants")!.FindBelow<ParticleEmitter>());

        // ToList takes a snapshot, since comparing the live children with themselves would prove
        // nothing. Loading again must leave the same children in the same order, even with effects
        // asked for.
        var before = Manager.Object.Children.ToList();
        Manager.LoadUpgrades(addVFX: true);
        Assert.Equal(before, Manager.Object.Children);
    }
}
