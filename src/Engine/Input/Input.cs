namespace Engine;

/// <summary>
/// What the user is doing in this frame. The host posts events to one queue, and each frame takes as many as it
/// can show faithfully: a press, the drag after it and its release always arrive in different frames.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    private static readonly Finger[] AllFingers = [new(), new(), new()];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> ChangedKeys = [];

    /// <summary>The first finger, which is the mouse with its left button.</summary>
    public static Finger Pointer => AllFingers[0];

    /// <summary>Every finger the engine tracks, touching or not.</summary>
    public static ReadOnlySpan<Finger> Fingers => AllFingers;

    /// <summary>Whether fingers after the first are heard.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>Whether the host shows the mouse cursor.</summary>
    public static bool CursorVisible { get; set; } = true;

    /// <summary>Whether the host should take typing, which may bring up an input method.</summary>
    public static bool WantsText { get; private set; }

    /// <summary>Notches the wheel turned in this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The text typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Whether a key is held.</summary>
    public static bool IsDown(Key key) => HeldKeys.Contains(key);

    /// <summary>Whether a key went down in this frame.</summary>
    public static bool WasPressed(Key key) => ChangedKeys.Contains(key) && IsDown(key);

    /// <summary>Whether a key went down in this frame; if so, nobody who asks later hears of it.</summary>
    public static bool TakePress(Key key) => WasPressed(key) && ChangedKeys.Remove(key);

    /// <summary>Whether a key came up in this frame.</summary>
    public static bool WasReleased(Key key) => ChangedKeys.Contains(key) && !IsDown(key);

    /// <summary>Keeps <see cref="Typed"/> coming for one more frame.</summary>
    public static void AskForText() => WantsText = true;

    /// <summary>For the host: queues an event for the next frame that can take it.</summary>
    public static void Post(InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    internal static void ReleasePointer() => Post(new InputEvent.Release(Pointer.Position));

    internal static void BeginFrame()
    {
        foreach (var finger in AllFingers)
            (finger.Delta, finger.WasPressed, finger.WasReleased) = (Vector2.Zero, false, false);
        ChangedKeys.Clear();
        (Wheel, Typed, WantsText) = (0, "", false);
        while (Pending.TryPeek(out var next) && TryApply(next))
            Pending.Dequeue();
    }

    private static bool TryApply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.Press press:
                return TryTouch(press.Finger, press.Position, isDown: true);
            case InputEvent.Move move:
                return TryTouch(move.Finger, move.Position, isDown: null);
            case InputEvent.Release release:
                return TryTouch(release.Finger, release.Position, isDown: false);
            case InputEvent.KeyChange change when ChangedKeys.Contains(change.Key):
                return false;
            case InputEvent.KeyChange change:
                if (change.IsDown ? HeldKeys.Add(change.Key) : HeldKeys.Remove(change.Key))
                    ChangedKeys.Add(change.Key);
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.Text text:
                Typed += text.Typed;
                break;
        }
        return true;
    }

    private static bool TryTouch(int index, Vector2 position, bool? isDown)
    {
        if (index >= (MultiTouch ? AllFingers.Length : 1))
            return true;
        var finger = AllFingers[index];
        if (isDown == finger.IsDown)
            return true;
        var wouldHideADrag = isDown == false && finger.Delta != Vector2.Zero;
        if (finger.WasPressed || finger.WasReleased || wouldHideADrag)
            return false;

        finger.Delta = isDown == true ? Vector2.Zero : finger.Delta + position - finger.Position;
        finger.Position = position;
        if (isDown is { } down)
            (finger.IsDown, finger.WasPressed, finger.WasReleased) = (down, down, !down);
        return true;
    }
}
