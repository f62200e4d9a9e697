namespace Veltrix.Scene;

/// <summary>Builds and wires the game's one scene.</summary>
public static class GameScene
{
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

    /// <summary>Puts the whole game into the world of a started engine.</summary>
    public static void Load()
    {
        RegisterAssets();
        StoreObjects.ReadAhead();
        App.Identifier = "com.example.veltrix";
        var (cards, uiCamera) = (SdkCardsLayout.Build(), ScreenObjects.BuildCamera());
        Sdk.Current = LocalSdk.Create(cards);
        World.Add(
            new SceneObject(
                "Game",
                ManagerObjects.Build(),
                SoundObjects.Build(),
                CameraObjects.Build(uiCamera),
                StoreObjects.Build(),
                LevelObjects.Build(),
                ScreenObjects.Build(uiCamera),
                cards
            )
        );
    }
}
