/*
 * Makes one move towards packing a model at each call: it reads the level's boxing stage, answers
 * with the drag for that stage and gives the game half a second to react. It keeps no place in the
 * sequence itself, so it has to be called again until the game has gone through the stages. True
 * means that a drag was made, false that there was nothing to drag yet.
 */
using Engine.Physics;
using Veltrix.Game;
using Veltrix.Managers;

namespace Playtest;

public sealed partial class Campaign
{
    private const float BoxDragSeconds = 0.6f;
    private const int MostBoxDrags = 12;

    private int boxDrags;

    // Raises the box, shuts its lids and draws the seal, as far as the box shows it is ready for each.
    private bool Box()
    {
        if (Level is not { IsBoxingPhase: true, ShoeBox: { } box } level)
            return false;
        // Stage None is not counted, but a call at another stage is, even if it ends up dragging
        // nothing; the thirteenth one throws.
        if (level.Boxing != LevelManager.BoxingStage.None && ++boxDrags > MostBoxDrags)
            throw new PlaytestException(
                $"The box of {level.CurrentLevelData.Id} was not closed and sealed after {MostBoxDrags} drags."
            );
        var camera = CameraManager.Instance.CurrentMainCamera;
        Vector2 OnScreen(Vector3 point) => camera.WorldToScreen(point).XY;
        switch (level.Boxing)
        {
            case LevelManager.BoxingStage.Boxing when level.IsBoxOpen:
                takePicture?.Invoke($"{level.CurrentLevelData.Id}-box");
                // The box follows a drag down the screen.
                player.Drag(new(540, 1300), new(540, 800), BoxDragSeconds);
                player.Wait(0.5f);
                return true;
            case LevelManager.BoxingStage.ClosingLid:
                // The left lid goes first; the right one gets its turn only once the game reports
                // the left as finished.
                var lid =
                    !box.LeftLidFinished ? box.leftLidCollider
                    : !box.RightLidFinished ? box.rightLidCollider
                    : null;
                if (lid is null || LidPixel(lid) is not { } from)
                    return false;
                takePicture?.Invoke($"{level.CurrentLevelData.Id}-lid");
                var middle = OnScreen(box.Object.Position);
                // Goes level to the middle, then on to the far side and down. From (300, 1000)
                // with the middle at (540, 900), the path is (300, 1000), (540, 1000), (780, 700).
                player.DragAlong(
                    [from, middle with { Y = from.Y }, middle + (middle - from) with { Y = -200 }],
                    speed: 900
                );
                player.Wait(0.5f);
                return true;
            case LevelManager.BoxingStage.Sealing:
                takePicture?.Invoke($"{level.CurrentLevelData.Id}-seal");
                player.Drag(OnScreen(box.SealStart.Position), OnScreen(box.SealEnd.Position), BoxDragSeconds);
                player.Wait(0.5f);
                return true;
            default:
                return false;
        }

        Vector2? LidPixel(Collider collider)
        {
            var center = OnScreen(collider.Bounds.Center);
            // The lid can be gripped only if the ray through its centre hits it first; with
            // something else in front, or no hit, there is no pixel.
            return Rays.Cast(camera.RayThrough(center))?.Collider == collider ? center : null;
        }
    }
}
