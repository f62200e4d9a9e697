/*
 * Polls the state late in each frame and redraws the switch only when it differs from the one last
 * drawn.
 */
namespace Veltrix.Scene.Theme;

/// <summary>Slides a switch's knob to the side of its state, and colours its track.</summary>
internal sealed class SwitchLook(Func<bool> isOn, Image track, UIRect knob, Label label) : Component
{
    private const float KnobTravel = 70;
    private const float LabelShift = 50;
    private const float Seconds = 0.18f;

    private bool? shown;

    /// <summary>
    /// Null equals neither state, so the next update redraws and places the knob without a slide.
    /// </summary>
    protected override void OnDisable() => shown = null;

    protected override void OnLateUpdate()
    {
        var state = isOn();
        if (state == shown)
            return;
        var (ramp, side) = state ? (Ramp.Go, Vector2.UnitX) : (Ramp.Off, -Vector2.UnitX);
        track.Sprite = Art.Pill(new Shade(ramp.Lip, ramp.Base, 0.5f), ramp.Edge);
        // Label and knob take opposite sides: on puts the knob at 70 and the label at -50.
        label.On(ramp).UIRect.Offset = -side * LabelShift;
        knob.StopTweens();
        if (shown is null)
            knob.Offset = side * KnobTravel;
        else
            knob.SlideTo(side * KnobTravel, Seconds).Eased(Ease.OutCubic);
        shown = state;
    }
}
