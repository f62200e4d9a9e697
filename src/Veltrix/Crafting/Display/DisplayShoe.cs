namespace Veltrix.Game;

/// <summary>A shoe that is only looked at: on a shelf, on a screen or in a box.</summary>
public sealed class DisplayShoe : Component
{
    public void Load(UserLevelDesignData design, bool isStoreShoe) =>
        Load(
            SavedShoeTexturePaths.Of(design),
            ContentManager.Instance.AccessoriesLibrary.LacesAccessoryData.FindById(design.LacesId)?.LaceMaterial.OrNull,
            isStoreShoe
        );

    public void Load(SavedShoeTexturePaths? texturePaths, Material? laceMaterial, bool isStoreShoe) { }
}
