namespace Veltrix.UI;

/// <summary>Puts display shoes into a screen, on the layer of its own object.</summary>
public sealed class UIShoeSpawner : Component
{
    public required SceneObject rightParent;
    public required SceneObject leftParent;
    public required SceneObject singleShoeParent;

    /// <summary>A pair of the player's shoes of one design, posed for a picture.</summary>
    public void SpawnPairOfShoesForSharing(Template template, string levelId, string designId)
    {
        DespawnAllShoes();
        var right = SpawnWithDesign(template, rightParent, levelId, designId);
        var left = SpawnWithDesign(template, leftParent, levelId, designId);
        if (right.Find<Shoe>() is not { } rightShoe || left.Find<Shoe>() is not { } leftShoe)
        {
            Log.Error("UIShoeSpawner:: Could not find component Shoe on spawned shoes");
            return;
        }
        rightShoe.DisplayForSharing();
        leftShoe.DisplayForSharing();
    }

    public void DespawnAllShoes()
    {
        Clear(rightParent);
        Clear(leftParent);
        Clear(singleShoeParent);
    }

    protected override void OnCreate()
    {
        this.Require(rightParent);
        this.Require(leftParent);
        this.Require(singleShoeParent);
    }

    private SceneObject SpawnWithDesign(Template template, SceneObject parent, string levelId, string designId)
    {
        var shoe = GameManager.Instance.SpawnShoeWithDesign(template, parent, levelId, designId, false);
        Place(shoe);
        return shoe;
    }

    private void Place(SceneObject shoe)
    {
        shoe.ResetPlacement();
        EngineUtils.SetLayerRecursively(shoe, Object.Layer);
    }

    private static void Clear(SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.DestroyNow();
    }
}
