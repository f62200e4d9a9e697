namespace Engine.UI;

/// <summary>Hands each frame's input to the UI, before any update hook runs, and keeps the selection.</summary>
public static class UIEvents
{
    private static readonly Touch[] Touches = [.. Enumerable.Range(0, Input.Fingers.Length).Select(i => new Touch(i))];
    private static Control? selected;
    private static IHoverTarget? hovered;

    /// <summary>The control that was last pressed, until a press lands elsewhere or it stops running.</summary>
    public static Control? Selected
    {
        get => selected;
        set
        {
            var previous = selected;
            selected = value;
            if (previous == value)
                return;
            previous?.NoteSelection(false);
            value?.NoteSelection(true);
        }
    }

    /// <summary>
    /// The control that the latest press landed on, usable or not, until the next press. Unlike the selection, it stays
    /// when the control stops running, such as a button that closes its window.
    /// </summary>
    public static Control? PressedControl { get; internal set; }

    /// <summary>Whether a press where the pointer is would land on UI.</summary>
    public static bool IsPointerOverUI => ObjectAt(Input.Pointer.Position) is not null;

    /// <summary>The object that a press at a screen pixel would land on, if any.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel) => HitTest.At(pixel);

    /// <summary>The component of a kind that would hear a press at a screen pixel, if any.</summary>
    public static T? TargetAt<T>(Vector2 pixel)
        where T : class => Nearest<T>(ObjectAt(pixel));

    internal static T? Nearest<T>(SceneObject? item)
        where T : class
    {
        for (; item is not null; item = item.Parent)
        {
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is { IsRunning: true } and T target)
                    return target;
            }
        }
        return null;
    }

    internal static void Dispatch()
    {
        var pointer = Input.Pointer;
        var isPresent = App.HasFocus && pointer.Position != Vector2.Zero;
        var under = isPresent ? ObjectAt(pointer.Position) : null;
        Hover(Nearest<IHoverTarget>(under));
        foreach (var touch in Touches)
            touch.Follow();
        if (Input.Wheel != 0)
            Nearest<IWheelTarget>(under)?.OnWheel(Input.Wheel);
    }

    private static void Hover(IHoverTarget? target)
    {
        if (target == hovered)
            return;
        var previous = hovered;
        hovered = target;
        previous?.OnHoverChanged(false);
        target?.OnHoverChanged(true);
    }
}
