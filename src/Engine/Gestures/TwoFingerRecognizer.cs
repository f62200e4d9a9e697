namespace Engine.Gestures;

/// <summary>Follows the line from the first finger to the second while both are down.</summary>
public abstract class TwoFingerRecognizer : Recognizer
{
    private Vector2? span;

    private protected override void Begin() => span = CurrentSpan();

    private protected override void Continue()
    {
        (var before, span) = (span, CurrentSpan());
        if (before is null)
            return;
        if (span is null)
            Parted();
        else
            Moved(before.Value, span.Value);
    }

    private protected abstract void Moved(Vector2 before, Vector2 after);

    /// <summary>One of the two fingers lifted.</summary>
    private protected virtual void Parted() { }

    private static Vector2? CurrentSpan() =>
        Input.Fingers is [{ IsDown: true } first, { IsDown: true } second, ..]
            ? second.Position - first.Position
            : null;
}
