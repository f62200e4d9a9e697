/// <summary>Pulses its object's width and height about <see cref="offset"/>, even while game time stands still.</summary>
public sealed class ScaleMovement : Component
{
    public float speed = 5;
    public float scale = 0.1f;
    public float offset = 1;

    protected override void OnUpdate()
    {
        var size = offset + scale / 2 * (float)Math.Sin(Clock.RealTime * speed);
        Object.LocalScale = Object.LocalScale with { X = size, Y = size };
    }
}
