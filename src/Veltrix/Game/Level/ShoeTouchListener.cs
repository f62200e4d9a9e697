/*
 * Forwards the gesture manager's static events to the subclass's handlers while the component is
 * enabled.
 */
using Engine.Gestures;

namespace Veltrix.Game;

/// <summary>A stage's controller that hears presses and pans on the shoe while it is enabled.</summary>
public abstract class ShoeTouchListener : Component
{
    public abstract void OnPress(Vector2 screenPosition);

    public abstract void OnPressComplete();

    public abstract void OnPan(PanRecognizer pan);

    public abstract void OnPanComplete(PanRecognizer pan);

    protected override void OnEnable()
    {
        ShoeGestureManager.OnLongPress += OnPress;
        ShoeGestureManager.OnPressComplete += OnPressComplete;
        ShoeGestureManager.OnPan += OnPan;
        ShoeGestureManager.OnPanComplete += OnPanComplete;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable: a handler left subscribed would still be called after its stage has
        // ended, and twice per gesture once the stage is enabled again.
        ShoeGestureManager.OnLongPress -= OnPress;
        ShoeGestureManager.OnPressComplete -= OnPressComplete;
        ShoeGestureManager.OnPan -= OnPan;
        ShoeGestureManager.OnPanComplete -= OnPanComplete;
    }
}
