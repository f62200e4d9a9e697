/*
 * Spawns display shoes straight from the level library and loads saved designs into them, without
 * going through the shelves. The tests compare materials, textures and renderers by reference,
 * since what matters is which object is shared, replaced or destroyed. AlbedoOf reads the main
 * texture of a shoe's first renderer for them.
 */
using Playtest;
using Veltrix.Game;

namespace Tests.GameTests;

public class DisplayShoeTests : LevelTestBase
{
    [GameFact]
    public void LacesThatNoLongerExistGoBackToTheModelsOwn()
    {
        StartInStore();
        var shoe = Content.LevelLibrary.NormalLevelData[0].ShopPrefab.Value.Spawn<DisplayShoe>(World.Root);
        var design = State.GetCompletedDesign("LowTop", "Design1")!;
        // Taken before the first Load, which swaps the materials; afterwards the model's own could
        // no longer be read from the renderers.
        var own = shoe.laceRenderers.ConvertAll(renderer => renderer.Material);
        var laces = Content.AccessoriesLibrary.LacesAccessoryData[^1].LaceMaterial.Value;

        design.LacesId = Content.AccessoriesLibrary.LacesAccessoryData[^1].Id;
        shoe.Load(design, isStoreShoe: false);
        Assert.All(shoe.laceRenderers, renderer => Assert.Same(laces, renderer.Material));

        // The shoe now wears the laces loaded above, so an id that matches nothing must actively
        // restore the model's own materials rather than leave the last ones on.
        design.LacesId = "LacesFromAnOlderVersion";
        shoe.Load(design, isStoreShoe: false);
        Assert.Equal(own, shoe.laceRenderers.ConvertAll(renderer => renderer.Material));
    }

    [GameFact]
    public void ShoesThatShowOneDesignShareItsTexturesUntilTheLastOfThemIsGone()
    {
        StartGame(new PreparedSave(1));
        var model = Content.LevelLibrary.NormalLevelData[0].ShopPrefab.Value;
        var design = State.GetCompletedDesign("LowTop", "Design1")!;
        var (left, right) = (model.Spawn<DisplayShoe>(World.Root), model.Spawn<DisplayShoe>(World.Root));
        left.Load(design, isStoreShoe: false);
        right.Load(design, isStoreShoe: false);
        var albedo = AlbedoOf(left);
        Assert.NotNull(albedo);
        Assert.Same(albedo, AlbedoOf(right));

        // One owner is left, so the texture must survive this; the second destruction removes the
        // last owner and the texture with it.
        left.Object.DestroyNow();
        Assert.True(albedo.Exists());
        right.Object.DestroyNow();
        Assert.False(albedo.Exists());
    }

    [GameFact]
    public void AwayFromTheShelvesAShoeTakesItsFinerMeshesAndAFigurineKeepsItsShoeHidden()
    {
        StartGame(new PreparedSave(1));
        var design = State.GetCompletedDesign("LowTop", "Design1")!;
        // One design is loaded into both models, so the difference comes from the model: the
        // low-top swaps its first renderer for another and destroys the old one, while the
        // figurine model keeps it.
        foreach (var (id, takesFiner) in new[] { ("LowTop", true), ("BearRunner", false) })
        {
            var model = Content.LevelLibrary.NormalLevelData.Single(level => level.Id == id).ShopPrefab.Value;
            var shoe = model.Spawn<DisplayShoe>(World.Root);
            var light = shoe.renderers[0];

            shoe.Load(design, isStoreShoe: false);

            Assert.Equal(takesFiner, light != shoe.renderers[0]);
            Assert.Equal(takesFiner, !light.Object.Exists());
            Assert.Same(AlbedoOf(shoe), shoe.source.Material.GetTexture(Material.MainTexture));
            if (shoe.poseController is { } figurine)
            {
                Assert.False(shoe.shoePivot.Active);
                Assert.All(
                    figurine.materialSetters,
                    setter => Assert.Same(shoe.source.Material, setter.destination2!.Material)
                );
            }
            shoe.Object.DestroyNow();
        }
    }

    private static Texture? AlbedoOf(DisplayShoe shoe) => shoe.renderers[0].Material.GetTexture(Material.MainTexture);
}
