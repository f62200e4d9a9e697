using Engine.Models;

namespace Veltrix.Scene;

/// <summary>The shop's upgrades, baked in the space of the shop corner, each with a burst of stars for its arrival.</summary>
public static class UpgradeTemplates
{
    // The stars are drawn at the size of the workbench's screen pixels, and the corner lies further off.
    private const float StarScale = 1.8f;

    private static readonly string[] Ids =
    [
        "Plants",
        "Rug",
        "WallTexture",
        "Lamps",
        "Bench",
        "NeonSign",
        "Palms",
        "Chandelier",
    ];

    public static void Register()
    {
        foreach (var id in Ids)
            Assets.RegisterTemplate($"Upgrades/{id}", () => Build(id));
    }

    private static SceneObject Build(string id)
    {
        var model = Model.Load($"Workbench/Upgrade{id}.glb").Build();
        var middle = model
            .AllBelow<MeshRenderer>()
            .Select(renderer => renderer.Bounds)
            .Aggregate((all, bounds) => all.Include(bounds))
            .Center;
        return new SceneObject(id, model)
            .With(new EnvironmentUpgrade { spawnVFXPrefab = new Template($"{id} arrival", () => Arrival(middle)) })
            .OnLayer(Workbench.Backdrop);
    }

    private static SceneObject Arrival(Vector3 at) =>
        new SceneObject(
            "Arrival",
            new SceneObject("Stars", Effects.Stars(playsOnEnable: true).Object)
                .At(at)
                .Scaled(Workbench.Pixel * StarScale)
        ).OnLayer(Workbench.Backdrop);
}
