namespace Veltrix.Sharing;

/// <summary>The player's shop upgrades behind the share card's shoes.</summary>
public sealed class SharingEnvironmentManager : Component
{
    private SpawnedUpgrades spawnedUpgrades => field ??= new SpawnedUpgrades(Object);

    public void LoadUpgrades(bool addVFX) => spawnedUpgrades.Load(addVFX);

    protected override void OnEnable()
    {
        if (GameManager.InstanceOrNull?.UserData is { IsDataLoaded: true })
            LoadUpgrades(addVFX: false);
    }

    // The store's own upgrades come from the same pool and stay where they are.
    protected override void OnDisable() => spawnedUpgrades.DespawnAll();
}
