namespace Engine.UI;

/// <summary>Fades, locks or lets presses through everything below its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the opacity of all below. At 0 nothing is drawn and nothing takes presses.</summary>
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>Whether the controls below answer. Locked ones keep their look and still stop presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses go through everything below.</summary>
    public bool BlocksPresses { get; set; } = true;

    /// <summary>Takes the alpha to a value.</summary>
    public Tween FadeTo(float alpha, float seconds) => this.Tween(() => Alpha, value => Alpha = value, alpha, seconds);
}
