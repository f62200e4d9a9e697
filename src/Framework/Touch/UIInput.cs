/// <summary>A panel that follows one pointer at a time and tells its subclass of each step. Positions are screen pixels.</summary>
public class UIInput : Component, IPressTarget, IDragTarget
{
    private int? m_PointerID;

    public Vector2 StartPosition { get; private set; }
    public Vector2 CurrentPosition { get; private set; }
    public Vector2 PreviousPosition { get; set; }
    public float PanelWidth => Screen.Width;
    public float PanelHeight => Screen.Height;
    public PointerState CurrentState { get; protected set; }

    /// <summary>The last event of the current or last touch.</summary>
    public PointerEvent PointerMetaData { get; private set; }

    protected bool IsPointerDown => m_PointerID is not null;

    /// <summary>Whether two points differ by no more than rounding.</summary>
    public static bool VectorEquals(Vector3 a, Vector3 b) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), Vector3.Max(Vector3.Abs(a), Vector3.Abs(b)) * 1e-6f);

    public virtual void OnPointerDown(PointerEvent data)
    {
        if (IsPointerDown)
            return;
        (m_PointerID, PointerMetaData) = (data.Finger, data);
        StartPosition = CurrentPosition = data.Position;
        Report(PointerState.Down);
    }

    public virtual void OnDrag(PointerEvent data)
    {
        if (data.Finger == m_PointerID)
            (PreviousPosition, CurrentPosition, PointerMetaData) = (CurrentPosition, data.Position, data);
    }

    public virtual void OnPointerUp(PointerEvent data)
    {
        if (data.Finger != m_PointerID)
            return;
        (m_PointerID, PointerMetaData) = (null, data);
        Report(PointerState.Up);
    }

    /// <summary>Forgets the touch under way without a word; the rest of it is ignored.</summary>
    public void DiscardCurrentTouch()
    {
        if (IsPointerDown)
            (m_PointerID, CurrentState) = (null, PointerState.None);
    }

    /// <summary>Hears the press, a hold or a drag in every frame after it, and the release.</summary>
    protected virtual void OnPointerEvent(PointerEvent data, PointerState state) { }

    protected override void OnUpdate()
    {
        if (!IsPointerDown)
            return;
        var isStill = VectorEquals(CurrentPosition.WithZ(), PreviousPosition.WithZ());
        PreviousPosition = CurrentPosition;
        Report(isStill ? PointerState.Hold : PointerState.Drag);
    }

    protected override void OnDisable() => DiscardCurrentTouch();

    private void Report(PointerState state)
    {
        CurrentState = state;
        OnPointerEvent(PointerMetaData, state);
    }
}
