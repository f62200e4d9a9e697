namespace Engine.Gestures;

/// <summary>Recognises two fingers moving apart or together.</summary>
public sealed class PinchRecognizer : TwoFingerRecognizer
{
    private bool isPinching;

    /// <summary>The distance between the fingers divided by what it was at the previous report.</summary>
    public float DeltaScale { get; private set; } = 1;

    public event Action<PinchRecognizer>? Recognized;
    public event Action<PinchRecognizer>? Completed;

    private protected override void Begin()
    {
        base.Begin();
        isPinching = false;
    }

    private protected override void Moved(Vector2 before, Vector2 after)
    {
        var scale = after.Length() / before.Length();
        if (scale == 1 || !float.IsFinite(scale))
            return;
        (isPinching, DeltaScale) = (true, scale);
        Recognized?.Invoke(this);
    }

    private protected override void Parted()
    {
        if (!isPinching)
            return;
        isPinching = false;
        Completed?.Invoke(this);
    }
}
