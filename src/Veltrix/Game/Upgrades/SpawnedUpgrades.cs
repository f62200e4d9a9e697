namespace Veltrix.Game;

/// <summary>One copy, under some object, of each upgrade that the player owns and that no other has replaced.</summary>
public sealed class SpawnedUpgrades(SceneObject parent)
{
    private readonly List<EnvironmentManager.EnvironmentUpgradeData> spawned = [];

    private static Pool Pool => Pool.Named(ContentManager.Instance.GameLibrary.Constants.EnvironmentPrefabPool);

    /// <summary>Spawns and despawns whatever it takes to match the player's upgrades.</summary>
    public void Load(bool addVFX)
    {
        var viewable = Viewable();
        foreach (var entry in spawned.FindAll(entry => viewable.FindById(entry.Id) is null))
            Despawn(entry);
        foreach (var upgrade in viewable.FindAll(upgrade => !spawned.Exists(entry => entry.Id == upgrade.Id)))
            Spawn(upgrade, addVFX);
    }

    /// <summary>Puts its own copies away, and leaves any others that came from the same pool.</summary>
    public void DespawnAll()
    {
        while (spawned is [.., var last])
            Despawn(last);
    }

    private static List<EnvironmentData> Viewable()
    {
        var library = ContentManager.Instance.EnvironmentLibrary;
        var ids = GameManager.Instance.UserData.UnlockedEnvironmentIds;
        var owned = ids.Distinct().Select(library.FindItemById).OfType<EnvironmentData>().ToList();
        var occluded = owned.SelectMany(upgrade => upgrade.OccludedUpgrades).Select(other => other.EnvironmentId);
        return owned.FindAll(upgrade => !occluded.Contains(upgrade.Id));
    }

    private void Spawn(EnvironmentData upgrade, bool addVFX)
    {
        var item = Pool.Spawn(upgrade.Prefab.Value, parent);
        spawned.Add(new(upgrade.Id, item));
        item.Get<EnvironmentUpgrade>().Load(addVFX);
    }

    private void Despawn(EnvironmentManager.EnvironmentUpgradeData entry)
    {
        spawned.Remove(entry);
        Pool.Despawn(entry.SpawnedObject);
    }
}
