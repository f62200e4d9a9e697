namespace Marnook.Utils;

/// <summary>Bobs its object up and down, out of step with any other.</summary>
public sealed class SmoothBob : Component
{
    private const float Cycle = 31.415928f;

    public float amplitude = 1;
    public float frequency = 1;

    private float current;
    private Vector3 startVal;

    protected override void OnStart() => (current, startVal) = (Rng.Between(0, MathF.Tau), Object.Position);

    protected override void OnUpdate()
    {
        Object.Position = startVal + Vector3.UnitY * amplitude * MathF.Sin(frequency * current);
        current = (current + Clock.SmoothDelta) % Cycle;
    }
}
