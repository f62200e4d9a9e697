using Veltrix.Game;

namespace Playtest;

public sealed partial class Campaign
{
    // Whether the seal of the box under way was drawn.
    private ShoeBox? sealedBox;

    // The stage's own Done comes back only once the seal is drawn.
    private bool IsBoxingUnderWay() => Level is { IsBoxingPhase: true, ShoeBox: { } box } && sealedBox != box;

    // Poses a figurine, then brings its box up, shuts the lids and draws the seal, each as its hint shows. A popup
    // over the stage, such as the settings, would take the drags, so nothing is done until it has gone.
    private bool ActOnFigurine()
    {
        if (Screens.ScreenManager.CurrentView != Screens.InGameScreen)
            return false;
        if (Player.PoseShowing() is { } figurine)
        {
            takePicture?.Invoke($"{Level.CurrentLevelData.Id}-pose{figurine.CurrentPoseIndex + 1}");
            player.Pose(figurine);
            return true;
        }
        if (!Level.IsBoxingPhase || Level.ShoeBox is not { } box)
            return false;

        switch (Level.Boxing)
        {
            case LevelManager.BoxingStage.Boxing when Level.IsBoxOpen:
                takePicture?.Invoke($"{Level.CurrentLevelData.Id}-box");
                player.RaiseBox();
                return true;
            case LevelManager.BoxingStage.ClosingLid when !box.LeftLidFinished:
                player.CloseLid(box, box.leftLidCollider);
                return true;
            case LevelManager.BoxingStage.ClosingLid when !box.RightLidFinished:
                player.CloseLid(box, box.rightLidCollider);
                return true;
            case LevelManager.BoxingStage.Sealing when sealedBox != box:
                player.Seal(box);
                sealedBox = box;
                takePicture?.Invoke($"{Level.CurrentLevelData.Id}-sealed");
                return true;
            default:
                return false;
        }
    }
}
