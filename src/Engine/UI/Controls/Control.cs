namespace Engine.UI;

/// <summary>What a <see cref="Control"/> should look like.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>
/// Something to press, which then is the selection. It has no look: a theme follows its <see cref="State"/>.
/// </summary>
public abstract class Control : Component, IPressTarget, IHoverTarget
{
    private bool isHovered;
    private bool isHeld;

    /// <summary>Raised when <see cref="State"/> has changed.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>Raised when it becomes the selection.</summary>
    public event Action? Selected;

    /// <summary>Its own switch. Off, it looks disabled and does nothing, but still stops presses.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it would answer a press: it is running, interactable, and in no locked group.</summary>
    public bool IsUsable
    {
        get
        {
            for (var item = Object; item is not null; item = item.Parent)
            {
                if (item.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    public ControlState State { get; private set; }

    public Vector2 LeastTarget { get; set; }

    void IPressTarget.OnPointerDown(PointerEvent pointer)
    {
        isHeld = IsUsable;
        Refresh();
    }

    void IPressTarget.OnPointerUp(PointerEvent pointer)
    {
        isHeld = false;
        Refresh();
    }

    void IHoverTarget.OnHoverChanged(bool isOver)
    {
        isHovered = isOver;
        Refresh();
    }

    internal void NoteSelection(bool isSelected)
    {
        Refresh();
        if (isSelected)
            Selected?.Invoke();
    }

    /// <summary>Runs when the state has changed, and with <paramref name="instant"/> each time it is enabled.</summary>
    protected virtual void OnStateChanged(ControlState state, bool instant) { }

    protected override void OnEnable() => Refresh(instant: true);

    protected override void OnDisable()
    {
        (isHeld, isHovered) = (false, false);
        if (UIEvents.Selected == this)
            UIEvents.Selected = null;
        Refresh();
    }

    private protected override void OnAttach() => _ = Object.UIRect;

    private void Refresh(bool instant = false)
    {
        var previous = State;
        State =
            !Interactable ? ControlState.Disabled
            : isHeld ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : UIEvents.Selected == this ? ControlState.Selected
            : ControlState.Normal;
        if (IsRunning && (instant || State != previous))
            OnStateChanged(State, instant);
        if (State != previous)
            StateChanged?.Invoke(State);
    }
}
