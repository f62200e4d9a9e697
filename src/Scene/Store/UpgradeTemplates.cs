using Engine.Models;

namespace Veltrix.Scene;

/// <summary>
/// The shop's upgrades, each as "Upgrades/" and its name. One stands on the store floor and also in the corner of
/// the shop that is seen behind the workbench.
/// </summary>
public static class UpgradeTemplates
{
    private const string Folder = "Store/Upgrades";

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
        return new SceneObject(
            name,
            model["Store"].Build().At(StoreLayout.Origin),
            Workbench.Corner(model["Corner"].Build())
        ).With(new EnvironmentUpgrade { spawnVFXPrefab = bought });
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
        );
}
