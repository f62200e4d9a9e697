/*
 * Checks the screen that lists one model's four designs: the state of its cells, the earnings, the
 * shoes that stand in the cells and the level a cell starts. Tests load the screen with a model id
 * and wait for HasFinishedOpening where the shoes or a tap matter. Cells reads the grid from the
 * live screen, and the shoes are reached through each cell's spawner. Later tests look at what
 * happens on leaving: the next level's model is built cleanly and the pictures are let go.
 */
using Playtest;
using Veltrix.Construction;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Scene;
using Veltrix.UI;

namespace Tests.UI;

public class LevelDetailsTests : SceneTestBase
{
    private static LevelDetailsScreen Screen => Screens.LevelDetailsScreen;

    /// <summary>
    /// Inactive cells are included, so that an index keeps meaning the same design even when a cell
    /// is hidden.
    /// </summary>
    private static List<ShoeDesignGridItem> Cells => Screen.Object.AllBelow<ShoeDesignGridItem>(includeInactive: true);

    [GameFact]
    public void AModelNeverFinishedOffersOnlyItsShopDesign()
    {
        StartInStore();
        Screen.Load(new LevelDetailsScreenData("HikingBoot"));
        Host.Run(1);

        Assert.Equal("$0.00", Screen.lifetimeValueText.Text);
        // No design is finished, so every pip must still show its uncompleted picture.
        Assert.All(Screen.shoeElements, pip => Assert.Same(pip.uncompletedSprite, pip.shoeIcon.Sprite));
        Assert.True(Cells[0].guidedReadyContent.Object.IsLive);
        Assert.All(Cells.Skip(1), cell => Assert.True(cell.lockedContent.Object.IsLive));
        Assert.False(Player.CanPress(Cells[1]));
        // A design not yet made is shown as one shoe under its own parent; finished ones stand as
        // a pair under the left and right parents.
        Assert.Single(Cells[0].shoePairSpawner.singleShoeParent.Children);
    }

    [GameFact]
    public void AFinishedModelShowsItsEarningsAsTheyGrowAndStartsADesignFromItsCell()
    {
        StartInStore(designs: 7);
        State.GetCompletedDesign("LowTop", "Design1")!.LifetimeValue = 1.5f;
        State.GetCompletedDesign("LowTop", "Design2")!.LifetimeValue = 2.25f;
        Screen.Load(new LevelDetailsScreenData("LowTop"));
        // 1.5 and 2.25 make 3.75, the sum over the model's finished designs.
        Assert.Equal("3.75", Screen.lifetimeValueText.Text);
        // One entry for each pip, in order: the first two designs are finished, the other two are
        // not.
        Assert.Equal(
            [true, true, false, false],
            Screen.shoeElements.Select(pip => pip.shoeIcon.Sprite == pip.completedSprite)
        );
        Assert.True(Cells[1].completeContent.Object.IsLive);
        RunUntil(() => Screen.HasFinishedOpening);
        Assert.Single(Cells[1].shoePairSpawner.leftParent.Children);

        // The shelves sell on while the screen is open.
        RunUntil(() => Screen.lifetimeValueText.Text != "3.75");

        // Cells count from zero, so index 2 starts Design3.
        Player.Tap(Cells[2]);
        RunUntil(() => Screens.ConstructionScreen.IsActiveView());
        Assert.Equal(
            ("LowTop", "Design3"),
            (LevelManager.Instance.CurrentLevelData.Id, LevelManager.Instance.CurrentDesignData.Id)
        );
    }

    [GameFact]
    public void TheDetailsWaitFaintWhileTheirShoesStandOneCellAFrameAndOpenWithEveryOne()
    {
        // Enough finished designs for all four cells to have shoes to show.
        StartInStore(designs: 47);
        Screen.Load(new LevelDetailsScreenData("LowTop"));
        var (group, standing) = (Screen.Object.Find<CanvasGroup>()!, new List<int>());
        do
        {
            // Steps one frame at a time and notes how many cells have shoes. Until the screen says
            // that its designs are shown, it must stay nearly invisible, so the player never sees
            // a half-filled grid.
            Host.Step();
            standing.Add(Cells.Count(HasShoes));
            Assert.True(group.Alpha < 0.1f || Screen.HasShownDesigns, $"{group.Alpha}");
        } while (!Screen.HasShownDesigns);
        RunUntil(() => Screen.HasFinishedOpening);

        // Distinct drops frames in which nothing was added, so 1, 1, 2, 3, 4 passes. Two cells
        // filled in one frame would leave a gap in the numbers and fail.
        Assert.Equal([1, 2, 3, 4], standing.Distinct());
        Assert.All(Cells, cell => Assert.True(HasShoes(cell)));

        // A screen that is open already has nothing to wait behind.
        Screen.Load(new LevelDetailsScreenData("HighTop"));
        // No frame runs between the load and this check, so all the cells must be filled within
        // Load itself.
        Assert.All(Cells, cell => Assert.True(HasShoes(cell)));

        // Looks under both parents, as a cell holds either a pair or a single shoe.
        static bool HasShoes(ShoeDesignGridItem cell) =>
            cell.shoePairSpawner is var spawner
            && spawner.leftParent.Children.Count + spawner.singleShoeParent.Children.Count > 0;
    }

    [GameFact]
    public void AModelBuiltAheadWhileTheDetailsShowStartsOnlyItsOwnLevelAndOnlyOnce()
    {
        StartInStore(designs: 7);
        Screen.Load(new LevelDetailsScreenData("LowTop"));
        RunUntil(() => Screen.HasFinishedOpening);
        Screen.OnPressClose();

        // Another model than the one shown is started first, so anything built ahead for LowTop
        // must not turn up in it. LowTop is then started twice, and the second start must get a
        // model of its own.
        Start("HighTop", "Design1");
        var built = Start("LowTop", "Design3");
        Assert.NotSame(built, Start("LowTop", "Design3"));

        // Loads a level and allows it one frame before its construction model is looked up.
        ModelConstruction Start(string levelId, string designId)
        {
            GameManager.Instance.LoadLevel(levelId, designId);
            Host.Step();
            return Construction(levelId);
        }

        static ModelConstruction Construction(string levelId)
        {
            // Exactly one model may stand in the container, so the one from the level before has
            // to be gone by now.
            var model = Assert.Single(LevelManager.Instance.constructionShoeContainer.AllBelow<ModelConstruction>());
            var level = ContentManager.Instance.LevelLibrary.FindNormalLevelById(levelId)!;
            Assert.Same(level.ConstructionPrefab.Value, model.Object.Template);
            // Each piece must be live, so no start may be handed a model with pieces already taken
            // away.
            Assert.All(model.constructionPieces, piece => Assert.True(piece.Object.IsLive));
            return model;
        }
    }

    [GameFact]
    public void LeftForALevelItLetsGoOfItsDesignsPictures()
    {
        StartGame(new PreparedSave(1));
        Screen.Load(new LevelDetailsScreenData("LowTop"));
        RunUntil(() => Screen.HasFinishedOpening);
        var shown = Cells[0].shoePairSpawner.leftParent.FindBelow<DisplayShoe>()!;
        // The picture is held on to before leaving, so that it can still be asked afterwards
        // whether it exists.
        var picture = shown.renderers[0].Material.GetTexture(Material.MainTexture);
        Assert.True(picture.Exists());

        Player.Tap(Cells[1]);
        // Waits for the closing to end as well, since the screen may still be showing its shoes
        // while the next one opens.
        RunUntil(() => Screens.ConstructionScreen.IsActiveView() && Screen.HasFinishedClosing);
        Assert.False(shown.Object.IsLive);
        Assert.False(picture.Exists());
    }

    // A cell's shoes stand about as small as a shelf's, and like them need no more than half-size pictures, nor the
    // full model's triangles.
    [GameFact]
    public void ItsCellsShowTheirDesignsAtHalfSizeOnTheSmallModel()
    {
        StartGame(new PreparedSave(1));
        var design = State.GetCompletedDesign("LowTop", "Design1")!;
        // The saved picture at its full size, loaded separately as the measure for the ones on
        // show.
        var whole = ShoeTextureManager.LoadTextureFile(design.SavedTexturePath)!;
        Screen.Load(new LevelDetailsScreenData("LowTop"));
        RunUntil(() => Screen.HasFinishedOpening);

        var pair = Cells[0].shoePairSpawner;
        var shoes = new[] { pair.leftParent, pair.rightParent }.Select(parent => parent.FindBelow<DisplayShoe>()!);
        Assert.All(shoes, shoe => Assert.Same(BakedShoe.Small("LowTop").Painted[0], shoe.renderers[0].Mesh));
        var shown = shoes.Select(shoe => shoe.renderers[0].Material.GetTexture(Material.MainTexture)!).ToList();
        // Each side is halved as a whole number, so a picture of 1024 by 1024 would have to appear
        // as 512 by 512.
        Assert.All(
            shown,
            picture => Assert.Equal((whole.Width / 2, whole.Height / 2), (picture.Width, picture.Height))
        );
        // The left and right shoe must share one texture object, not hold two equal copies.
        Assert.Same(shown[0], shown[1]);
    }

    [GameFact]
    public void AModelShortOfDesignsHidesTheCellsItCannotFill()
    {
        StartInStore();
        var level = ContentManager.Instance.LevelLibrary.FindNormalLevelById("HighTop")!;
        // The design is removed from the library's own list, not from a copy, so the screen meets
        // a model with three designs. Index 3 is then the cell with nothing to show.
        var designs = Assert.IsType<List<DesignData>>(level.Designs, exactMatch: false);
        designs.RemoveAt(3);

        Screen.Load(new LevelDetailsScreenData("HighTop"));
        Assert.False(Cells[3].Object.IsLive);
        Assert.True(WasLogged("Level HighTop is missing one of the expected 4 designs"));
        // The screen must still close normally and bring the store back.
        Tap(Screen, "Close");
        RunUntil(() => StoreManager.Instance.Object.IsLive);
    }

    // With no design finished each model stands alone over its first design's start; with 33 in pairs.
    [GameTheory]
    [InlineData(0)]
    [InlineData(33)]
    public void EveryModelsDesignsStandInTheirCellsWindowsBelowTheTitles(int designs)
    {
        StartInStore(designs: designs);
        // Every offending cell of every model is collected before the assertion, so one run names
        // them all and by how many pixels.
        List<string> overTheTitles = [];
        foreach (var level in ContentManager.Instance.LevelLibrary.NormalLevelData)
        {
            Screen.Load(new LevelDetailsScreenData(level.Id));
            RunUntil(() => Screen.HasFinishedOpening);
            foreach (var cell in Cells.Where(cell => cell.Object.IsLive))
            {
                var window = cell.Object.Descendant("Window")!.UIRect.ScreenRect;
                var heights = HeightsOnScreen(cell.shoePairSpawner.Object);
                // Screen Y grows upwards, so a point above the window's top edge reaches into the
                // title. Max throws on an empty list, hence the count comes first.
                if (heights.Count > 0 && heights.Max() > window.Max.Y)
                    overTheTitles.Add($"{level.Id} {cell.Object.Name}: {heights.Max() - window.Max.Y:0} pixels");
            }
            // Closed completely before the next model, so that each one goes through a full
            // opening.
            Screen.OnPressClose();
            RunUntil(() => Screen.HasFinishedClosing);
        }
        Assert.True(overTheTitles.Count == 0, string.Join("; ", overTheTitles));
    }

    // The screen heights of every point of the shoes shown under a spawner, leaving out their shadows.
    private static List<float> HeightsOnScreen(SceneObject spawner) =>
        spawner
            .AllBelow<MeshRenderer>()
            .Where(part => part.Object.IsLive && part.Mesh.Kind != MeshKind.Shadow)
            .SelectMany(part =>
            {
                // Vectors are multiplied from the left, so the part's own transform has to stand
                // first and the canvas's projection second. The other order would give meaningless
                // heights.
                var toScreen = part.Object.ToWorld * part.Object.FindAbove<Canvas>()!.WorldToScreen;
                return part.Mesh.Positions.Select(point => Vector3.Transform(point, toScreen).Y);
            })
            .ToList();
}
