/// <summary>Tells a tap from a long hold, which fires while the finger is still down.</summary>
public sealed class HoldOrTapButton : Component, IPressTarget
{
    /// <summary>
    /// Any value that is not positive would do, since OnUpdate times a press only while its start
    /// is above zero.
    /// </summary>
    private const double NotTimed = -1;

    public float holdTimeRequired = 5;
    public Action? onTap;
    public Action? onHold;

    private double pointerDownTime = NotTimed;
    /// <summary>
    /// Stays set until the next press, so the release that ends a hold is not also a tap.
    /// </summary>
    private bool didHoldEvent;

    public bool IsHoldingDown { get; private set; }

    public void OnPointerDown(PointerEvent pointer) =>
        (didHoldEvent, IsHoldingDown, pointerDownTime) = (false, true, Clock.Time);

    public void OnPointerUp(PointerEvent pointer)
    {
        (IsHoldingDown, pointerDownTime) = (false, NotTimed);
        if (!didHoldEvent)
            onTap?.Invoke();
    }

    /// <summary>
    /// Clearing the start time before the callback keeps OnUpdate from firing the hold again during
    /// the same press.
    /// </summary>
    public void ExecuteHold()
    {
        (didHoldEvent, pointerDownTime) = (true, NotTimed);
        onHold?.Invoke();
    }

    protected override void OnEnable() => (IsHoldingDown, pointerDownTime) = (false, NotTimed);

    protected override void OnUpdate()
    {
        // With 5 required, a press at time 12 fires at the first update after 17.
        if (pointerDownTime > 0 && Clock.Time - pointerDownTime > holdTimeRequired)
            ExecuteHold();
    }
}
