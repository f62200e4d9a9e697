using Engine.Gestures;

namespace Veltrix.Game;

/// <summary>The controller of a stage in which a press or a pan takes control, until the finger lifts.</summary>
public abstract class PressStateController : ShoeTouchListener
{
    private bool isPanning;

    public bool IsControlling { get; private set; }

    public void ControlBrush() => SetControlling(true);

    public void ReleaseBrush() => SetControlling(false);

    protected virtual void OnControlChanged() { }

    // The end of a touch that outlasts the stage is never heard, so the stage's end stands in for it.
    protected override void OnDisable()
    {
        base.OnDisable();
        isPanning = false;
        ReleaseBrush();
    }

    public override void OnPress(Vector2 screenPosition) => ControlBrush();

    public override void OnPressComplete()
    {
        if (!isPanning)
            ReleaseBrush();
    }

    public override void OnPan(PanRecognizer pan)
    {
        isPanning = true;
        ControlBrush();
    }

    public override void OnPanComplete(PanRecognizer pan)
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
