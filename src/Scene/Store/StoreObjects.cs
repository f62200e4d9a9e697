namespace Veltrix.Scene;

/// <summary>The store floor with its shelves.</summary>
public static class StoreObjects
{
    /// <summary>Where the store camera stands to show the last of the shelves.</summary>
    public static float StoreEnd => ShelfObjects.RightEnd(Models, CameraObjects.StoreStart);

    public static SceneObject Build() =>
        new SceneObject(
            "Shop",
            new SceneObject("Store", ShelfObjects.Build(Models, CameraObjects.StoreStart)).With(
                new StoreManager { panSpeed = ShelfObjects.UnitsPerCentimetre / (1 / 60f) }
            ),
            new SceneObject("Upgrades").With(new EnvironmentManager())
        );

    private static int Models => ContentManager.GetLibrary<LevelLibrary>().NormalLevelData.Count;
}
