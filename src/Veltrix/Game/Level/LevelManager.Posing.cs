/*
 * Swaps the painted shoe for its figurine and lets the player pose it. PreStartPosing prepares the
 * figurine at once, StartPosing shows the controls after a pause, and FinishPosing leads to the
 * pedestal or the finished design.
 */
namespace Veltrix.Game;

public sealed partial class LevelManager
{
    private const float PauseBeforeFirstPose = 0.1f;

    public void PreStartPosing()
    {
        if (CurrentShoe is not { PoseController: { } figurine } shoe)
            return;

        figurine.Init(shoe);
        figurine.PoseBlendValue = 0;
        figurine.ApplyMaterials();
        shoe.ShoePivot.Active = false;
        figurine.Object.Active = true;
        figurine.SetHandlesVisible(false);
    }

    public void StartPosing()
    {
        if (CurrentShoe?.PoseController is not { } figurine)
            return;

        InGameScreen.TrayHolder.Active = false;
        figurine.SetPoseCanvasVisible(true);
        ExecuteAfter(PauseBeforeFirstPose, figurine.StartNextPoseControl);
    }

    public void FinishPosing()
    {
        CurrentShoe?.PoseController?.SetPoseCanvasVisible(false);
        // The pedestal waits for the ad break; a shoe that is gone or has no custom pedestal goes
        // straight to the finished design.
        if (CurrentShoe is { CustomPedestal: true })
            StartAfterAdBreak(UserData.GetCompletedDesignCount(), StartPedestal);
        else
            ShowDesignComplete();
    }
}
