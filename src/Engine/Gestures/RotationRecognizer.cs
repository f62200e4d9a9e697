namespace Engine.Gestures;

/// <summary>Recognises two fingers turning about each other. Angles are degrees, counter-clockwise positive.</summary>
public sealed class RotationRecognizer : TwoFingerRecognizer
{
    /// <summary>The turn since the previous report.</summary>
    public float DeltaRotation { get; private set; }

    /// <summary>The turn since the touch began.</summary>
    public float TotalRotation { get; private set; }

    public event Action<RotationRecognizer>? Recognized;

    private protected override void Begin()
    {
        base.Begin();
        TotalRotation = 0;
    }

    private protected override void Moved(Vector2 before, Vector2 after)
    {
        DeltaRotation = before.DegreesTo(after);
        TotalRotation += DeltaRotation;
        if (DeltaRotation != 0)
            Recognized?.Invoke(this);
    }
}
