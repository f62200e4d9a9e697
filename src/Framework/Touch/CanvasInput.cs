/// <summary>The phase of the frame in which a <see cref="CanvasInput"/> reports drags.</summary>
public enum UpdateMode
{
    FixedStep,
    PerFrame,
    LateFrame,
}

/// <summary>Hands a touch to the controls bound to it. Moving or not, a held pointer is a drag at every tick.</summary>
public sealed class CanvasInput : UIInput
{
    public UpdateMode updateMode = UpdateMode.PerFrame;

    private readonly List<ITouchControl> m_TouchControls = [];

    public void BindControl(ITouchControl control)
    {
        control.SetCanvasInput(this);
        m_TouchControls.Add(control);
    }

    public void UnbindControl(ITouchControl control) => m_TouchControls.Remove(control);

    public void UnbindControlOfType(Type controlType)
    {
        if (m_TouchControls.Find(control => control.GetType() == controlType) is { } first)
            UnbindControl(first);
    }

    public void UnbindAllControls(bool discardCurrentTouch)
    {
        if (discardCurrentTouch)
            DiscardCurrentTouch(callPointerUp: true);
        m_TouchControls.Clear();
    }

    /// <summary>Forgets any touch. When asked, every control hears a release, even if there was no touch.</summary>
    public void DiscardCurrentTouch(bool callPointerUp)
    {
        DiscardCurrentTouch();
        if (callPointerUp)
            TellControls(PointerState.Up);
    }

    /// <summary>The pointer's position as a fraction of the screen.</summary>
    public Vector2 GetTapHoldValue() => CurrentPosition / Screen.Size;

    protected override void OnPointerEvent(PointerEvent data, PointerState state)
    {
        PreviousPosition = CurrentPosition;
        TellControls(state);
    }

    protected override void OnFixedUpdate() => UpdateInput(UpdateMode.FixedStep);

    protected override void OnUpdate() => UpdateInput(UpdateMode.PerFrame);

    protected override void OnLateUpdate() => UpdateInput(UpdateMode.LateFrame);

    protected override void OnDisable() => DiscardCurrentTouch(callPointerUp: IsPointerDown);

    private void UpdateInput(UpdateMode phase)
    {
        if (phase != updateMode || !IsPointerDown)
            return;
        (CurrentState, PreviousPosition) = (PointerState.Drag, CurrentPosition);
        // A control may end its stage, and so unbind the others, from within its callback.
        for (var i = m_TouchControls.Count - 1; i >= 0; i = Math.Min(i, m_TouchControls.Count) - 1)
            m_TouchControls[i].Invoke(PointerState.Drag);
    }

    private void TellControls(PointerState state)
    {
        for (var i = 0; i < m_TouchControls.Count; i++)
            m_TouchControls[i].Invoke(state);
    }
}
