/*
 * Records purchases and removals in the player's data, then has SpawnedUpgrades match the scene to
 * it. The data must change first, because each load reads the owned ids afresh. Only UnlockUpgrade
 * asks for effects; debug changes and level starts load without them.
 */
namespace Veltrix.Game;

/// <summary>Sells the shop's upgrades, and shows those that the player owns.</summary>
public sealed class EnvironmentManager : MonoSingleton<EnvironmentManager>
{
    /// <summary>
    /// Made on first use, with this object as the parent of the copies.
    /// </summary>
    private SpawnedUpgrades spawnedUpgrades => field ??= new SpawnedUpgrades(Object);

    private static UserData Player => GameManager.Instance.UserData;
    private static EnvironmentLibrary Library => ContentManager.Instance.EnvironmentLibrary;

    public void LoadUpgrades(bool addVFX) => spawnedUpgrades.Load(addVFX);

    public void UnlockUpgrade(EnvironmentData environmentData)
    {
        Player.UnlockNewUpgrade(environmentData, debugPurchase: false);
        LoadUpgrades(addVFX: true);
    }

    public void DebugUnlockUpgrade(EnvironmentData environmentData)
    {
        Player.UnlockNewUpgrade(environmentData, debugPurchase: true);
        LoadUpgrades(addVFX: false);
    }

    public void DebugRemoveUpgrade(EnvironmentData environmentData)
    {
        Player.RemoveUnlockedUpgrade(environmentData);
        LoadUpgrades(addVFX: false);
    }

    public void UnlockAllUpgrades()
    {
        // The scene is loaded once after the loop, so an upgrade that another one occludes is not
        // spawned only to be put away.
        foreach (var upgrade in Library.SoretedEnvironmentData)
            Player.UnlockNewUpgrade(upgrade, debugPurchase: true);
        LoadUpgrades(addVFX: false);
    }

    /// <summary>
    /// Goes by the library's order; null when the player owns them all.
    /// </summary>
    public EnvironmentData? GetNextShopUpgrade() =>
        Library.SoretedEnvironmentData.FirstOrDefault(upgrade => !Player.UnlockedEnvironmentIds.Contains(upgrade.Id));

    /// <summary>
    /// Clears the scene only: ownership stays, so the next load spawns them again.
    /// </summary>
    public void DespawnAllUnlockedEnvironments() => spawnedUpgrades.DespawnAll();

    protected override void OnEnable() => GameManager.OnLevelStarted += OnLevelStarted;

    protected override void OnDisable() => GameManager.OnLevelStarted -= OnLevelStarted;

    private void OnLevelStarted(LevelData level, DesignData design) => LoadUpgrades(addVFX: false);

    /// <summary>An upgrade that is in the scene.</summary>
    public sealed record EnvironmentUpgradeData(string Id, SceneObject SpawnedObject);
}
