using Engine.Models;
using Task = System.Threading.Tasks.Task;

namespace Veltrix.Scene;

/// <summary>
/// The shop: its floor and shelves, which are only there in the store, and its upgrades and the corner seen behind
/// the workbench, which are always.
/// </summary>
public static class StoreObjects
{
    private const float TrophyLength = 3.5f;

    // What the store is built from, of which the first read costs the most.
    private static readonly string[] Models =
    [
        "Store/Shop.glb",
        "Store/Shelf.glb",
        "Store/Corner.glb",
        .. ModelAssets.Ids.SelectMany(id => new[] { $"models/{id}.light.glb", $"models/{id}.shelf.glb" }),
    ];

    /// <summary>Starts reading the store's models on other cores while the rest of the scene is built.</summary>
    public static void ReadAhead() => _ = Task.Run(() => Parallel.ForEach(Models, ReadAhead));

    private static void ReadAhead(string file)
    {
        try
        {
            Model.Load(file);
        }
        catch (ContentException)
        {
            // The model keeps its fault, which building the store then reports as usual.
        }
    }

    public static SceneObject Build()
    {
        var shelves = StoreLayout.Models.Select(ShelfAt);
        var shop = Model.Load("Store/Shop.glb").Build().At(StoreLayout.Origin);
        foreach (var shell in shop.AllBelow<MeshRenderer>(includeInactive: true))
            shell.IsBackdrop = true;
        var store = new SceneObject("Store", [shop, Trophy(), .. shelves]);
        return new SceneObject(
            "Shop",
            store.With(new StoreManager { panSpeed = StoreLayout.PanSpeed }),
            Workbench.Corner().Named("Upgrades").With(new EnvironmentManager()),
            Workbench.Corner(Model.Load("Store/Corner.glb").Build())
        );
    }

    // The first model cast in gold, glinting on the podium in the middle of the floor.
    private static SceneObject Trophy()
    {
        var model = BakedShoe.Light(ModelAssets.Ids[0]);
        var gold = Assets.Get<Material>("Laces/GoldLaces");
        var bounds = model.Bounds;
        var scale = TrophyLength / bounds.Size.X;
        var turn = Space.Euler(-6, 28, 0);
        var shoe = model.Build(gold, gold).Scaled(scale);
        shoe.LocalRotation = turn;
        shoe.LocalPosition = turn.Rotate(new Vector3(-bounds.Center.X, -bounds.Min.Y, -bounds.Center.Z) * scale);
        var glints = Effects
            .Sparkles(520, 300)
            .Object.At(0, 1.3f, -0.6f)
            .Scaled(StoreLayout.FloorPixel)
            .OnLayer(Layers.Default);
        return new SceneObject("Trophy", shoe, glints).At(
            StoreLayout.Showcase + Vector3.UnitY * StoreLayout.ShowcaseTop
        );
    }

    private static SceneObject ShelfAt(string modelId, int index) =>
        ShelfTemplate.Build(index, modelId).At(StoreLayout.ShelfAt(index)).Scaled(StoreLayout.ShelfScale);
}
