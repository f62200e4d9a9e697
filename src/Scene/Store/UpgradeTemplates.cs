using Engine.Models;

namespace Veltrix.Scene;

/// <summary>
/// The shop's upgrades, each as "Upgrades/" and its name. One stands on the store floor and also in the corner of
/// the shop that is seen behind the workbench.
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
        var store = model["Store"].Build().At(StoreLayout.Origin);
        var upgrade = new EnvironmentUpgrade { spawnVFXPrefab = bought };
        upgrade.Bought += () => GrowIn(store);
        return new SceneObject(name, store, Workbench.Corner(model["Corner"].Build())).With(upgrade);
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

    // Bursts over the showcase, which the upgrade's spawning puts at the world's origin.
    private static SceneObject Celebration() =>
        new SceneObject(
            "Upgrade bought",
            new SceneObject(
                "Burst",
                Effects.Stars(playsOnEnable: true).Object,
                Effects.Confetti(playsOnEnable: true).Object
            )
                .At(StoreLayout.Showcase + new Vector3(0, 3, 0))
                .Scaled(StoreLayout.FloorPixel)
        ).OnLayer(Layers.Default);
}
