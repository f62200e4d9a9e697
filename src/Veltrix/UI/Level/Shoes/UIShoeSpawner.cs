/*
 * Spawns shoe models under three parent objects, two for a pair and one for a single shoe, in
 * looks from a saved design to a silhouette. Each public spawn method first destroys what all
 * three parents hold, so a spawner shows either one pair or one shoe. New models go through Place,
 * which resets their transform and moves them to the spawner's layer; scales, offsets and looks
 * are applied after that.
 */
namespace Veltrix.UI;

/// <summary>Puts display shoes, a pair or one, into a screen, on the layer of its own object.</summary>
public sealed class UIShoeSpawner : Component
{
    // The one model whose locked shoe stands too tall for the unlock screen.
    private const string LoweredLockedModel = "Dusty Rodeo";
    private const float LoweredLockedY = -30;

    public required SceneObject rightParent;
    public required SceneObject leftParent;
    public required SceneObject singleShoeParent;

    /// <summary>Whether its pairs stand so small that pictures at half size show all there is to see of them.</summary>
    public bool IsSmall { get; init; }

    /// <summary>A spawner that stands a pair under the first two objects, and one shoe alone under the third.</summary>
    public static UIShoeSpawner Between(
        SceneObject right,
        SceneObject left,
        SceneObject single,
        bool isSmall = false
    ) =>
        new()
        {
            rightParent = right,
            leftParent = left,
            singleShoeParent = single,
            IsSmall = isSmall,
        };

    private Vector3 mypos;

    private static GameManager Game => GameManager.Instance;

    public void SpawnPairOfShoes(Template template, string levelId, string designId)
    {
        var left = SpawnPairWithDesign(template, levelId, designId);
        if (left.Find<DisplayShoe>() is { } displayShoe)
        {
            left.Scaled(displayShoe.detailUIScale);
            Log.Error("displayShoe.detailUIScale=" + displayShoe.detailUIScale);
        }
    }

    public void SpawnPairOfMyShoes(Template template, string levelId, string designId)
    {
        var left = SpawnPairWithDesign(template, levelId, designId);
        if (left.Find<DisplayShoe>() is { } displayShoe)
            left.Scaled(displayShoe.detailUIScale);
        leftParent.Active = true;
    }

    public void SpawnPairOfShoesWithNoDesign(Template template) => SpawnPair(template, null);

    public void SpawnShoesAsSilhouette(Template template) => SpawnPair(template, shoe => shoe.LoadAsSilhouette(false));

    public void SpawnShoesAsUnpainted(Template template) => SpawnPair(template, shoe => shoe.LoadAsUnpainted(false));

    public void SpawnPairOfShoesForSharing(Template template, string levelId, string designId)
    {
        SpawnPairWithDesign(template, levelId, designId);
        // Finds the shoes just spawned: clearing destroys at once, so no older shoe is left below
        // the parents to be found instead. Both must be there, or neither is switched to the
        // sharing look.
        if (rightParent.FindBelow<Shoe>() is { } right && leftParent.FindBelow<Shoe>() is { } left)
        {
            right.DisplayForSharing();
            left.DisplayForSharing();
        }
        else
            Log.Error("UIShoeSpawner:: Could not find component Shoe on spawned shoes");
    }

    public SceneObject SpawnSingleShoe(Template template, SavedShoeTexturePaths paths, Material? lacesMaterial)
    {
        Log.Error("===============00000000000");
        DespawnAllShoes();
        var shoe = Game.SpawnShoeWithDesign(template, singleShoeParent, paths, lacesMaterial, false);
        // Must come before the offset and scale below, which it would otherwise reset to zero and
        // one.
        Place(shoe);
        // A model without a DisplayShoe keeps the plain placement, at the parent's origin and full
        // size.
        if (shoe.Find<DisplayShoe>() is { } displayShoe)
        {
            shoe.LocalPosition = displayShoe.detailsScreenOffset;
            shoe.Scaled(displayShoe.detailViewScale);
        }
        return shoe;
    }

    public void SpawnShoeWithNoDesign(Template template) => SpawnSingle(template, null);

    /// <summary>
    /// Returns the model so that the caller can scale or move it; the next spawn or despawn
    /// destroys it if it still hangs under this spawner.
    /// </summary>
    public SceneObject SpawnShoeAsSilhouette(Template template) =>
        SpawnSingle(template, shoe => shoe.LoadAsSilhouette(false));

    public void SpawnShoeAsUnpainted(Template template) => SpawnSingle(template, shoe => shoe.LoadAsUnpainted(false));

    public SceneObject SpawnShoeAsLocked(Template template, string name)
    {
        DespawnAllShoes();
        if (mypos.X == 0)
            mypos = singleShoeParent.LocalPosition;
        // Written on each call, so a model of ordinary height sets 0 again after the lowered one
        // has set -30.
        mypos.Y = name == LoweredLockedModel ? LoweredLockedY : 0;
        singleShoeParent.LocalPosition = mypos;
        return Spawn(template, singleShoeParent, shoe => shoe.LoadAsLocked(true));
    }

    /// <summary>
    /// Clears the pair's parents and the single one together, so switching between a pair and a
    /// single shoe leaves nothing behind.
    /// </summary>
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

    // Gives back the left shoe.
    private SceneObject SpawnPairWithDesign(Template template, string levelId, string designId)
    {
        DespawnAllShoes();
        Place(Game.SpawnShoeWithDesign(template, rightParent, levelId, designId, false, IsSmall));
        var left = Game.SpawnShoeWithDesign(template, leftParent, levelId, designId, false, IsSmall);
        Place(left);
        return left;
    }

    /// <summary>
    /// The look is run once for each shoe, on that shoe's own DisplayShoe; null leaves the template
    /// as it was spawned.
    /// </summary>
    private void SpawnPair(Template template, Action<DisplayShoe>? look)
    {
        DespawnAllShoes();
        Spawn(template, rightParent, look);
        Spawn(template, leftParent, look);
    }

    private SceneObject SpawnSingle(Template template, Action<DisplayShoe>? look)
    {
        DespawnAllShoes();
        return Spawn(template, singleShoeParent, look);
    }

    /// <summary>
    /// Does not clear the parent, which lets SpawnPair call it twice in a row; callers clear first.
    /// </summary>
    private SceneObject Spawn(Template template, SceneObject parent, Action<DisplayShoe>? look)
    {
        var shoe = template.Spawn(parent);
        Place(shoe);
        // The look comes after Place, so that anything it does to the transform or layers is not
        // overwritten.
        if (look is not null && shoe.Find<DisplayShoe>() is { } displayShoe)
            look(displayShoe);
        return shoe;
    }

    /// <summary>
    /// The values are local, so the parent alone decides where the shoe stands, how it is turned
    /// and how large it looks.
    /// </summary>
    private void Place(SceneObject shoe)
    {
        shoe.LocalPosition = Vector3.Zero;
        shoe.LocalScale = Vector3.One;
        shoe.LocalEuler = Vector3.Zero;
        // Covers the children too, as a model's parts are separate objects with layers of their
        // own.
        EngineUtils.SetLayerRecursively(shoe, Object.Layer);
    }

    /// <summary>
    /// Walks a copy of the children, because destroying one at once changes the list being read.
    /// </summary>
    private void Clear(SceneObject parent)
    {
        // At once, so that a screen never holds the shoes of its last load beside the new ones.
        foreach (var child in parent.Children.ToArray())
            child.DestroyNow();
        singleShoeParent.LocalPosition = mypos;
    }
}
