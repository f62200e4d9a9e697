namespace Engine.UI;

/// <summary>A control that each tap switches on or off.</summary>
public class Toggle : Control, IClickTarget
{
    /// <summary>Raised when <see cref="IsOn"/> has changed, by a tap or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}
