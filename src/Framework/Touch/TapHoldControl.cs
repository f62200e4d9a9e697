/// <summary>Reports where the pointer is, in screen pixels.</summary>
public sealed class TapHoldControl(TouchControlCallback<Vector2>? callback) : TouchControl<Vector2>(callback)
{
    public override Vector2 GetControlValue() => m_Input.CurrentPosition;
}
