namespace Veltrix.UI;

/// <summary>Puts display shoes into a screen, as a pair or one alone, each on the spawner's own layer.</summary>
public sealed class UIShoeSpawner : Component
{
    public required SceneObject rightParent;
    public required SceneObject leftParent;
    public required SceneObject singleShoeParent;

    private static GameManager Game => GameManager.Instance;

    /// <summary>A pair in one of the player's saved designs.</summary>
    public void SpawnPairOfMyShoes(Template template, string levelId, string designId)
    {
        DespawnAllShoes();
        Place(Game.SpawnShoeWithDesign(template, rightParent, levelId, designId, false));
        var left = Place(Game.SpawnShoeWithDesign(template, leftParent, levelId, designId, false));
        if (left.Find<DisplayShoe>() is { } shoe)
            left.LocalScale = new Vector3(shoe.detailUIScale);
        leftParent.Active = true;
    }

    /// <summary>A pair as they come, with no paint.</summary>
    public void SpawnPairOfShoesWithNoDesign(Template template)
    {
        DespawnAllShoes();
        Place(template.Spawn(rightParent));
        Place(template.Spawn(leftParent));
    }

    /// <summary>One shoe, dark all over.</summary>
    public SceneObject SpawnShoeAsSilhouette(Template template)
    {
        DespawnAllShoes();
        var shoe = Place(template.Spawn(singleShoeParent));
        shoe.Find<DisplayShoe>()?.LoadAsSilhouette(false);
        return shoe;
    }

    /// <summary>One shoe with the look of a locked shelf.</summary>
    public SceneObject SpawnShoeAsLocked(Template template, string name)
    {
        DespawnAllShoes();
        var shoe = Place(template.Spawn(singleShoeParent));
        shoe.Find<DisplayShoe>()?.LoadAsLocked(true);
        return shoe;
    }

    public void DespawnAllShoes()
    {
        rightParent.DestroyChildren();
        leftParent.DestroyChildren();
        singleShoeParent.DestroyChildren();
    }

    protected override void OnCreate()
    {
        this.Require(rightParent);
        this.Require(leftParent);
        this.Require(singleShoeParent);
    }

    private SceneObject Place(SceneObject shoe)
    {
        shoe.ResetPlacement();
        EngineUtils.SetLayerRecursively(shoe, Object.Layer);
        return shoe;
    }
}
