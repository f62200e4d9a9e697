namespace Engine.UI;

/// <summary>A control that does something when it is tapped.</summary>
public class Button : Control, IClickTarget
{
    /// <summary>Raised when it is tapped while usable.</summary>
    public event Action? Clicked;

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
