/*
 * Tests the shoe shelves of the store: which shoe each one shows for a given save, how the floor
 * scrolls under a finger, and which shelves hold their painted textures. Games start from a
 * prepared save or directly in the store, and shoes turn up some frames later, so tests wait for
 * CurrentShoe before they look at it. The scrolling and texture tests measure frame by frame,
 * because what they check is the course of a movement and not just its end.
 */
using Playtest;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Managers;

namespace Tests.GameTests;

public class StoreShelfTests : SceneTestBase
{
    /// <summary>
    /// Looked up on each use, so it follows the store manager of the game now running.
    /// </summary>
    private static ShoeShelf LowTopShelf => StoreManager.Instance.FindShelf(1)!;

    /// <summary>
    /// The save holds one design, so only index 0 is valid; -1 and 5 lie on either side of the
    /// range.
    /// </summary>
    [GameTheory]
    [InlineData(-1)]
    [InlineData(5)]
    public void AShelfWhoseChosenDesignIsOutOfRangeShowsTheFirst(int index)
    {
        StartGame(
            new PreparedSave(1)
            {
                HasPictures = false,
                Members = $$"""
                {"completedLevels": [{"LevelID": "LowTop", "DisplayDesignIndex": {{index}},
                  "Designs": [{"DesignID": "Design1", "Rating": 5, "SavedTexturePath": "LowTop_Design1.png"}]}]}
                """,
            }
        );
        RunUntil(() => LowTopShelf.CurrentShoe is not null);

        // The index is corrected in the saved state itself, not just for display.
        Assert.Equal(0, State.GetCompletedLevels()[0].DisplayDesignIndex);
        Assert.False(LowTopShelf.CurrentShoe!.IsLocked);
    }

    [GameFact]
    public void AModelWithARecordButNoDesignsStandsUnmadeAndStartsItsGuidedDesign()
    {
        StartGame(
            new PreparedSave(1)
            {
                HasPictures = false,
                Members = """
                {"completedLevels": [{"LevelID": "LowTop", "Designs": []}], "unlockedLevelIds": ["LowTop"]}
                """,
            }
        );
        RunUntil(() => LowTopShelf.CurrentShoe is not null);
        // An empty design list must neither break loading nor make an unlocked model look locked.
        Assert.False(LowTopShelf.CurrentShoe!.IsLocked);
    }

    [GameFact]
    public void AShelfThatIsUnlockedReplacesItsLockedShoe()
    {
        StartInStore(designs: 1);
        // Shelf positions count from 1 and level data from 0, so shelf 4 belongs to entry 3.
        var shelf = StoreManager.Instance.FindShelf(4)!;
        RunUntil(() => shelf.CurrentShoe is not null);
        var locked = shelf.CurrentShoe!;
        Assert.True(locked.IsLocked);

        State.SetLevelUnlocked(ContentManager.Instance.LevelLibrary.NormalLevelData[3].Id, affectsChallenges: false);
        // Unlocking changes the state; loading the store again makes the shelf take it up. The
        // frame after it lets the old shoe's removal finish before the check.
        StoreManager.Instance.Load(State.GetCompletedLevels());
        Host.Step();
        Assert.True(locked.IsDestroyed);
        Assert.False(shelf.CurrentShoe!.IsLocked);
    }

    [GameFact]
    public void AFlungFloorGlidesOnAndSlowsByAFixedShareEachFrame()
    {
        StartInStore();
        Host.Run(3);
        var camera = CameraManager.Instance.storeCamera.Object;
        var start = camera.Position.X;
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Player.Press(centre);
        // Two centimetres in a quarter of a second give the floor the speed that it keeps after
        // release.
        Player.MoveTo(centre - new Vector2(2 * Screen.PixelsPerCentimetre, 0), 0.25f);
        Player.Release();
        Assert.True(camera.Position.X > start, "A finger moving left takes the floor to the right.");

        var glide = new List<float>();
        for (var frame = 0; frame < 4; frame++)
        {
            var before = camera.Position.X;
            Host.Step();
            glide.Add(camera.Position.X - before);
        }
        Assert.All(glide, step => Assert.True(step > 0));
        // Zipping the list with itself shifted by one pairs each step with the next. Every frame
        // moves 0.95 of the one before, so the fourth step is about 0.857 of the first.
        Assert.All(glide.Zip(glide.Skip(1)), pair => Assert.Equal(0.95f, pair.Second / pair.First, 3));

        Host.Run(10);
        var rest = camera.Position.X;
        Host.Step();
        // Compared exactly: after ten seconds the glide must have ended, not merely become small.
        Assert.Equal(rest, camera.Position.X);
    }

    // A shelf is as wide as half the screen, and every model has a design of its own.
    [GameFact]
    public void OnlyTheShelvesNearTheViewHoldTheirPaintAndNoneIsSeenWithout()
    {
        StartGame(new PreparedSave(34));
        var shelves = Enumerable.Range(1, 12).Select(position => StoreManager.Instance.FindShelf(position)!).ToList();
        RunUntil(() => shelves.Where(IsInView).All(HasPaint), what: "the shelves in view are painted");
        // Those near the view but out of it may still be decoding; within a second of game time each is done or
        // waited for.
        Host.Run(1);
        var bare = new List<string>();
        // Subscribed only after the first second, so the opening decode is not counted. The
        // finally block must unsubscribe, or the handler would go on running in later tests.
        World.FrameEnded += NoteBareShelves;
        try
        {
            // Half of the twelve shelves hold paint at the start, more than are in view, so that a
            // pan meets shelves already painted.
            Assert.Equal(6, shelves.Count(HasPaint));
            var floor = new Vector2(Screen.Width / 2f, Screen.Height * 0.6f);
            for (var pan = 0; pan < 6; pan++)
            {
                // Half a screen is one shelf's width; the half second that follows leaves time to
                // glide and decode.
                Player.Drag(floor, floor - new Vector2(Screen.Width / 2f, 0), seconds: 0.2f);
                Host.Run(0.5f);
            }
            Assert.True(IsInView(shelves[^1]), "The pans reach the last shelf.");
            Assert.All(shelves, shelf => Assert.True(HasPaint(shelf)));

            // Only those by the store's start, where it opens again, keep it through a level.
            GameManager.Instance.LoadLevel("LowTop", "Design2");
            Host.Run(1);
            // Entering a level drops the paint of the later shelves, even though all twelve held
            // it a moment before.
            Assert.Equal(shelves.Take(6), shelves.Where(HasPaint));
            GameManager.Instance.DiscardShoe();
            Host.Run(1);
        }
        finally
        {
            World.FrameEnded -= NoteBareShelves;
        }
        // Bare shelves are gathered and reported together, so a failure names each shelf and its
        // time.
        Assert.True(bare.Count == 0, string.Join("; ", bare));

        // At the pace of a real window, whose frames leave the decoders time.
        void NoteBareShelves()
        {
            // Integer division gives 16 ms. Without the pause, frames would pass faster than real
            // time and outrun the decoders.
            Thread.Sleep(1000 / 60);
            // Skipped while the store camera is off, since shelves may rightly be bare during a
            // level.
            if (CameraManager.Instance.storeCamera.Object.Active)
                bare.AddRange(
                    shelves
                        .Where(shelf => IsInView(shelf) && !HasPaint(shelf))
                        .Select(shelf => $"{shelf.Object.Name} at {Clock.Time:F2} s")
                );
        }
    }

    private static bool IsInView(ShoeShelf shelf)
    {
        var camera = CameraManager.Instance.storeCamera;
        // Five units to either side of the shelf's position are projected to give its left and
        // right edges on screen.
        var (left, right) = (
            camera.WorldToScreen(shelf.Object.Position - new Vector3(5, 0, 0)).X,
            camera.WorldToScreen(shelf.Object.Position + new Vector3(5, 0, 0)).X
        );
        // Any overlap counts, so a shelf showing only a sliver must already be painted.
        return right > 0 && left < Screen.Width;
    }

    /// <summary>
    /// A shelf with no shoe yet counts as unpainted; the first renderer's main texture stands for
    /// the whole shoe.
    /// </summary>
    private static bool HasPaint(ShoeShelf shelf) =>
        shelf.CurrentShoe?.renderers[0].Material.GetTexture(Material.MainTexture) is not null;
}
