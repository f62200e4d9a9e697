/*
 * Takes figurine shoes through posing, choosing a pedestal, boxing and sealing in the running
 * scene. Work goes through the painting helpers, Pose, RaiseBox and CloseLid, each of which needs
 * the level to have reached its stage, so the tests wait with RunUntil before calling them. Many
 * checks project world bounds through the current camera and compare them with the screen
 * rectangles of the interface, where y grows upwards. Others follow the paint material, the
 * pedestal and box in use, and what is left after leaving.
 */
using Engine.Audio;
using Engine.Physics;
using Marnook.Generated;
using Veltrix.Game;
using Veltrix.Managers;
using Veltrix.Scene;
using Veltrix.UI;

namespace Tests.GameTests;

/// <summary>A figurine shoe from its poses to its sealed box, by pointer.</summary>
public class FigurineStageTests : LevelTestBase
{
    /// <summary>
    /// Valid just for models that have a figurine; the low-top's PoseController is null, so code
    /// that may meet it tests Shoe.PoseController first.
    /// </summary>
    private static PoseController Figurine => Shoe.PoseController!;
    /// <summary>
    /// Looked up on each use rather than kept, so a projection goes through whichever camera is
    /// current at that moment.
    /// </summary>
    private static Camera Camera => CameraManager.Instance.CurrentMainCamera;

    [GameFact]
    public void TheFigurineIsPosedInThePlayersPaintAndThenBoxedLidsAndSeal()
    {
        // Counted from before the game starts, so that the check at the end covers the whole run,
        // including the second StartBoxing after the level is finished.
        var completions = 0;
        GameManager.OnLevelComplete += (_, _, _) => completions++;
        StartInStore();
        PaintAndPose();
        Assert.True(Mixer.IsPlaying(SoundClipNames.SFX.Reveal_Star));
        // The setters are compared with this material by reference: the figurine must wear the
        // very material the player painted, not one that merely looks like it.
        var painted = Shoe.Object.Find<DisplayShoe>()!.source.Materials[0];
        Assert.All(Figurine.materialSetters, setter => Assert.Same(painted, setter.destination2!.Material));
        Assert.Equal(1, Figurine.PoseBlendValue);

        RunUntil(() => Level.IsPedestalPhase);
        Level.UpdatePedestal(Content.AccessoriesLibrary.Pedestals[1].Prefab.Value);
        Assert.Equal(Content.AccessoriesLibrary.Pedestals[1].Id, Shoe.CurrentPedestal!.Object.Name);
        Level.PreFinishPedestal();
        Level.FinishPedestal();
        // FinishPedestal already leads to an open box, as the other tests rely on. This further
        // call must not bring a second one, which is why the box is fetched with Assert.Single.
        Level.StartBoxing();
        RunUntil(() => Level.IsBoxOpen);
        var box = Assert.Single(World.Root.AllBelow<ShoeBox>());
        RaiseBox();
        // The box rises 9 units less the height of the pedestal. With a pedestal 1.5 high it stops
        // 7.5 above its start.
        Assert.Equal(
            Level.boxingController.ShoeBoxStartY + 9 - Shoe.CurrentPedestal!.height,
            box.Object.LocalPosition.Y,
            0.01f
        );
        // Up round the figurine, the box is seen whole from the front, with room over it for its open lids.
        Host.Run(1);
        // The pedestal stands on the floor of the box, clear of its walls.
        var stand = Shoe
            .CurrentPedestal.Object.AllBelow<MeshRenderer>()
            .Aggregate(Bounds.Empty, (bounds, part) => bounds.Include(part.Mesh.Bounds.Transform(part.Object.ToWorld)));
        // The top of the floor's collider is the surface to stand on, and its x and z extents are
        // the limits the pedestal must keep within.
        var floor = box.Object.Tree().Find(item => item.Name == "Floor")!.Get<Collider>().Bounds;
        Assert.Equal(floor.Max.Y, stand.Min.Y, 0.05f);
        Assert.True(
            stand.Min.X >= floor.Min.X
                && stand.Max.X <= floor.Max.X
                && stand.Min.Z >= floor.Min.Z
                && stand.Max.Z <= floor.Max.Z,
            $"The pedestal, {stand.Min}–{stand.Max}, sticks out of the floor, {floor.Min}–{floor.Max}."
        );
        // On a screen of 1000 by 2000 this runs from (50, 100) to (950, 1700): a margin of 5% at
        // the sides and bottom, and 15% at the top for the lids.
        var room = Rect.Between(Screen.Size * new Vector2(0.05f, 0.05f), Screen.Size * new Vector2(0.95f, 0.85f));
        Assert.All(CornersOnScreen(box), pixel => Assert.True(room.Contains(pixel), $"{pixel} is outside {room}"));
        RunUntil(() => Level.Boxing == LevelManager.BoxingStage.ClosingLid);
        Host.Run(2);
        var (closeLid, applySeal) = (Screens.InGameScreen.closeLidText!, Screens.InGameScreen.applySealText!);
        Assert.Equal((true, false), (closeLid.IsLive, applySeal.IsLive));
        // Once the camera is over it, the box keeps some air at its sides while its lids are shut.
        Assert.All(CornersOnScreen(box), pixel => Assert.InRange(pixel.X / Screen.Size.X, 0.15f, 0.85f));
        // The hand of the hint takes the open left lid and sweeps in over the box.
        var lidCorners = Corners(box.leftLidCollider.Bounds).Select(point => Camera.WorldToScreen(point).XY).ToList();
        // The eight corners of the lid are projected first and then enclosed, giving the upright
        // screen rectangle that covers the lid under perspective.
        var lid = Rect.Between(lidCorners.Aggregate(Vector2.Min), lidCorners.Aggregate(Vector2.Max));
        List<Vector2> hand = [];
        // Takes twenty positions 0.05 s apart, one second of the hint's movement. One of them must
        // lie on the lid and one more than a quarter of the screen to its right, so a hand that
        // stands still fails.
        for (var step = 0; step < 20; step++, Host.Run(0.05f))
            hand.Add(Camera.WorldToScreen(box.lidCloseHandTutorial!.Position).XY);
        Assert.Contains(hand, lid.Contains);
        Assert.Contains(hand, pixel => pixel.X > lid.Max.X + Screen.Size.X / 4);

        // The sound must be silent before the first lid is touched, or hearing it afterwards would
        // prove nothing.
        Assert.False(Mixer.IsPlaying(SoundClipNames.SFX.Construction_Piece_Placed));
        CloseLid(box, box.leftLidCollider);
        Assert.Equal((true, false), (box.LeftLidFinished, box.RightLidFinished));
        // A lid is heard as it shuts.
        Assert.True(Mixer.IsPlaying(SoundClipNames.SFX.Construction_Piece_Placed));
        CloseLid(box, box.rightLidCollider);
        Assert.Equal(ShoeBox.ClosedRotation, box.GetRightLidAngle(), 0.01f);
        RunUntil(() => Level.Boxing == LevelManager.BoxingStage.Sealing);
        Host.Run(0.5f);
        Assert.Equal((false, true), (closeLid.IsLive, applySeal.IsLive));

        // The seal is drawn by dragging between the two marks on the box. They are projected only
        // now, once the wait for the sealing stage and the half second after it have passed.
        var (from, to) = (
            Camera.WorldToScreen(box.SealStart.Position).XY,
            Camera.WorldToScreen(box.SealEnd.Position).XY
        );
        Player.Press(from);
        Player.MoveTo(to, 0.5f);
        Player.Release();
        Assert.InRange(box.CurrentSeal!.SealScale, 1, 3);
        Assert.False(applySeal.IsLive);
        // Done comes to end the boxing, under the box rather than over it.
        Host.Run(1);
        var done = Screens.InGameScreen.submitButton;
        Assert.True(Playtest.Player.CanPress(done));
        Assert.True(done.UIRect.ScreenRect.Max.Y < CornersOnScreen(box).Min(pixel => pixel.Y));
        // Boxing is finished and then asked to start again. The level must still count as
        // completed just once, so the late start may not run the ending a second time.
        Level.PreFinishBoxing();
        Level.FinishBoxing();
        Level.StartBoxing();
        Host.Run(1);
        // Lids shut by hand earn no perfect box.
        Assert.Equal((1, false), (completions, Level.IsBoxedPerfectly()));

        // Shut, the box stands whole on the level's result, below its title and above its checklist.
        var result = Screens.LevelCompleteScreen;
        RunUntil(() => result.IsActiveView());
        Host.Run(1.5f);
        // The free band on the result screen lies between the highest edge of any checklist item
        // and the lower edge of the title.
        var checklistTop = result.checklistItems.Max(item => item.UIRect.ScreenRect.Max.Y);
        var titleBottom = result.Object.Descendant(FinishedFraming.Over)!.UIRect.ScreenRect.Min.Y;
        Assert.All(
            CornersOnScreen(box),
            pixel =>
            {
                Assert.InRange(pixel.X, 0, Screen.Size.X);
                Assert.InRange(pixel.Y, checklistTop, titleBottom);
            }
        );
    }

    // Where the corners of the box's inside are seen.
    private static IEnumerable<Vector2> CornersOnScreen(ShoeBox box) =>
        Corners(box.trigger!.Bounds).Select(point => Camera.WorldToScreen(point).XY);

    /// <summary>
    /// Gives the eight corners by reading the corner number as three bits: 1 picks the high x, 2
    /// the high y and 4 the high z. Corner 5 is 4 + 1, so it has high x, low y and high z.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Bounds bounds)
    {
        var (low, high) = (bounds.Min, bounds.Max);
        for (var corner = 0; corner < 8; corner++)
            yield return new Vector3(
                (corner & 1) == 0 ? low.X : high.X,
                (corner & 2) == 0 ? low.Y : high.Y,
                (corner & 4) == 0 ? low.Z : high.Z
            );
    }

    [GameFact]
    public void ADesignKeptOnItsFinishedScreenBeforeItsBoxIsBoxedOnAVisiblePaintingScreen()
    {
        StartInStore();
        PaintAndPose();
        RunUntil(() => Level.IsPedestalPhase);
        // Only the first half of leaving the pedestal stage is run, and the finished screen is
        // then loaded by hand. The level therefore still has its boxing ahead when the design is
        // saved.
        Level.PreFinishPedestal();
        var designComplete = Screens.DesignCompleteScreen;
        designComplete.Load(new DesignCompleteScreenData(Level.CurrentDesignData, 5));
        RunUntil(() => designComplete.HasFinishedOpening);
        var tools = Screens.InGameScreen.screenCanvas;
        // The finished screen has faded the painting tools out. Unless saving brings them back,
        // the boxing would take place on an active but invisible screen, hence the check for alpha
        // 1 below.
        Assert.Equal(0, tools.Alpha);

        Tap(designComplete, "DesignCompleteScreen/ButtonSaveDesign");
        RunUntil(() => Level.IsBoxOpen);
        Assert.Equal(1, tools.Alpha);
        Assert.True(Screens.InGameScreen.IsActiveView());
    }

    [GameFact]
    public void TheTallestFigurineIsSeenWholeWhilePosedAndFitsUnderTheShutLidsOfItsBox()
    {
        StartInStore();
        StartPainting("RobotMoonBoot");
        SubmitPainting();
        RunUntil(() => Figurine.CurrentPoseIndex == 0 && Figurine.controlHandle.Object.IsLive);
        Host.Run(1);
        var headerBottom = Screens.InGameScreen.header.UIRect.ScreenRect.Min.Y;
        // The highest point is moved to x = 0 before projecting, so the check concerns height
        // alone: it must appear on the screen and below the header.
        Assert.InRange(Camera.WorldToScreen(FigurineBounds().Max with { X = 0 }).Y, 0, headerBottom);
        Pose();

        RunUntil(() => Level.IsPedestalPhase);
        Level.PreFinishPedestal();
        Level.FinishPedestal();
        RunUntil(() => Level.IsBoxOpen);
        RaiseBox();
        RunUntil(() => Level.Boxing == LevelManager.BoxingStage.ClosingLid);
        Host.Run(0.8f);
        var box = Level.ShoeBox!;
        CloseLid(box, box.leftLidCollider);
        CloseLid(box, box.rightLidCollider);
        RunUntil(() => Level.Boxing == LevelManager.BoxingStage.Sealing);
        // With both lids shut, the top of the figurine must lie between the origin of the box and
        // the underside of the seal surface; anything higher would poke through the lids.
        Assert.InRange(FigurineBounds().Max.Y, box.Object.Position.Y, box.sealSurfaceCollider.Bounds.Min.Y);
    }

    // Round what is drawn of the figurine and its shoe, leaving out their shadows.
    private static Bounds FigurineBounds() =>
        Figurine
            .Object.AllBelow<MeshRenderer>()
            .Where(part => part.Object.IsLive && part.Mesh.Kind != MeshKind.Shadow)
            .Aggregate(Bounds.Empty, (bounds, part) => bounds.Include(part.Mesh.Bounds.Transform(part.Object.ToWorld)));

    // The frog is the tallest model without a box, the bunny a short one, and the low-top has no figurine.
    [GameTheory]
    [InlineData("FrogWelly")]
    [InlineData("BunnySlipOn")]
    [InlineData("LowTop")]
    public void AFinishedDesignWithoutABoxStandsWholeBetweenItsTitleAndWhatIsUnderIt(string model)
    {
        StartInStore();
        StartPainting(model);
        SubmitPainting();
        // The low-top goes from painting straight to its finished screen, so there are no handles
        // to wait for.
        if (Shoe.PoseController is not null)
            Pose();
        var designComplete = Screens.DesignCompleteScreen;
        RunUntil(() => designComplete.HasFinishedOpening);
        Host.Run(1);
        AssertStandsInItsRoom(designComplete);

        Tap(designComplete, "DesignCompleteScreen/ButtonSaveDesign");
        RunUntil(() => Screens.LevelCompleteScreen.IsActiveView());
        Host.Run(1.5f);
        AssertStandsInItsRoom(Screens.LevelCompleteScreen);
    }

    /// <summary>
    /// Checks the height of the shoe on a screen that has both framing marks: it must lie between
    /// the top of what is under it and the bottom of the title.
    /// </summary>
    private static void AssertStandsInItsRoom(Component screen)
    {
        var over = screen.Object.Descendant(FinishedFraming.Over)!.UIRect.ScreenRect;
        var under = screen.Object.Descendant(FinishedFraming.Under)!.UIRect.ScreenRect;
        // Every vertex is projected instead of the corners of a bounding box, which can lie well
        // outside the mesh and would make the shoe seem taller than it is drawn.
        var heights = Shoe
            .Object.AllBelow<MeshRenderer>()
            .Where(part => part.Object.IsLive && part.Mesh.Kind != MeshKind.Shadow)
            .SelectMany(part =>
                part.Mesh.Positions.Select(point => Camera.WorldToScreen(part.Object.PointToWorld(point)).Y)
            )
            .ToList();
        Assert.InRange(heights.Max(), under.Max.Y, over.Min.Y);
        Assert.InRange(heights.Min(), under.Max.Y, over.Min.Y);
    }

    [GameFact]
    public void AnUnknownBoxIsReportedAndTheFirstBoxIsUsed()
    {
        StartInStore();
        PaintAndPose();
        RunUntil(() => Level.IsPedestalPhase);
        // After the stage has chosen its default box, as a box gone from the content would be.
        LevelManager.OnStartBoxing += () => State.SetSelectedShoeBox("NoSuchBox");
        // Removed before the stage ends, so the same run also covers a box that has no pedestal
        // height to take off its rise.
        Shoe.DespawnPedestal();
        Level.PreFinishPedestal();
        Level.FinishPedestal();
        RunUntil(() => Level.IsBoxOpen);
        Assert.Contains(
            Messages,
            message => message.Text.Contains("Failed to find selected shoebox with ID: NoSuchBox")
        );
        // Compared by its beginning, so the name of the box object may carry more than the
        // accessory's id.
        Assert.StartsWith(Content.AccessoriesLibrary.ShoeBoxAccessoryData[0].Id, Level.ShoeBox!.Object.Name);

        // Without a pedestal, the box rises the whole way.
        RaiseBox();
        Assert.Equal(Level.boxingController.ShoeBoxStartY + 9, Level.ShoeBox.Object.LocalPosition.Y, 0.01f);
    }

    [GameTheory]
    [InlineData("BearRunner")]
    [InlineData("RobotMoonBoot")]
    public void WhileAPedestalIsChosenItAndTheWholeFigurineAreSeenAboveTheTray(string design)
    {
        StartInStore();
        StartPainting(design);
        SubmitPainting();
        Pose();
        RunUntil(() => Level.IsPedestalPhase);
        Host.Run(1);
        // The free band while choosing runs from the top of the submit button to the bottom of the
        // header. Both the pedestal and the top of the figurine are held to it.
        var (floor, ceiling) = (
            Screens.InGameScreen.submitButton.UIRect.ScreenRect.Max.Y,
            Screens.InGameScreen.header.UIRect.ScreenRect.Min.Y
        );
        var pedestal = Shoe.CurrentPedestal!.Object.AllBelow<MeshRenderer>()
            .Aggregate(Bounds.Empty, (bounds, part) => bounds.Include(part.Mesh.Bounds.Transform(part.Object.ToWorld)));
        Assert.All(
            Corners(pedestal),
            point =>
            {
                var pixel = Camera.WorldToScreen(point).XY;
                Assert.InRange(pixel.X, 0, Screen.Size.X);
                Assert.InRange(pixel.Y, floor, ceiling);
            }
        );
        Assert.InRange(Camera.WorldToScreen(FigurineBounds().Max with { X = 0 }).Y, floor, ceiling);
        // It reads as a stand under the shoe, about as wide as the shoe is long.
        Assert.InRange(pedestal.Size.X / FigurineBounds().Size.X, 0.8f, 1.2f);
    }

    [GameFact]
    public void APedestalBoughtInItsTrayGoesUnderTheFigurineAndIsRemembered()
    {
        StartInStore(currency: 1000);
        PaintAndPose();
        RunUntil(() => Level.IsPedestalPhase);
        var tray = Screens.InGameScreen.pedestalTray;
        Assert.Equal(Content.AccessoriesLibrary.Constants.DefaultUnlockedPedestalId, Shoe.CurrentPedestal!.Object.Name);

        var cloud = tray.Items.Single(item => item.Data!.Id == "CloudPedestal");
        Player.Tap(cloud);
        Host.Run(0.5f);
        Assert.Equal(("CloudPedestal", "CloudPedestal"), (Shoe.CurrentPedestal!.Object.Name, State.SelectedPedestalId));
        Assert.Same(cloud, tray.Selected);
        // The purchase must cost between 170 and 180, leaving 820 to 830 of the 1000; a price of
        // 175 would leave 825.
        Assert.InRange(State.CurrentCurrency, 1000 - 180, 1000 - 170);
    }

    [GameFact]
    public void WithNoVideoReadyTheTrayHoldsBackTheVideoPedestalsNotOwned()
    {
        // The SDK settings are written before the game starts, so no video is ready when the tray
        // is filled.
        StartInStore(sdkJson: """{"video": "notReady"}""");
        PaintAndPose();
        RunUntil(() => Level.IsPedestalPhase);

        var offered = Screens.InGameScreen.pedestalTray.Items.ConvertAll(item => item.Data!.UnlockType);
        Assert.DoesNotContain(AccessoryUnlockType.RV, offered);
        // This save owns no video pedestal, so the tray must offer exactly the pedestals of the
        // other unlock types. The count also catches a tray that holds back too many.
        Assert.Equal(
            Content.AccessoriesLibrary.Pedestals.Count(item => item.UnlockType != AccessoryUnlockType.RV),
            offered.Count
        );
    }

    [GameFact]
    public void OnItsShelfTheFigurineHoldsItsLastPoseInTheDesignsPaint()
    {
        StartInStore(designs: 2);
        // Gives the shelves time to fill, since the search below takes a live shoe for granted.
        Host.Run(2);
        var shelf = World
            .Root.AllBelow<DisplayShoe>()
            .Find(shoe => shoe.Object.Name.StartsWith("BearRunner") && shoe.Object.IsLive)!;
        var figurine = shelf.poseController!;

        // The figurine stands in for the plain shoe, so one is live while the other's pivot is
        // off. Its blend value of 1 means the last pose is fully reached without any dragging.
        Assert.True(figurine.Object.IsLive && !shelf.shoePivot.Active);
        Assert.Equal(1, figurine.PoseBlendValue);
        Assert.All(
            figurine.materialSetters,
            setter => Assert.Same(shelf.source.Materials[0], setter.destination2!.Material)
        );
        Assert.False(figurine.controlHandle.Object.IsLive);
    }

    /// <summary>
    /// Leaves at two points, with the pose handles live or with the box open, because each stage
    /// puts different objects into the scene that have to be cleared away.
    /// </summary>
    [GameTheory]
    [InlineData("posing")]
    [InlineData("boxing")]
    public void LeavingThroughTheSettingsLeavesNoFigurineOrBoxBehind(string stage)
    {
        StartInStore();
        StartPainting("BearRunner");
        foreach (var section in Shoe.sections)
            Paint(section);
        SubmitPainting();
        RunUntil(() => Figurine.controlHandle.Object.IsLive);
        if (stage == "boxing")
        {
            // The first of the two poses; the second follows once its own handle is live, and only
            // then does the pedestal phase come.
            Player.Drag(Figurine.controlHandle.Position, Figurine.targetHandle.Position, 0.6f);
            RunUntil(() => Figurine.CurrentPoseIndex == 1 && Figurine.controlHandle.Object.IsLive);
            Player.Drag(Figurine.controlHandle.Position, Figurine.targetHandle.Position, 0.6f);
            RunUntil(() => Level.IsPedestalPhase);
            Level.PreFinishPedestal();
            Level.FinishPedestal();
            RunUntil(() => Level.IsBoxOpen);
        }

        Tap(Screens.InGameScreen, "Settings");
        Player.Tap(Screens.SettingsScreen.returnToStoreButton);
        RunUntil(() => Screens.MainMenuScreen.IsActiveView());
        Host.Run(1);
        Assert.DoesNotContain(World.Root.AllBelow<ShoeBox>(), box => box.Object.IsLive);
        Assert.DoesNotContain(World.Root.AllBelow<PoseHandle>(), handle => handle.Object.IsLive);

        StartPainting();
        // Stricter than the check in the store: there a box might remain as long as it was not
        // live, but once the next painting has started none may exist at all.
        Assert.Empty(World.Root.AllBelow<ShoeBox>());
        Assert.DoesNotContain(World.Root.AllBelow<PoseHandle>(), handle => handle.Object.IsLive);
        // The game camera must be back at a field of view of 60 for painting, whatever the stage
        // that was left had done to it.
        Assert.Equal(60, CameraManager.Instance.GameCamera.FieldOfView);
    }

    [GameFact]
    public void APoseWhoseBoneStartsOnItsMarkIsDoneAtOnce()
    {
        StartInStore();
        StartPainting("BunnySlipOn");
        SubmitPainting();
        RunUntil(() => Figurine.CurrentPoseIndex == 0 && Figurine.controlHandle.Object.IsLive);
        var second = Figurine.poses[1];
        // Puts the end mark of the second pose on its bone while the first pose is still current.
        // The second then has no distance to cover, and must finish without a drag of its own.
        second.endPos.Position = second.bone.Position;
        Player.Drag(Figurine.controlHandle.Position, Figurine.targetHandle.Position, 0.6f);

        RunUntil(() => Figurine.CurrentPoseIndex == Figurine.PoseCount);
        Assert.Equal(1, Figurine.PoseBlendValue);
        Assert.False(Figurine.controlHandle.Object.IsLive);
    }

    // The hand of the hint shows a drag down from the middle of the screen.
    private void RaiseBox()
    {
        var middle = Screen.Size / 2;
        // Call this once Level.IsBoxOpen holds. From (540, 960) the pointer would end at (540,
        // 660).
        Player.Press(middle);
        Player.MoveTo(middle - new Vector2(0, 300), 0.5f);
        Player.Release();
    }

    [GameFact]
    public void TheDottedStripJoinsTheHandlesFromTheFirstFrameOfEachPose()
    {
        StartInStore();
        StartPainting("BearRunner");
        Paint(Shoe.sections[0]);
        SubmitPainting();
        for (var pose = 0; pose < 2; pose++)
        {
            RunUntil(() => Figurine.CurrentPoseIndex == pose && Figurine.controlHandle.Object.IsLive);
            // A single frame is all the strip gets, so one that took its length from the pose
            // before, or a frame late, would fail.
            Host.Step();
            var (from, to) = (Figurine.controlHandle.Position, Figurine.targetHandle.Position);
            // The length of the strip must match the distance between the handles to within one
            // pixel: handles at (300, 500) and (600, 900) need a strip of 500.
            Assert.Equal(Vector2.Distance(from, to), Figurine.controlHandle.dragStrip!.Size.Y, 1f);
            Player.Drag(from, to, 0.6f);
        }
    }

    /// <summary>
    /// Needs the store to be open. Afterwards all poses are done, but the pedestal phase may still
    /// be on its way, so callers wait for it.
    /// </summary>
    private void PaintAndPose()
    {
        StartPainting("BearRunner");
        foreach (var section in Shoe.sections)
            Paint(section);
        SubmitPainting();
        Pose();
    }

    /// <summary>
    /// Drags each pose's handle to its target in turn, and returns once the pose index equals the
    /// count, which marks the last pose as done.
    /// </summary>
    private void Pose()
    {
        for (var pose = 0; pose < Figurine.PoseCount; pose++)
        {
            // Both conditions matter: the index tells which pose is due, and the live handle that
            // it can be dragged. Positions read earlier could belong to the pose before.
            RunUntil(() => Figurine.CurrentPoseIndex == pose && Figurine.controlHandle.Object.IsLive);
            Player.Drag(Figurine.controlHandle.Position, Figurine.targetHandle.Position, 0.6f);
        }
        RunUntil(() => Figurine.CurrentPoseIndex == Figurine.PoseCount);
    }

    /// <summary>
    /// Shuts one lid by pointer; the box must be in its lid-closing stage.
    /// </summary>
    private void CloseLid(ShoeBox box, Collider lid)
    {
        var isLeft = box.IsLeftCollider(lid);
        // The grip lies 1.6 units from the lid's origin along its own x axis, on opposite sides
        // for the two lids, and is projected to where the pointer has to press.
        var grip = Camera.WorldToScreen(lid.Object.PointToWorld(new Vector3(isLeft ? 1.6f : -1.6f, 0, 0))).XY;
        Player.Press(grip);
        // The pull goes inwards and down by 470 pixels each way. A left grip at (200, 1000) ends
        // at (670, 530), and a right one at (800, 1000) ends at (330, 530).
        Player.MoveTo(grip + 470 * new Vector2(isLeft ? 1 : -1, -1), 0.8f);
        Player.Release();
        // Leaves the lid time to finish shutting, as callers read its state and angle at once.
        Host.Run(0.3f);
    }
}
