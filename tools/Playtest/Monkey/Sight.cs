using Veltrix.Game;
using Veltrix.Managers;
using Veltrix.UI;

namespace Playtest.Monkey;

/// <summary>
/// What a player sees of the game, coarsely: the view on top and the stage under it, where the camera looks, how
/// far the level and the player have come, and which controls would answer a press. The money is left out, as the
/// shelves earn it by themselves. Two sights are equal when nothing that a player could tell apart has changed.
/// </summary>
internal sealed record Sight(string View, string Stage, Vector3 Camera, string Progress, string Pressable)
{
    // Camera moves smaller than this, in world units, are drift rather than something a player notices.
    private const float CameraGrain = 0.05f;

    public static Sight Now()
    {
        var level = LevelManager.Instance;
        var camera = CameraManager.Instance.CurrentMainCamera.Object.Position;
        var pose = Player.PoseShowing();
        var box = level.ShoeBox;
        return new(
            ViewLog.ViewOnTop() ?? "none",
            ViewLog.StageNow() ?? "none",
            Vector3.Round(camera / CameraGrain),
            string.Join(
                ' ',
                GameManager.Instance.UserData.GetCompletedDesignCount(),
                Player.LoosePieces().Count,
                pose is null ? "-" : $"{pose.CurrentPoseIndex}:{MathF.Round(pose.PoseBlendValue, 1)}",
                level.Boxing,
                box is null ? "-" : $"{box.LeftLidFinished}{box.RightLidFinished}"
            ),
            string.Join(' ', Player.Pressables().Select(control => control.Object.Path).Order())
        );
    }

    public override string ToString() => $"{View} over the stage {Stage}, where these answer: {Pressable}";
}
