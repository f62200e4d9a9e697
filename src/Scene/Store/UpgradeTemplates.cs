using Engine.Models;

namespace Veltrix.Scene;

/// <summary>
/// The shop's upgrades, each as "Upgrades/" and its name. One stands on the store floor and also in the corner of
/// the shop that is seen behind the workbench, in whose frame its root is.
/// </summary>
public static class UpgradeTemplates
{
    private const string Folder = "Store/Upgrades";
    private const float GrowSeconds = 0.45f;
    private const float GrowStagger = 0.08f;

    public static IEnumerable<string> Names =>
        Directory
            .EnumerateFiles(Assets.PathOf(Folder), "*.glb")
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .Order(StringComparer.Ordinal);

    public static void Register()
    {
        var bought = new Template("Upgrade bought", Celebration);
        foreach (var name in Names)
            Assets.RegisterTemplate($"Upgrades/{name}", () => Build(name, bought));
    }

    private static SceneObject Build(string name, Template bought)
    {
        var model = Model.Load($"{Folder}/{name}.glb");
        var store = InTheStore(model["Store"].Build());
        var upgrade = new EnvironmentUpgrade { spawnVFXPrefab = bought };
        upgrade.Bought += () => GrowIn(store);
        return new SceneObject(name, store, model["Corner"].Build().OnLayer(Workbench.Backdrop)).With(upgrade);
    }

    /// <summary>
    /// Places something of the store floor under an upgrade, which stands in the frame of the shop corner: behind
    /// the workbench, or behind the shoes of the share card.
    /// </summary>
    private static SceneObject InTheStore(SceneObject thing)
    {
        var corner = Workbench.Corner();
        thing.LocalPosition = corner.PointToLocal(thing.LocalPosition + StoreLayout.Origin);
        thing.LocalRotation = Quaternion.Inverse(corner.Rotation);
        return thing;
    }

    // Each thing of a new upgrade springs up from where it stands, one after another. Shadows and patterns on the
    // wall are there at once.
    private static void GrowIn(SceneObject store)
    {
        var things = store.Children.Where(thing => thing.Name is not ("Shadow" or "Pattern"));
        foreach (var (index, thing) in things.Index())
        {
            thing.StopTweens();
            thing.LocalScale = new Vector3(0.01f);
            thing.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).Delayed(index * GrowStagger);
        }
    }

    // Bursts over the podium, though the upgrade's spawning puts its root where the upgrade's is.
    private static SceneObject Celebration()
    {
        var burst = new SceneObject(
            "Burst",
            Effects.Stars(playsOnEnable: true).Object,
            Effects.Stars(playsOnEnable: true).Object.Scaled(1.8f)
        ).Scaled(StoreLayout.FloorPixel);
        burst.LocalPosition = StoreLayout.Showcase - StoreLayout.Origin + new Vector3(0, 3, 0);
        return new SceneObject("Upgrade bought", InTheStore(new SceneObject("Over the podium", burst))).OnLayer(
            Layers.Default
        );
    }
}
