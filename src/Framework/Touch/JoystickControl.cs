/// <summary>Reports the way from where the touch began, in radii and at most one long.</summary>
public sealed class JoystickControl(float diameterRatio, TouchControlCallback<Vector2>? callback)
    : TouchControl<Vector2>(callback)
{
    /// <summary>The radius as a share of the panel's width.</summary>
    public float RadiusRatio { get; set; } = diameterRatio / 2;

    public float Radius => RadiusRatio * m_Input.PanelWidth;

    public override Vector2 GetControlValue()
    {
        var offset = m_Input.CurrentPosition - m_Input.StartPosition;
        return offset / MathF.Max(Radius, offset.Length());
    }
}
