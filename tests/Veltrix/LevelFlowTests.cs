/*
 * Takes levels through construction, painting, boxing, saving, skipping and leaving, and checks
 * what remains on disk, in the state and on screen. The tests begin in the store and mostly call
 * StartPainting before acting on Level directly; a design is completed by SubmitPainting followed
 * by StartBoxing. FinishDesign bundles that path for the test of failed writes. Two tests hook
 * SafeFile.Stepping, one to make a chosen file step fail and one to hold it up.
 */
using Engine.Physics;
using Veltrix.Game;
using Veltrix.Managers;

namespace Tests.GameTests;

public class LevelFlowTests : LevelTestBase
{
    private const string Design = "Design2";
    private const string DesignFile = "LowTop_Design2.png";

    /// <summary>
    /// Looked up afresh on each read, so it follows the latest state. The design must have been
    /// completed before this is used.
    /// </summary>
    private static UserLevelDesignData Record => State.GetCompletedDesign("LowTop", Design)!;

    [GameFact]
    public void AShoeWithoutABoxIsCompletedOnceAndComesBackAsItWasPainted()
    {
        var (completions, boxings) = (0, 0);
        GameManager.OnLevelComplete += (_, _, _) => completions++;
        LevelManager.OnStartBoxing += () => boxings++;
        StartInStore();
        StartPainting(designId: Design);
        Level.PaintManager.PremiumPaintChosen(Content.AccessoriesLibrary.PremiumPaints[0]);
        Player.Paint(Shoe.sections[0]);
        Player.Wait(0.2f);
        var (albedo, metallic) = (Shoe.sections[0].CurrentRenderTexture, Shoe.sections[0].CurrentMetallicRenderTexture);
        // The pixels are copied now because the original textures are destroyed once the design is
        // opened again.
        var painted = (Albedo: albedo.Copy(), Metallic: metallic.Copy());

        // In the frame of the submit, the save is still being written.
        SubmitPainting();
        // Called twice on purpose: the level may be completed only once, and a shoe without a box
        // must not start boxing at all.
        Level.StartBoxing();
        Level.StartBoxing();
        Host.Run(1);
        Assert.Equal((1, 0, false), (completions, boxings, Level.IsBoxedPerfectly()));
        Assert.Equal(SavedShoeTexturePaths.Of("LowTop", Design), SavedShoeTexturePaths.Of(Record));
        Assert.Empty(Directory.GetFiles(DataFolder, "CurrentDesign*"));

        StartPainting(designId: Design);
        Assert.True(albedo.IsDestroyed);
        // The first section was painted but the last is compared, so the test relies on the last
        // section's textures holding that paint too.
        Assert.True(painted.Albedo.Rows().SequenceEqual(Shoe.sections[^1].CurrentRenderTexture.Rows()));
        Assert.True(painted.Metallic.Rows().SequenceEqual(Shoe.sections[^1].CurrentMetallicRenderTexture.Rows()));
    }

    /// <summary>
    /// Each row names the step that fails and the file it fails on: writing one temporary file,
    /// flushing the other, or renaming to the final name.
    /// </summary>
    [GameTheory]
    [InlineData(FileStep.Write, LevelManager.TempDesignName)]
    [InlineData(FileStep.Flush, LevelManager.TempNormalDesignName)]
    [InlineData(FileStep.Rename, DesignFile)]
    public void AfterAFailedWriteTheDesignKeepsItsEarlierFiles(FileStep step, string file)
    {
        StartInStore();
        FinishDesign("Cherry");
        var earlier = File.ReadAllBytes(InDataFolder(DesignFile));
        // If the write of this file fails, the stale content must not be taken for the new design.
        File.WriteAllText(InDataFolder(LevelManager.TempDesignName), "left by another level");
        // Hooked only after Cherry is saved, so that the second design alone meets the failure.
        SafeFile.Stepping += (now, path) =>
        {
            if (now == step && Path.GetFileName(path) == file)
                throw new IOException("The disk is full.");
        };

        FinishDesign("Cobalt");
        Assert.Equal(DesignFile, Record.SavedTexturePath);
        Assert.Equal(earlier, File.ReadAllBytes(InDataFolder(DesignFile)));
        Assert.Contains(
            Messages,
            message => message is { Kind: LogKind.Error } && message.Text.Contains("Could not save")
        );
    }

    [GameFact]
    public void TheGameGoesOnWhileASlowDiskTakesThePaint()
    {
        StartInStore();
        StartPainting(designId: Design);
        using var disk = new ManualResetEventSlim();
        // Steps on other paths pass at once. Those on a CurrentDesign file wait until the event is
        // set, and after 30 seconds the assertion fails instead of hanging.
        SafeFile.Stepping += (_, path) => Assert.True(!path.Contains("CurrentDesign") || disk.Wait(30_000));

        SubmitPainting();
        Host.Run(1);
        // A second of game time has passed with the file still held up, so the save cannot be
        // blocking the game loop.
        Assert.False(File.Exists(InDataFolder(LevelManager.TempDesignName)));
        disk.Set();
        // No host step follows, so the released save must be settled when DiscardShoe returns,
        // with one temporary file gone and the other written.
        Level.DiscardShoe();
        Assert.False(File.Exists(InDataFolder(LevelManager.TempDesignName)));
        Assert.True(File.Exists(InDataFolder(LevelManager.TempNormalDesignName)));
    }

    [GameFact]
    public void DiscardedPremiumPaintDoesNotCount()
    {
        StartInStore();
        StartPainting(designId: Design);
        Level.PaintManager.PremiumPaintChosen(Content.AccessoriesLibrary.PremiumPaints[0]);
        Player.Paint(Shoe.sections[0]);
        Level.DiscardAllPaint();
        Player.Wait(0.5f);
        Paint(Shoe.sections[0]);
        SubmitPainting();
        Level.StartBoxing();

        // The premium stroke was discarded before the submit, so no metallic texture may be
        // recorded.
        Assert.Null(Record.SavedMetallicTexturePath);
    }

    [GameFact]
    public void LoadingALevelInTheMiddleOfAnotherLeavesNothingOfIt()
    {
        StartInStore();

        // At every frame round the moment at which the first level would have gone on to painting.
        for (var frames = 58; frames <= 63; frames++)
        {
            GameManager.Instance.LoadLevel("LowTop", Design);
            Level.ConstructionComplete();
            Host.Step(frames);
            GameManager.Instance.LoadLevel("HighTop", Design);
            Host.Run(0.5f);
            // The first level's pending move to painting must not carry over: half a second into
            // HighTop there is neither a painting phase nor a shoe. The message gives the frame
            // count that failed.
            Assert.True(Level is { IsPaintingPhase: false, CurrentShoe: null }, $"{frames}");
        }

        StartPainting();
        Player.Select(Shoe.sections[0]);
        GameManager.Instance.LoadLevel("HighTop", Design);
        // Finishes the painting after the new level has been loaded, which must not move that
        // level off its construction screen.
        Level.FinishPainting();
        Player.Wait(0.5f);
        Assert.True(Screens.ConstructionScreen.IsActiveView());
        Assert.True(Level.PaintManager.Brush is { IsControlled: false, Object.LocalScale.X: 0 });
    }

    [GameFact]
    public void SkippingKeepsTheDesignAndGoesToTheStore()
    {
        StartInStore();
        StartPainting(designId: Design);
        Level.SkipLevel();
        RunUntil(() => !Level.Object.IsLive);

        Assert.InRange(Record.Rating, 3, 5);
        Assert.True(File.Exists(InDataFolder(DesignFile)) && !Level.HasLevelStarted);
    }

    [GameFact]
    public void ADespawnedShoeShrinksAwayBeforeItIsDestroyed()
    {
        StartInStore();
        StartPainting();
        Level.DespawnShoe(isInstant: false);
        Host.Run(0.2f);
        // The shoe is still there after 0.2 seconds, which proves that it does not vanish at once;
        // it then has half a second more to go.
        Assert.NotNull(Level.CurrentShoe);
        RunUntil(() => Level.CurrentShoe is null, limitSeconds: 0.5f);
    }

    [GameFact]
    public void OnlyADragThatBeginsOnThePedestalTurnsIt()
    {
        StartInStore();
        StartPainting("BearRunner");
        var template = new Template("Block", BlockPedestal);
        Level.UpdatePedestal(template);
        // Outside the pedestal stage the template is ignored; the same call takes effect after
        // StartPedestal.
        Assert.Null(Shoe.CurrentPedestal);

        Level.PreFinishPainting();
        Level.StartPedestal();
        Level.UpdatePedestal(template);
        Host.Run(1);
        var pedestal = Shoe.CurrentPedestal!.Object;
        var front = CameraManager.Instance.GameCamera.WorldToScreen(pedestal.PointToWorld(new(0, 0, -1.2f))).XY;
        // This drag starts below the pedestal and must not count. The next covers 100 pixels and
        // turns it by -50 degrees, half a degree a pixel; had these 160 pixels counted, the angle
        // would be -130.
        Player.Drag(new(540, 1650), new(700, 1650));
        Player.Drag(front, front + new Vector2(100, 0));
        Assert.Equal(-50, pedestal.LocalEuler.Y, 0.1f);

        static SceneObject BlockPedestal() =>
            new SceneObject("Block") { Tag = Pedestal.Tag, Layer = Shoe.Layer }.With(
                new Pedestal(),
                new BoxCollider(new Vector3(3, 0.2f, 3))
            );
    }

    // The view over the box ends only when the box is closed, which a level that is left never gets to.
    [GameFact]
    public void ALevelLeftWhileLookingOverTheBoxStartsTheNextOneInThePaintingView()
    {
        StartInStore();
        StartPainting();
        var camera = CameraManager.Instance.GameCamera.Object;
        var painting = camera.Position;
        CameraManager.Instance.TriggerBoxOpened();
        Host.Run(1);
        // Proves that the camera really moved away, without which the final comparison would pass
        // for nothing.
        Assert.True(Vector3.Distance(painting, camera.Position) > 1, $"{camera.Position}");

        Level.OnLevelExited();
        GameManager.Instance.GoToStore();
        Host.Run(1);
        StartPainting();
        Assert.True(Vector3.Distance(painting, camera.Position) < 0.01f, $"{camera.Position}");
    }

    [GameFact]
    public void TheDiscOfTheLastModelIsNotSeenAsTheNextModelIsPutTogether()
    {
        StartInStore();
        StartPainting();
        var disc = World.Root.Tree().Find(item => item.Name == "Turntable")!;
        Assert.True(disc.LocalScale.X > 0);
        Level.OnLevelExited();
        GameManager.Instance.GoToStore();
        Host.Run(1);

        GameManager.Instance.LoadLevel("BearRunner", Design);
        // Looks at the disc about every thirtieth of a second for one second, since a single check
        // at the end would miss a brief appearance.
        for (var end = Clock.Time + 1; Clock.Time < end; Host.Run(1 / 30f))
            Assert.True(!disc.IsLive || disc.LocalScale.X == 0, $"The disc is seen at {disc.LocalScale.X}.");
        Assert.True(Level.IsConstructionPhase);
    }

    [GameFact]
    public void AVeilInTheColoursOfWhereThePlayerArrivesLiftsAsTheSceneChanges()
    {
        StartInStore();
        var veil = World.Root.Tree().Find(item => item.Name == "Scene change veil")!.Get<Image>();
        GameManager.Instance.LoadLevel("LowTop", Design);
        Host.Step();
        var sky = Content.LevelLibrary.GetLevelFromId("LowTop")!.Designer.DesignerData!;
        Assert.True(veil.Object.IsLive);
        // The expected colours are those of the level being entered, not of the store being left.
        Assert.Equal((sky.BackgroundTopColour, sky.BackgroundBottomColour), (veil.Color, veil.BottomColor));
        Host.Run(0.6f);
        Assert.False(veil.Object.IsLive);

        GameManager.Instance.GoToStore();
        Host.Step();
        Assert.True(veil.Object.IsLive);
        Host.Run(0.6f);
        Assert.False(veil.Object.IsLive);
    }

    /// <summary>
    /// No host step follows StartBoxing, and the caller reads the saved file straight away, so the
    /// save must be on disk by the time this returns.
    /// </summary>
    private void FinishDesign(string colorId)
    {
        StartPainting(designId: Design);
        Paint(Shoe.sections[0], colorId);
        SubmitPainting();
        Level.StartBoxing();
    }
}
