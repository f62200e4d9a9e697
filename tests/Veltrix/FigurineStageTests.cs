using Engine.Physics;
using Veltrix.Game;
using Veltrix.Managers;

namespace Tests.GameTests;

/// <summary>A figurine shoe from its poses to its sealed box, by pointer.</summary>
public class FigurineStageTests : LevelTestBase
{
    private static PoseController Figurine => Shoe.PoseController!;
    private static Camera Camera => CameraManager.Instance.CurrentMainCamera;

    [GameFact]
    public void TheFigurineIsPosedInThePlayersPaintAndThenBoxedLidsAndSeal()
    {
        var completions = 0;
        GameManager.OnLevelComplete += (_, _, _) => completions++;
        StartInStore();
        PaintAndPose();
        var painted = Shoe.Object.Find<DisplayShoe>()!.source.Materials[0];
        Assert.All(Figurine.materialSetters, setter => Assert.Same(painted, setter.destination2!.Material));
        Assert.Equal(1, Figurine.PoseBlendValue);

        RunUntil(() => Level.IsPedestalPhase);
        Level.UpdatePedestal(Content.AccessoriesLibrary.Pedestals[0].Prefab.Value);
        Level.PreFinishPedestal();
        Level.FinishPedestal();
        RunUntil(() => Level.IsBoxOpen);
        var box = Level.ShoeBox!;
        var middle = Screen.Size / 2;
        Player.Press(middle);
        Player.MoveTo(middle - new Vector2(0, 300), 0.5f);
        Player.Release();
        RunUntil(() => Level.Boxing == LevelManager.BoxingStage.ClosingLid);
        Host.Run(0.8f);

        CloseLid(box, box.leftLidCollider);
        Assert.Equal((true, false), (box.LeftLidFinished, box.RightLidFinished));
        CloseLid(box, box.rightLidCollider);
        Assert.Equal(ShoeBox.ClosedRotation, box.GetRightLidAngle(), 0.01f);
        RunUntil(() => Level.Boxing == LevelManager.BoxingStage.Sealing);
        Host.Run(0.5f);

        var (from, to) = (
            Camera.WorldToScreen(box.SealStart.Position).XY,
            Camera.WorldToScreen(box.SealEnd.Position).XY
        );
        Player.Press(from);
        Player.MoveTo(to, 0.5f);
        Player.Release();
        Assert.InRange(box.CurrentSeal!.SealScale, 1, 3);
        Level.PreFinishBoxing();
        Level.FinishBoxing();
        Host.Run(1);
        Assert.Equal((1, false), (completions, Level.IsBoxedPerfectly()));
    }

    [GameFact]
    public void AnUnknownBoxIsReportedAndTheFirstBoxIsUsed()
    {
        StartInStore();
        State.SetSelectedShoeBox("NoSuchBox");
        PaintAndPose();
        RunUntil(() => Level.IsPedestalPhase);
        Level.PreFinishPedestal();
        Level.FinishPedestal();
        RunUntil(() => Level.IsBoxOpen);
        Assert.Contains(
            Messages,
            message => message.Text.Contains("Failed to find selected shoebox with ID: NoSuchBox")
        );
        Assert.StartsWith(Content.AccessoriesLibrary.ShoeBoxAccessoryData[0].Id, Level.ShoeBox!.Object.Name);
    }

    private void PaintAndPose()
    {
        StartPainting("BearRunner");
        foreach (var section in Shoe.sections)
            Paint(section);
        SubmitPainting();
        for (var pose = 0; pose < 2; pose++)
        {
            RunUntil(() => Figurine.CurrentPoseIndex == pose && Figurine.controlHandle.Object.IsLive);
            Player.Drag(Figurine.controlHandle.Position, Figurine.targetHandle.Position, 0.6f);
        }
        RunUntil(() => Figurine.CurrentPoseIndex == Figurine.PoseCount);
    }

    private void CloseLid(ShoeBox box, Collider lid)
    {
        var isLeft = box.IsLeftCollider(lid);
        var grip = Camera.WorldToScreen(lid.Object.PointToWorld(new Vector3(isLeft ? 1.6f : -1.6f, 0, 0))).XY;
        Player.Press(grip);
        Player.MoveTo(grip + 470 * new Vector2(isLeft ? 1 : -1, -1), 0.8f);
        Player.Release();
        Host.Run(0.3f);
    }
}
