namespace Veltrix;

/// <summary>Turns its object steadily about an axis of its own.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 30;
    public Vector3 rotateAxis = new(0, 0, 1);

    protected override void OnUpdate() => Object.Turn(rotateAxis * rotateSpeed * Clock.Delta);
}
