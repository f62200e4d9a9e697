using Engine.Gestures;

namespace Veltrix.Game;

/// <summary>The controller of a stage in which a press or a pan takes control, until the finger lifts.</summary>
public abstract class PressStateController : Component
{
    private bool isPanning;

    public bool IsControlling { get; private set; }

    public void ControlBrush() => SetControlling(true);

    public void ReleaseBrush() => SetControlling(false);

    protected virtual void OnControlChanged() { }

    protected override void OnEnable()
    {
        ShoeGestureManager.OnLongPress += OnPress;
        ShoeGestureManager.OnPressComplete += OnPressComplete;
        ShoeGestureManager.OnPan += OnPan;
        ShoeGestureManager.OnPanComplete += OnPanComplete;
    }

    // The end of a touch that outlasts the stage is never heard, so the stage's end stands in for it.
    protected override void OnDisable()
    {
        ShoeGestureManager.OnLongPress -= OnPress;
        ShoeGestureManager.OnPressComplete -= OnPressComplete;
        ShoeGestureManager.OnPan -= OnPan;
        ShoeGestureManager.OnPanComplete -= OnPanComplete;
        isPanning = false;
        ReleaseBrush();
    }

    private void OnPress(Vector2 screenPosition) => ControlBrush();

    private void OnPressComplete()
    {
        if (!isPanning)
            ReleaseBrush();
    }

    private void OnPan(PanRecognizer pan)
    {
        isPanning = true;
        ControlBrush();
    }

    private void OnPanComplete(PanRecognizer pan)
    {
        isPanning = false;
        ReleaseBrush();
    }

    private void SetControlling(bool isControlling)
    {
        if (IsControlling == isControlling)
            return;

        IsControlling = isControlling;
        OnControlChanged();
    }
}
