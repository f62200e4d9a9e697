/*
 * Takes a figurine through its whole level in one run, with a picture at each stage. Two sheets of
 * pedestals and boxes come first, then painting is ended by a direct call and the poses, pedestal,
 * box, lids and seal follow as drags and taps. The order matters, since each stage opens only
 * after the one before it, and the waits between them hold the script until the game has caught
 * up. Several drags are split into press, move and release so that a picture can be taken halfway.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Managers;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>A figurine from its first pose to its box: the handles, the pedestal, the box rising, the lids and the seal.</summary>
public sealed class FigurineChapter : GameChapter
{
    protected override PreparedSave Save => new(1) { HasPictures = false };

    private static ContentManager Content => ContentManager.Instance;

    protected override void Play(Player player, Studio studio)
    {
        var pedestals = Content.AccessoriesLibrary.Pedestals;
        studio.Sheet(
            "pedestals",
            [.. pedestals.Select(pedestal => pedestal.Prefab.Value.Build())],
            3,
            new Framing { Yaw = 0, Pitch = 25 },
            360,
            260
        );
        var boxes = Content.AccessoriesLibrary.ShoeBoxAccessoryData;
        studio.Sheet(
            "boxes",
            [.. boxes.Select(box => box.Prefab.Value.Build())],
            3,
            new Framing { Yaw = 20, Pitch = 20 },
            360,
            300
        );
        PaintedFigurine(player);
        Level.FinishPainting();

        var figurine = Level.CurrentShoe!.PoseController!;
        for (var pose = 1; pose <= figurine.PoseCount; pose++)
        {
            // Poses are counted from 1 here but from 0 in the game, so picture pose-1 waits for
            // index 0. Waiting for the index also makes sure that the previous drag was accepted
            // before the next begins.
            player.WaitUntil(() => figurine.controlHandle.Object.IsLive && figurine.CurrentPoseIndex == pose - 1);
            player.Wait(2.5f);
            studio.Screen($"pose-{pose}");
            // Both handle positions are read only now, after the wait, so the drag uses where they
            // stand for this pose.
            player.Drag(figurine.controlHandle.Position, figurine.targetHandle.Position, 0.8f);
        }
        player.Wait(1);
        studio.Screen("posed");

        // As the in-level screen does: the pedestal tab brings the chosen pedestal; Done ends the stage.
        player.WaitUntil(() => Level.IsPedestalPhase);
        Level.UpdatePedestal(Content.AccessoriesLibrary.Pedestals[0].Prefab.Value);
        player.Wait(1.5f);
        studio.Screen("pedestal");
        var middle = Screen.Size / 2;
        // A level drag of 300 pixels to the right, 500 below the middle of the screen.
        player.Drag(middle - new Vector2(0, 500), middle + new Vector2(300, -500), 0.6f);
        player.Tap(Screens.InGameScreen.submitButton);

        player.WaitUntil(() => Level.IsBoxOpen);
        player.Wait(1);
        studio.Screen("box-open");
        player.Press(middle);
        // The first half of a 320 pixel pull down the screen; the finger is held for the picture
        // and the second half finishes the pull.
        player.MoveTo(middle - new Vector2(0, 160), 0.4f);
        studio.Screen("box-rising");
        player.MoveTo(middle - new Vector2(0, 320), 0.4f);
        player.Release();
        player.WaitUntil(() => Level.Boxing == LevelManager.BoxingStage.ClosingLid);
        // Once the camera has swung over the box.
        player.Wait(2);
        studio.Screen("lids");
        var box = Level.ShoeBox!;
        CloseLid(player, box, box.leftLidCollider);
        studio.Screen("lid-left");
        CloseLid(player, box, box.rightLidCollider);
        // Sealing begins only after both lids are shut, and the seal's ends are projected to the
        // screen after this wait, when the stage has been reached.
        player.WaitUntil(() => Level.Boxing == LevelManager.BoxingStage.Sealing);
        player.Wait(0.5f);
        studio.Screen("seal-hint");
        var camera = CameraManager.Instance.CurrentMainCamera;
        var (from, to) = (
            camera.WorldToScreen(box.SealStart.Position).XY,
            camera.WorldToScreen(box.SealEnd.Position).XY
        );
        player.Press(from);
        // Stops at 60 percent of the seal, still pressed, to show it partly drawn; the next move
        // completes it.
        player.MoveTo(Vector2.Lerp(from, to, 0.6f), 0.5f);
        studio.Screen("sealing");
        player.MoveTo(to, 0.3f);
        player.Release();
        player.Wait(1);
        studio.Screen("sealed");
        player.Tap(Screens.InGameScreen.submitButton);
        player.Wait(1.5f);
        studio.Screen("price");
    }

    // Drags a lid's free edge towards the middle of the box, the way its hint shows.
    private static void CloseLid(Player player, ShoeBox box, Engine.Physics.Collider lid)
    {
        var camera = CameraManager.Instance.CurrentMainCamera;
        // The grip lies 1.6 units from the lid's own origin, on the positive side for the left lid
        // and the negative side for the right, and is projected to a pixel.
        var grip = camera
            .WorldToScreen(lid.Object.PointToWorld(new Vector3(box.IsLeftCollider(lid) ? 1.6f : -1.6f, 0, 0)))
            .XY;
        var inward = box.IsLeftCollider(lid) ? new Vector2(1, -1) : new Vector2(-1, -1);
        player.Press(grip);
        // Moves 470 pixels sideways and as many down: a left lid gripped at (300, 1000) is let go
        // at (770, 530), while a right one goes to the left instead.
        player.MoveTo(grip + 470 * inward, 0.8f);
        player.Release();
        player.Wait(0.3f);
    }
}
