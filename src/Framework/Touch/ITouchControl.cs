/// <summary>Where a touch stands. It stays <see cref="Up"/> until the next one, and a discarded one is <see cref="None"/>.</summary>
public enum PointerState
{
    None,
    Down,
    Hold,
    Drag,
    Up,
}

public delegate void TouchControlCallback<in T>(T value, PointerState state);

/// <summary>Something bound to a <see cref="CanvasInput"/>, which tells it of every step of a touch.</summary>
public interface ITouchControl
{
    void Invoke(PointerState pointerState);

    void SetCanvasInput(CanvasInput canvasInput);
}

/// <summary>A touch control that reads a value from the touch.</summary>
public interface ITouchControl<out T> : ITouchControl
{
    T GetControlValue();
}
