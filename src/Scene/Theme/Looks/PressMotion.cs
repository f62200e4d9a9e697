/*
 * Polls the button's state late in each frame and, only when it has changed, replaces the last
 * scale tween with one towards the new state's scale.
 */
namespace Veltrix.Scene.Theme;

/// <summary>Swells a button's look under the pointer, dips it while pressed, and lets it spring back.</summary>
internal sealed class PressMotion(Button button, SceneObject look) : Component
{
    private const float HoverScale = 1.03f;
    private const float PressScale = 0.97f;

    private ControlState shown;
    private Tween? motion;

    protected override void OnLateUpdate()
    {
        var state = button.State;
        if (state == shown)
            return;
        // Chosen before shown is overwritten, since leaving Pressed has its own timing: Pressed to
        // Hovered takes 0.18 seconds and overshoots 1.03 before settling.
        var (seconds, ease) =
            state == ControlState.Pressed ? (0.06f, Ease.OutQuad)
            : shown == ControlState.Pressed ? (0.18f, Ease.OutBack)
            : (0.1f, Ease.OutQuad);
        shown = state;
        motion?.Stop();
        motion = look.ScaleTo(ScaleOf(state), seconds).Eased(ease);
    }

    protected override void OnDisable()
    {
        // Stopped first, so that the tween can't move the scale after the reset.
        motion?.Stop();
        (shown, look.LocalScale) = (ControlState.Normal, Vector3.One);
    }

    private static float ScaleOf(ControlState state) =>
        state switch
        {
            ControlState.Hovered => HoverScale,
            ControlState.Pressed => PressScale,
            _ => 1,
        };
}
