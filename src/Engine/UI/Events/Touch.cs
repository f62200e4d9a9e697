/*
 * Turns one finger's input into calls on the components under it. Follow handles a press or a move
 * and then a release, so a touch that starts and ends within one frame gets both. Press chooses
 * the receiver and the drag target, Drag may take the press away from the receiver, and Release
 * sends pointer-up, drag end and click, in that order.
 */
namespace Engine.UI;

/// <summary>Follows one finger from its press to its release, and tells the components it concerns.</summary>
internal sealed class Touch(int index)
{
    /// <summary>
    /// Those told of the press, which LetGo tells of the lift if they still run.
    /// </summary>
    private readonly List<IPressTarget> pressed = [];
    private SceneObject? receiver;
    private IDragTarget? dragged;
    private bool isDragging;
    private Vector2 pressPosition;

    private Finger Finger => Input.Fingers[index];

    private PointerEvent Event => new(index, Finger.Position, pressPosition, Finger.Delta);

    public void Follow()
    {
        if (Finger.WasPressed)
            Press();
        else if (Finger.Delta != Vector2.Zero && dragged is Component { IsRunning: true })
            Drag(dragged);
        if (Finger.WasReleased)
            Release();
    }

    /// <summary>
    /// Used at press and at release, so that a finger moving between two parts of one button still
    /// taps it.
    /// </summary>
    private static SceneObject? ReceiverOf(SceneObject? hit)
    {
        while (hit is not null && hit.Find<IPressTarget>() is null && hit.Find<IClickTarget>() is null)
            hit = hit.Parent;
        return hit;
    }

    private void Press()
    {
        // The press position is stored first because Event, built anew at each use, reads it.
        var hit = UIEvents.ObjectAt(pressPosition = Finger.Position);
        (receiver, dragged, isDragging) = (ReceiverOf(hit), UIEvents.Nearest<IDragTarget>(hit), false);
        UIEvents.PressedControl = UIEvents.Nearest<Control>(hit);
        UIEvents.Selected = UIEvents.PressedControl is { IsUsable: true } control ? control : null;
        UIEvents.Nearest<ScrollView>(hit)?.StopGliding();
        pressed.Clear();
        // Without a receiver the comparison with null is false and the loop does not run.
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is { IsRunning: true } and IPressTarget target)
                pressed.Add(target);
        }
        foreach (var target in pressed)
            target.OnPointerDown(Event);
    }

    private void Drag(IDragTarget target)
    {
        // The target is asked at each move until it agrees, and then no more for this touch.
        if (!isDragging && !(isDragging = target.TryBeginDrag(Event)))
            return;
        // Clearing the receiver here also rules out a tap on release; a drag target on the
        // receiver's own object leaves the press alone.
        if (receiver is not null && receiver != ((Component)target).Object)
            LetGo();
        target.OnDrag(Event);
    }

    // Losing the focus lifts the finger too, which must not count as a tap.
    private void Release()
    {
        // This has to be worked out before LetGo clears the receiver.
        var tapped = App.HasFocus && receiver == ReceiverOf(UIEvents.ObjectAt(Finger.Position)) ? receiver : null;
        // The drag state is copied and reset before any component is called.
        var wasDragged = isDragging ? dragged : null;
        (dragged, isDragging) = (null, false);
        LetGo();
        wasDragged?.OnDragEnd(Event);
        for (var i = 0; i < tapped?.Components.Count; i++)
        {
            if (tapped.Components[i] is { IsRunning: true } and IClickTarget target)
                target.OnClick(Event);
        }
    }

    private void LetGo()
    {
        receiver = null;
        foreach (var target in pressed)
        {
            if (target is Component { IsRunning: true })
                target.OnPointerUp(Event);
        }
        pressed.Clear();
    }
}
