using Engine.Physics;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Managers;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>
/// Every model's first design finished: its stars, its price and its model's details, short shoes and tall
/// figurines, boxed and not.
/// </summary>
public sealed class FinishedChapter : GameChapter
{
    protected override PreparedSave Save => new(LastUnlock) { HasPictures = false };

    private const float LidDrag = 470;

    // How far from its hinge a lid may be taken, in units, best first.
    private static readonly float[] GripReaches = [1.6f, 1.2f, 0.8f];

    private static ContentManager Content => ContentManager.Instance;

    // Enough designs for every model to be unlocked.
    private static int LastUnlock =>
        ContentManager.GetLibrary<LevelLibrary>().NormalLevelData.Max(level => level.DesignsToUnlock);

    protected override void Play(Player player, Studio studio)
    {
        foreach (var level in Content.LevelLibrary.NormalLevelData.Where(level => studio.Wants(level.Id)))
        {
            // A boxed figurine goes straight from its sealed box to its price.
            if (Finish(player, level))
            {
                player.WaitUntil(() => Screens.DesignCompleteScreen.HasFinishedOpening);
                studio.ScreenInEachLanguage($"{level.Id}-design-complete", 2);
                Screens.DesignCompleteScreen.OnPressContinue();
            }
            player.WaitUntil(() => Screens.LevelCompleteScreen.IsActiveView());
            studio.ScreenInEachLanguage($"{level.Id}-level-complete", 4);
            Screens.LevelCompleteScreen.OnPressContinue();
            player.WaitUntil(() => !Level.HasLevelStarted && Screens.MainMenuScreen.IsActiveView(), 30);
        }

        // Each model's details, where the design just finished stands in its cell, the figurine on its shoe.
        foreach (var level in Content.LevelLibrary.NormalLevelData.Where(level => studio.Wants($"{level.Id}-details")))
        {
            Screens.LevelDetailsScreen.Load(new LevelDetailsScreenData(level.Id));
            player.Wait(2);
            studio.Screen($"{level.Id}-details");
            Screens.LevelDetailsScreen.OnPressClose();
            player.Wait(1);
        }
    }

    // Paints each section in its target colour, poses the figurine and boxes it, as far as the model goes; true when
    // the design's stars are shown next.
    private static bool Finish(Player player, LevelData level)
    {
        GameManager.Instance.LoadLevel(level, level.Designs[0]);
        Level.ConstructionComplete();
        player.WaitUntil(() => Level.IsPaintingPhase);
        player.Wait(1.5f);
        DeclineTrial(player);
        foreach (var section in Level.CurrentShoe!.sections)
        {
            Level.PaintManager.ColorChanged(section.color.ColorData!);
            player.Paint(section);
        }
        Level.PreFinishPainting();
        Level.FinishPainting();
        if (Level.CurrentShoe.PoseController is not { } figurine)
            return true;

        for (var pose = 0; pose < figurine.PoseCount; pose++)
        {
            player.WaitUntil(() => Player.PoseShowing() == figurine && figurine.CurrentPoseIndex == pose);
            player.Wait(0.5f);
            player.Pose(figurine);
        }
        player.Wait(1);
        DeclineTrial(player);
        if (!Level.CurrentShoe.CustomPedestal)
            return true;

        player.WaitUntil(() => Level.IsPedestalPhase);
        Level.PreFinishPedestal();
        Level.FinishPedestal();
        player.WaitUntil(() => Level.IsBoxOpen);
        player.Wait(1);
        DeclineTrial(player);
        player.RaiseBox();
        player.WaitUntil(() => Level.Boxing == LevelManager.BoxingStage.ClosingLid);
        player.Wait(0.8f);
        var box = Level.ShoeBox!;
        CloseLid(player, box, box.leftLidCollider);
        player.WaitUntil(() => box.LeftLidFinished);
        CloseLid(player, box, box.rightLidCollider);
        player.WaitUntil(() => Level.Boxing == LevelManager.BoxingStage.Sealing);
        player.Wait(0.5f);
        player.Seal(box);
        Level.PreFinishBoxing();
        Level.FinishBoxing();
        return false;
    }

    // Drags a lid over the box by the part of its free half that no button stands over, such as the upgrade's.
    private static void CloseLid(Player player, ShoeBox box, Collider lid)
    {
        var side = box.IsLeftCollider(lid) ? 1 : -1;
        var camera = CameraManager.Instance.CurrentMainCamera;
        var grip = GripReaches
            .Select(reach => camera.WorldToScreen(lid.Object.PointToWorld(new Vector3(side * reach, 0, 0))).XY)
            .First(pixel => UIEvents.TargetAt<IPointerTarget>(pixel) is not Control);
        player.Drag(grip, grip + LidDrag * new Vector2(side, -1), 0.8f);
    }

    // The trial of a paint or a box that a stage may open with would stand over the shoe.
    private static void DeclineTrial(Player player)
    {
        if (!Screens.AccessoryTestScreen.IsActiveView())
            return;
        Screens.AccessoryTestScreen.CloseSelf();
        player.WaitUntil(() => Screens.AccessoryTestScreen.HasFinishedClosing);
    }
}
