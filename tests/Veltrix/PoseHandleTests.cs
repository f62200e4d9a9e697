/*
 * Drives the pose handle with a simulated pointer after a painting has been submitted. Pointer
 * positions are built from the line between handle and target, so the test can separate movement
 * along that line from movement beside it.
 */
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.GameTests;

/// <summary>How the control handle of a pose follows a pointer that does not go straight to the target.</summary>
public class PoseHandleTests : LevelTestBase
{
    private static PoseController Figurine => Shoe.PoseController!;

    [GameFact]
    public void TheHandleOnlyEverSlidesTowardsItsTargetAndThePoseFollowsHowFarItGot()
    {
        StartInStore();
        StartPainting("BearRunner");
        SubmitPainting();
        RunUntil(() => Figurine.CurrentPoseIndex == 0 && Figurine.controlHandle.Object.IsLive);
        var handle = Figurine.controlHandle;
        var (start, target) = (handle.Position, Figurine.targetHandle.Position);
        var along = Vector2.Normalize(target - start);
        // A quarter turn of the unit vector, so moving along it adds nothing to the progress
        // towards the target.
        var across = new Vector2(-along.Y, along.X);

        Player.Press(start);
        Player.MoveTo(start + 150 * across, 0.3f);
        // Now the pointer is behind the start, where an unclamped handle would follow it
        // backwards.
        Player.MoveTo(start - 150 * along, 0.3f);
        Assert.True(
            Vector2.Distance(start, handle.Position) < 1,
            $"The handle went from {start} to {handle.Position}."
        );
        Assert.Equal(0, Figurine.PoseBlendValue, 1e-3f);

        var halfway = (start + target) / 2;
        Player.MoveTo(halfway + 150 * across, 0.3f);
        Assert.True(Vector2.Distance(halfway, handle.Position) < 1, $"The handle is at {handle.Position}.");
        // Half of the way to the first target is half of one pose's share of the blend: with 4
        // poses, 0.125.
        Assert.Equal(0.5f / Figurine.PoseCount, Figurine.PoseBlendValue, 1e-3f);
        Player.MoveTo(start, 0.3f);
        Player.Release();
        Assert.True(Vector2.Distance(halfway, handle.Position) < 1, $"The handle came back to {handle.Position}.");

        Assert.False(handle.IsShowingTutorial);
        // The tutorial returns only after the handle has been left alone for a while.
        Host.Run(2.2f);
        Assert.True(handle.IsShowingTutorial);
    }
}
