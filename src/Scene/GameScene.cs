using Engine.Painting;

namespace Veltrix.Scene;

/// <summary>Builds and wires the game's one scene.</summary>
public static class GameScene
{
    private static System.Threading.Tasks.Task? compiling;

    /// <summary>Names every template, sprite, material and sound that content can refer to. Nothing is made yet.</summary>
    public static void RegisterAssets()
    {
        Icons.Register();
        SoundAssets.Register();
        ModelAssets.Register();
        TileAssets.Register();
        DisplayTemplates.Register();
        PaintingTemplate.Register();
        ConstructionTemplate.Register();
        BrushTools.Register();
        UpgradeTemplates.Register();
        PackagingTemplates.Register();
    }

    /// <summary>
    /// Starts reading the content and the store's models, and compiling the painting, on other cores, so that a host
    /// can open its window meanwhile. <see cref="Load"/> does it too, if the host has not.
    /// </summary>
    public static void ReadAhead()
    {
        ContentManager.ReadAhead();
        StoreObjects.ReadAhead();
        compiling ??= Precompile.Namespace(typeof(Painter).Assembly, typeof(Painter).Namespace!);
    }

    /// <summary>Puts the whole game into the world of a started engine.</summary>
    public static void Load()
    {
        Graphics.PrepareAhead();
        ReadAhead();
        RegisterAssets();
        App.Identifier = "com.example.veltrix";
        var (cards, uiCamera) = (SdkCardsLayout.Build(), ScreenObjects.BuildCamera());
        Sdk.Current = LocalSdk.Create(cards);
        var (managers, sounds, cameras) = (ManagerObjects.Build(), SoundObjects.Build(), CameraObjects.Build(uiCamera));
        // The game opens on the store.
        var store = StoreObjects.Build();
        Graphics.PrepareFirst(store);
        World.Add(
            new SceneObject(
                "Game",
                managers,
                sounds,
                cameras,
                store,
                LevelObjects.Build(),
                ScreenObjects.Build(uiCamera),
                cards
            )
        );
    }
}
