namespace Engine.UI;

/// <summary>
/// Stretches a child over a part of its rectangle, from the left, so that a sliced fill keeps its round ends.
/// </summary>
public sealed class ProgressBar(UIRect fill) : Component
{
    /// <summary>How full it is, from 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
            fill.Anchors = new Rect(0, 0, field, 1);
        }
    }

    /// <summary>Takes the value to another.</summary>
    public Tween FillTo(float value, float seconds) => this.Tween(() => Value, next => Value = next, value, seconds);

    protected override void OnCreate() => fill.Fill().Anchors = new Rect(0, 0, Value, 1);
}
