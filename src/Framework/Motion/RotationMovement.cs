/// <summary>Swings its object to and fro, for ever.</summary>
public sealed class RotationMovement : Component
{
    public Vector3 rotation = new(0, 30, 0);
    public float duration = 2;

    protected override void OnStart()
    {
        var start = Object.Euler;
        this.Tween(duration, t => Object.Euler = start + rotation * t).Eased(Ease.InOutSine).BackAndForth();
    }
}
