namespace Engine.Gestures;

/// <summary>The way a swipe went; a diagonal has two flags.</summary>
[Flags]
public enum SwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
}

/// <summary>Recognises a quick stroke of one or two fingers, as soon as it is long enough.</summary>
public sealed class SwipeRecognizer : Recognizer
{
    private const float MaxSeconds = 0.5f;
    private const int MaxFingers = 2;

    // The sine of 22.5 degrees, which gives each of the eight directions an equal share.
    private const float Lean = 0.3827f;

    /// <summary>How long the stroke must be, in centimetres.</summary>
    public float MinDistance { get; init; } = 2;

    /// <summary>The direction of the latest swipe.</summary>
    public SwipeDirection Direction { get; private set; }

    public event Action<SwipeRecognizer>? Recognized;

    private protected override void Begin() => Direction = SwipeDirection.None;

    private protected override void Continue()
    {
        if (Direction != SwipeDirection.None || Touch.Seconds > MaxSeconds || Touch.MostFingers > MaxFingers)
            return;
        if (Touch.Offset.Length() <= MinDistance)
            return;
        var heading = Touch.Offset.Normalized;
        Direction =
            Along(heading.X, SwipeDirection.Left, SwipeDirection.Right)
            | Along(heading.Y, SwipeDirection.Down, SwipeDirection.Up);
        Recognized?.Invoke(this);
    }

    private static SwipeDirection Along(float share, SwipeDirection negative, SwipeDirection positive) =>
        share switch
        {
            < -Lean => negative,
            > Lean => positive,
            _ => SwipeDirection.None,
        };
}
