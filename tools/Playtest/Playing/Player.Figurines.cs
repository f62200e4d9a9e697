using Engine.Physics;
using Veltrix.Game;
using Veltrix.Managers;

namespace Playtest;

public sealed partial class Player
{
    private const float PoseDragSeconds = 0.6f;
    private const float BoxDragPixels = 320;
    private const float LidDragPixels = 470;

    /// <summary>The pose whose handles are showing, if any.</summary>
    public static PoseController? PoseShowing() =>
        World
            .Root.AllBelow<PoseController>()
            .Find(figurine => figurine.controlHandle.Object.IsLive && figurine.targetHandle.Object.IsLive);

    /// <summary>Drags the knob of a pose onto its ring.</summary>
    public void Pose(PoseController figurine) =>
        Drag(figurine.controlHandle.Position, figurine.targetHandle.Position, PoseDragSeconds);

    /// <summary>Drags down from the middle of the screen, as the hand of the open box shows.</summary>
    public void RaiseBox()
    {
        var middle = Screen.Size / 2;
        Press(middle);
        MoveTo(middle - new Vector2(0, BoxDragPixels), 0.5f);
        Release();
    }

    /// <summary>Takes a lid by its free half and drags it over the box, as its hand shows.</summary>
    public void CloseLid(ShoeBox box, Collider lid)
    {
        var isLeft = box.IsLeftCollider(lid);
        var camera = CameraManager.Instance.CurrentMainCamera;
        var grip = camera.WorldToScreen(lid.Object.PointToWorld(new Vector3(isLeft ? 1.6f : -1.6f, 0, 0))).XY;
        Press(grip);
        MoveTo(grip + LidDragPixels * new Vector2(isLeft ? 1 : -1, -1), 0.8f);
        Release();
    }

    /// <summary>Draws the seal across the shut box from its start to its end.</summary>
    public void Seal(ShoeBox box)
    {
        var camera = CameraManager.Instance.CurrentMainCamera;
        Press(camera.WorldToScreen(box.SealStart.Position).XY);
        MoveTo(camera.WorldToScreen(box.SealEnd.Position).XY, 0.5f);
        Release();
    }
}
