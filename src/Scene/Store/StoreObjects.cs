namespace Veltrix.Scene;

/// <summary>The store floor with its shelves.</summary>
public static class StoreObjects
{
    public static SceneObject Build() =>
        new SceneObject(
            "Shop",
            new SceneObject("Store").With(new StoreManager()),
            // The upgrades are seen behind the workbench.
            Workbench.Corner(new SceneObject("Upgrades").With(new EnvironmentManager()))
        );
}
