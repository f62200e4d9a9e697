namespace Veltrix.UI;

/// <summary>A bar of a value out of a maximum, which either jumps or fills over time.</summary>
public sealed class FillBar : Component
{
    // Progress is counted in designs, and a speed-up adds part of one.
    private const string CountFormat = "{0:0.#}/{1:0.#}";

    public required Image fill;
    public Label? label;
    public bool animate;

    /// <summary>Seconds that a fill takes when it animates.</summary>
    public float fillSeconds = 1;

    private Tween? filling;

    public bool IsAnimating => filling?.IsRunning == true;

    /// <summary>The share of the bar that is full, from 0 to 1.</summary>
    public float NormalizedValue => fill.FillAmount;

    public void SetValue(float value, float maximum)
    {
        var target = maximum <= 0 ? 0 : Scalar.Clamp01(value / maximum);
        label?.Text = string.Format(CountFormat, MathF.Max(0, value), maximum);
        filling?.Stop();
        if (animate)
            filling = this.Tween(() => fill.FillAmount, amount => fill.FillAmount = amount, target, fillSeconds)
                .Eased(Ease.OutCubic);
        else
            fill.FillAmount = target;
    }
}
