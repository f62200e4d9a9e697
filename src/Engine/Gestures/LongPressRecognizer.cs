namespace Engine.Gestures;

/// <summary>Recognises a touch that stays put for a while. From then on it may move, and it completes when it lifts.</summary>
public sealed class LongPressRecognizer : Recognizer
{
    private bool isPressing;
    private bool hasStrayed;

    public float MinSeconds { get; init; } = 0.5f;

    /// <summary>The farthest it may stray before it is recognised, in centimetres.</summary>
    public float MaxMovement { get; init; } = 1;

    public event Action<LongPressRecognizer>? Recognized;
    public event Action<LongPressRecognizer>? Completed;

    private protected override void Begin() => (isPressing, hasStrayed) = (false, false);

    // Time is judged before movement: a press shorter than a frame counts even when the finger sets off at once.
    private protected override void Continue()
    {
        if (isPressing || hasStrayed)
            return;
        isPressing = Touch.Seconds >= MinSeconds;
        hasStrayed = Touch.Reach > MaxMovement;
        if (isPressing)
            Recognized?.Invoke(this);
    }

    private protected override void End()
    {
        if (isPressing)
            Completed?.Invoke(this);
    }
}
