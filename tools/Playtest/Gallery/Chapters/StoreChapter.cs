using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Managers;
using Veltrix.Scene;

namespace Playtest.Gallery;

/// <summary>
/// The store floor: at its start, panned along, and with its upgrades, together and one by one, in the store and
/// behind the workbench.
/// </summary>
public sealed class StoreChapter : GameChapter
{
    private static IReadOnlyList<EnvironmentData> Upgrades => ContentManager.Instance.EnvironmentLibrary.Content;
    private static EnvironmentManager Environment => EnvironmentManager.Instance;

    protected override void Play(Player player, Studio studio)
    {
        studio.ScreenInEachLanguage("store-start", 2);

        // As a model looks in the moment that it is reached.
        var reached = StoreManager.Instance.FindShelf(2)!;
        reached.SpawnUnlockPFX();
        reached.CurrentShoe!.PulseShoe(true);
        player.Wait(0.2f);
        studio.Screen("store-reached");
        reached.CurrentShoe!.PulseShoe(false);
        reached.DespawnUnlockVFX();

        // Two pages along, as a finger would take it.
        var (left, right) = (new Vector2(900, 1050), new Vector2(180, 1050));
        player.Drag(left, right, 0.5f);
        player.Drag(left, right, 0.5f);
        player.Wait(1.5f);
        studio.Screen("store-middle");
        CameraManager.Instance.SetStoreCameraX(StoreLayout.CameraStart.X);
        player.Wait(0.5f);

        foreach (var upgrade in Upgrades)
            Environment.DebugUnlockUpgrade(upgrade);
        player.Wait(0.5f);
        studio.Screen("store-upgrades-all");

        ShowEachAlone(player, studio, "store-upgrade");

        foreach (var upgrade in Upgrades)
            Environment.DebugUnlockUpgrade(upgrade);
        var level = ContentManager.Instance.LevelLibrary.NormalLevelData[0];
        GameManager.Instance.LoadLevel(level, level.Designs[0]);
        player.Wait(2);
        studio.Screen("store-corner-all");
        ShowEachAlone(player, studio, "store-corner");
    }

    private static void ShowEachAlone(Player player, Studio studio, string name)
    {
        foreach (var upgrade in Upgrades)
        {
            foreach (var other in Upgrades)
                Environment.DebugRemoveUpgrade(other);
            Environment.DebugUnlockUpgrade(upgrade);
            player.Wait(0.3f);
            studio.Screen($"{name}-{upgrade.Id}");
        }
    }
}
