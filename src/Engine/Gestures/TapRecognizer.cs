namespace Engine.Gestures;

/// <summary>Recognises one finger touching briefly, or doing so several times in quick succession on one spot.</summary>
public sealed class TapRecognizer : Recognizer
{
    private int tapsSoFar;
    private double lastTapTime;
    private Vector2 lastTapPosition;

    public int Taps { get; init; } = 1;

    /// <summary>The longest a tap, or the pause between two, may last.</summary>
    public float MaxSeconds { get; init; } = 0.5f;

    /// <summary>The farthest the finger may stray, in centimetres.</summary>
    public float MaxMovement { get; init; } = 1;

    public event Action<TapRecognizer>? Recognized;

    private protected override void Begin()
    {
        var distance = Vector2.Distance(Position, lastTapPosition) / Screen.PixelsPerCentimetre;
        if (Clock.RealTime - lastTapTime > MaxSeconds || distance > MaxMovement)
            tapsSoFar = 0;
    }

    private protected override void End()
    {
        var isTap = Touch.MostFingers == 1 && Touch.Seconds <= MaxSeconds && Touch.Reach <= MaxMovement;
        (tapsSoFar, lastTapTime, lastTapPosition) = (isTap ? tapsSoFar + 1 : 0, Clock.RealTime, Position);
        if (tapsSoFar < Taps)
            return;
        tapsSoFar = 0;
        Recognized?.Invoke(this);
    }
}
