namespace Veltrix.Scene.Theme;

/// <summary>Stretches a round-ended filling along an image, as far as that image's fill amount says.</summary>
internal sealed class BarLook(Image progress, ProgressBar bar, Image filling) : Component
{
    // Covers all but a hundredth of the way in half a second.
    private const float Pace = 9;
    private const float CloseEnough = 0.001f;

    private float? shown;

    protected override void OnDisable() => shown = null;

    protected override void OnLateUpdate()
    {
        var target = progress.FillAmount;
        var amount = float.Lerp(target, shown ?? target, MathF.Exp(-Pace * Clock.Delta));
        shown = amount = MathF.Abs(amount - target) < CloseEnough ? target : amount;
        var room = progress.UIRect.Size;
        filling.Enabled = amount > 0;
        bar.Value = float.Lerp(room.Y / room.X, 1, amount);
    }
}
