/// <summary>Whether a <see cref="DragAxisControl"/> reports the whole way or the change since its last report.</summary>
public enum ControlValueType
{
    Absolute,
    Delta,
}

/// <summary>
/// Reports how far the pointer has moved along an axis since the press, in halves of a share of the panel's width:
/// with a ratio of 0.2, a fifth of the width reads as 2.
/// </summary>
public sealed class DragAxisControl(Vector2 dragAxis, float dragAxisScreenRatio, TouchControlCallback<float>? callback)
    : ITouchControl<float>
{
    private CanvasInput? m_Input;
    private float m_PrevValue;

    public event TouchControlCallback<float>? ControlCallback = callback;

    public float DragAxisScreenRatio { get; set; } = dragAxisScreenRatio;
    public Vector2 DragAxis { get; set; } = dragAxis;
    public ControlValueType ValueType { get; set; } = ControlValueType.Absolute;

    public float GetControlValue()
    {
        var input = m_Input ?? throw new InvalidOperationException("The drag control is not bound to a panel.");
        var along = Vector2.Dot(DragAxis, input.CurrentPosition - input.StartPosition);
        return along / (DragAxisScreenRatio * input.PanelWidth) * 2;
    }

    public void Invoke(PointerState pointerState)
    {
        var value = GetControlValue();
        ControlCallback?.Invoke(ValueType == ControlValueType.Delta ? value - m_PrevValue : value, pointerState);
        m_PrevValue = value;
    }

    public void SetCanvasInput(CanvasInput canvasInput) => m_Input = canvasInput;
}
