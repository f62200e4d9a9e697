/*
 * Runs one spawner through a pair, a locked tall boot, a locked low shoe and another pair, to show
 * that no spawn leaves shoes, an offset or a scale behind for the next. The order matters, since
 * each assertion relies on what the spawn before it did.
 */
using Veltrix.Data;
using Veltrix.UI;

namespace Tests.UI;

public class UIShoeSpawnerTests : SceneTestBase
{
    [GameFact]
    public void EachSpawnLeavesOnlyItsShoesOnTheSpawnersLayerAndOneTallModelStandsLower()
    {
        StartInStore(designs: 7);
        var (right, left, single) = (new SceneObject("Right"), new SceneObject("Left"), new SceneObject("Single"));
        // The shoes must end up on this object's layer, down through their whole tree.
        var holder = new SceneObject("Screen", right, left, single) { Layer = Layers.UI };
        World.Add(holder);
        var spawner = holder.Add(
            new UIShoeSpawner
            {
                rightParent = right,
                leftParent = left,
                singleShoeParent = single,
            }
        );
        var levels = ContentManager.Instance.LevelLibrary;
        var (lowTop, cowboy) = (levels.FindNormalLevelById("LowTop")!, levels.FindNormalLevelById("CowboyBoot")!);

        spawner.SpawnPairOfShoes(lowTop.ShopPrefab.Value, "LowTop", "Design1");
        spawner.SpawnShoeAsLocked(cowboy.ShopPrefab.Value, cowboy.Name);
        // The pair had filled right and left, so the zeros prove that the locked spawn emptied
        // them.
        Assert.Equal((0, 0, 1), (right.Children.Count, left.Children.Count, single.Children.Count));
        Assert.Equal(-30, single.LocalPosition.Y);
        Assert.All(single.Children[0].Tree(), item => Assert.Equal(Layers.UI, item.Layer));

        // The shift of -30 belongs to the cowboy boot and must be undone for the next model.
        spawner.SpawnShoeAsLocked(lowTop.ShopPrefab.Value, lowTop.Name);
        Assert.Equal(0, single.LocalPosition.Y);
        spawner.SpawnPairOfShoes(lowTop.ShopPrefab.Value, "LowTop", "Design1");
        Assert.Equal(Vector3.One, right.Children[0].LocalScale);
    }
}
