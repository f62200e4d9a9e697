/*
 * Checks the store of the real scene: its shelves, camera, upgrades, sparkles and takings. Each
 * test enters the store with StartInStore before it reads the managers, then acts through a
 * manager, a shelf or the player's finger. Frames are run where something has to move, and the
 * result is judged by world bounds or by pixels of the store's camera. Levels and shelves are
 * paired by position, so the order in which shelves are found matters.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Managers;
using Veltrix.Scene;

namespace Tests.SceneTests;

public class StoreSceneTests : SceneTestBase
{
    private static CameraManager Cameras => CameraManager.Instance;
    private static List<ShoeShelf> Shelves => StoreManager.Instance.Object.AllBelow<ShoeShelf>();
    private static IReadOnlyList<NormalLevelData> Levels => ContentManager.Instance.LevelLibrary.NormalLevelData;

    [GameFact]
    public void EachModelHasItsShelfInTheLibrarysOrderAlongTheFloor()
    {
        StartInStore(designs: 3);
        // Compared first because Zip stops at the shorter list and would pass over a missing or
        // surplus shelf.
        Assert.Equal(Levels.Count, Shelves.Count);
        foreach (var (level, shelf) in Levels.Zip(Shelves))
        {
            Assert.Equal(level.ShopPrefab.Value, shelf.CurrentShoe!.Object.Template);
            Assert.Equal(level.Designs.Count, shelf.shoeElements.Count);
            var isLocked = !State.HasUnlockedLevel(level.Id);
            Assert.Equal(isLocked, shelf.lockedState.IsLive);
            // Both icons hang below the locked state, so they come and go with it.
            Assert.True(shelf.lockedIcon.IsWithin(shelf.lockedState) && shelf.rvIcon.IsWithin(shelf.lockedState));

            // With a figurine on it, too.
            var (niche, shoe) = (shelf.tapCollider.Bounds, BoundsOf(shelf.CurrentShoe.Object));
            Assert.True(
                niche.Min.X <= shoe.Min.X && shoe.Max.X <= niche.Max.X,
                $"{level.Id} ({shoe.Min.X:0.00}..{shoe.Max.X:0.00}) is wider than its niche ({niche.Min.X:0.00}..{niche.Max.X:0.00})."
            );
            Assert.True(shoe.Max.Y <= niche.Max.Y, $"{level.Id} rises out of its niche.");
        }
        // The shelves were matched to the library's order above, so sorted positions mean that
        // this order runs from left to right.
        var xs = Shelves.Select(shelf => shelf.Object.Position.X).ToList();
        Assert.Equal(xs.Order(), xs);
    }

    [GameFact]
    public void TheCameraStartsOnTheFirstShelvesAndFocusingOnAModelShowsItsShelf()
    {
        StartInStore();
        Assert.Equal(Cameras.leftBound.Position, Cameras.storeCamera.Object.Position);
        Assert.All(Shelves.Take(4), shelf => Assert.True(IsInView(shelf), $"{shelf.Object} is out of view."));

        foreach (var (level, shelf) in Levels.Zip(Shelves))
        {
            // The camera is not put back between models, so each focus starts from where the last
            // one ended.
            StoreManager.Instance.FocusCameraOnFigurine(level.Id);
            // Half a second is what the camera gets to arrive.
            Host.Run(0.5f);
            Assert.True(IsInView(shelf), $"Focused on {level.Id}, its shelf is out of view.");
        }
    }

    [GameFact]
    public void DraggingTheFloorKeepsItUnderTheFinger()
    {
        StartInStore(designs: 5);
        var floor = StoreLayout.Showcase;
        // Taken before the press, so that the difference holds the whole drag.
        var start = Cameras.storeCamera.WorldToScreen(floor).XY;
        Player.Press(new Vector2(800, 640));
        Player.MoveTo(new Vector2(500, 640), seconds: 0.25f);
        Host.Step(2);
        // Read while the finger is still down, so nothing the camera does after the release
        // counts.
        var moved = Cameras.storeCamera.WorldToScreen(floor).XY - start;
        Player.Release();

        // The finger went from 800 to 500, which is -300 pixels; the floor may differ from that by
        // 15.
        Assert.InRange(moved.X, -315, -285);
        Assert.InRange(moved.Y, -1, 1);
    }

    [GameFact]
    public void EveryUpgradeIsSeenInTheStoreAndBehindTheWorkbench()
    {
        StartInStore(designs: 5);
        var environment = EnvironmentManager.Instance;
        // The upgrades must show in both places, so their manager may hang below neither the store
        // nor the level, where it would be hidden along with its parent.
        Assert.False(environment.Object.IsWithin(StoreManager.Instance.Object));
        Assert.False(environment.Object.IsWithin(LevelManager.Instance.Object));

        var store = Cameras.storeCamera.Viewpoint;
        var workbench = Cameras.environmentCamera.Viewpoint;
        foreach (var upgrade in ContentManager.Instance.EnvironmentLibrary.Content)
        {
            environment.DebugUnlockUpgrade(upgrade);
            // This takes whichever upgrade is found, which is the right one only because the loop
            // removes each before it unlocks the next.
            var item = World.Root.FindBelow<EnvironmentUpgrade>()!.Object;
            var meshes = item.AllBelow<MeshRenderer>();
            // An upgrade needs separate meshes for the two views: one off the backdrop layer
            // within the store camera's view, and one on that layer within the view behind the
            // workbench.
            Assert.Contains(meshes, mesh => store.Shows(mesh.Bounds) && mesh.Object.Layer != Workbench.Backdrop);
            Assert.Contains(meshes, mesh => workbench.Shows(mesh.Bounds) && mesh.Object.Layer == Workbench.Backdrop);
            environment.DebugRemoveUpgrade(upgrade);
        }
    }

    [GameFact]
    public void ABoughtUpgradeGrowsInAndEndsAtItsFullSize()
    {
        StartInStore(designs: 5, currency: 5000);
        var plants = ContentManager.Instance.EnvironmentLibrary.FindItemById("Plants")!;
        EnvironmentManager.Instance.UnlockUpgrade(plants);
        var pots = World.Root.FindBelow<EnvironmentUpgrade>()!.Object.Child("Store")!.Children.Where(IsPot).ToList();
        // Assert.All passes on an empty list, so without this a renamed pot would leave the test
        // checking nothing.
        Assert.NotEmpty(pots);
        // No frame is run by the test since the purchase, so the pots must still be small here.
        Assert.All(pots, pot => Assert.True(pot.LocalScale.X < 0.5f));

        Host.Run(1.5f);
        // Compared exactly: the growth has to end on a scale of one, not merely near it.
        Assert.All(pots, pot => Assert.Equal(Vector3.One, pot.LocalScale));

        static bool IsPot(SceneObject thing) => thing.Name == "Pot";
    }

    [GameFact]
    public void AReachedModelsSparklesAreSeenAroundItsNiche()
    {
        StartInStore();
        var shelf = Shelves[1];
        shelf.SpawnUnlockPFX();
        // Gives the emitters time to have live particles, by which they are picked out below.
        Host.Run(0.2f);

        var niche = shelf.tapCollider.Bounds;
        var shining = shelf
            .unlockPfxContainer.AllBelow<ParticleEmitter>()
            .FindAll(emitter => !emitter.Particles.IsEmpty);
        Assert.NotEmpty(shining);
        Assert.All(
            shining,
            emitter =>
            {
                // An emitter on a layer that the store's camera leaves out would have particles
                // and still be invisible.
                Assert.True(Cameras.storeCamera.Sees.Overlaps(emitter.Object.Layer), $"{emitter.Object} is not seen.");
                Assert.True(emitter.Bounds.Size.X < 2 * niche.Size.X, $"{emitter.Object} spreads over the store.");
            }
        );
    }

    [GameFact]
    public void EveryShelfsTakingsPopUpClearOfItsShoeAndFigurine()
    {
        const float Gap = 8; // screen pixels of air around the badge
        StartInStore(designs: 3);
        // Where the takings start from, at their full size, over a model at the top of its pulse.
        foreach (var shelf in Shelves)
        {
            shelf.saleValue.SetNumber(88.88f, "n2");
            shelf.CurrentShoe!.Object.Get<Animator>().SetFlag(DisplayShoe.Bool_Pulse, true);
        }
        Host.Run(0.55f);

        // Lists each drawn part that comes too near its shelf's badge. Of the part's vertices,
        // only those within the badge's width plus the gap count, and the highest is its reach.
        // With the badge's lower edge at 400, a reach of 395 is listed as "by -5", while 391
        // passes. A part with no vertex in that strip gets float.MinValue and is never listed.
        var covered =
            from shelf in Shelves
            let counter = shelf.shelfAnimator.Object.Children[0].UIRect
            let badge = OnScreen(counter.WorldPoint(Vector2.Zero), counter.WorldPoint(Vector2.One))
            from part in shelf.CurrentShoe!.Object.AllBelow<MeshRenderer>()
            where part.Enabled && part.Mesh.Kind != MeshKind.Shadow
            let reach = part
                .Mesh.Positions.Select(point =>
                    Cameras.storeCamera.WorldToScreen(Vector3.Transform(point, part.Object.ToWorld)).XY
                )
                .Where(pixel => pixel.X >= badge.X - Gap && pixel.X <= badge.Max.X + Gap)
                .Select(pixel => pixel.Y)
                .DefaultIfEmpty(float.MinValue)
                .Max()
            where reach >= badge.Y - Gap
            select $"{shelf.Object.Name}: {part.Object.Parent?.Name}/{part.Object.Name} by {reach - badge.Y:0}";
        Assert.True(!covered.Any(), string.Join("; ", covered));
    }

    // The screen's rectangle around a box of the world, as the store's camera sees it.
    private static Rect OnScreen(Vector3 min, Vector3 max)
    {
        // The three bits of i choose the lower or upper end on each axis: 5 is binary 101, so it
        // gives max X, min Y and max Z.
        var corners = Enumerable
            .Range(0, 8)
            .Select(i => new Vector3(
                (i & 1) == 0 ? min.X : max.X,
                (i & 2) == 0 ? min.Y : max.Y,
                (i & 4) == 0 ? min.Z : max.Z
            ))
            .Select(corner => Cameras.storeCamera.WorldToScreen(corner).XY)
            .ToList();
        // Projection can change which corner is outermost, so the extremes are taken over all
        // eight pixels and not from min and max alone.
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    // What is drawn of it, without its soft shadow, which fades out well beyond it.
    private static Bounds BoundsOf(SceneObject item) =>
        item.AllBelow<MeshRenderer>()
            .Where(mesh => mesh.Enabled && mesh.Mesh.Kind != MeshKind.Shadow)
            .Select(mesh => mesh.Bounds)
            .Aggregate((all, bounds) => all.Include(bounds));

    // The whole niche, and not merely a corner of it.
    private static bool IsInView(ShoeShelf shelf)
    {
        var bounds = shelf.tapCollider.Bounds;
        var camera = Cameras.storeCamera;
        // Only the width is tested: the left edge must not lie before pixel 0, nor the right edge
        // beyond the screen's width.
        return camera.WorldToScreen(bounds.Min).X >= 0 && camera.WorldToScreen(bounds.Max).X <= Screen.Width;
    }
}
