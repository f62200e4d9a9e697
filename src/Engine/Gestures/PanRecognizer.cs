namespace Engine.Gestures;

/// <summary>Recognises fingers dragging across the screen.</summary>
public sealed class PanRecognizer : Recognizer
{
    private const float SecondsToRest = 0.1f;

    private bool isPanning;
    private float lastMoveTime;

    /// <summary>How far a touch must move to become a pan, in centimetres.</summary>
    public float MinDistance { get; init; } = 0.5f;

    /// <summary>The movement since the previous report, in centimetres.</summary>
    public Vector2 DeltaCentimetres { get; private set; }

    /// <summary>Raised for each frame it moves in, and once with no movement when it rests, so that nothing is flung.</summary>
    public event Action<PanRecognizer>? Recognized;

    public event Action<PanRecognizer>? Completed;

    private protected override void Begin() => (isPanning, DeltaCentimetres) = (false, Vector2.Zero);

    private protected override void Continue()
    {
        if (Touch.Step != Vector2.Zero && Touch.Reach >= MinDistance)
            Report(isPanning ? Touch.Step : Touch.Offset);
        else if (DeltaCentimetres != Vector2.Zero && Touch.Seconds - lastMoveTime >= SecondsToRest)
            Report(Vector2.Zero);
    }

    private protected override void End()
    {
        if (isPanning)
            Completed?.Invoke(this);
    }

    private void Report(Vector2 movement)
    {
        (isPanning, DeltaCentimetres, lastMoveTime) = (true, movement, Touch.Seconds);
        Recognized?.Invoke(this);
    }
}
