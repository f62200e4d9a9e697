/// <summary>The base of the controls that hand their value to a callback at every step of a touch.</summary>
public abstract class TouchControl<T> : ITouchControl<T>
{
    protected CanvasInput m_Input = null!;

    protected TouchControl(TouchControlCallback<T>? callback) => ControlCallback = callback;

    public event TouchControlCallback<T>? ControlCallback;

    public abstract T GetControlValue();

    public void Invoke(PointerState pointerState) => ControlCallback?.Invoke(GetControlValue(), pointerState);

    public void SetCanvasInput(CanvasInput canvasInput) => m_Input = canvasInput;
}
