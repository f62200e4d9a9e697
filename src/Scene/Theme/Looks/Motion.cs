namespace Veltrix.Scene.Theme;

/// <summary>
/// Poses its object every frame from the seconds since it began to run. Disabled, it leaves it at rest.
/// </summary>
public sealed class Motion(Action<float> pose) : Component
{
    private float seconds;

    protected override void OnEnable() => pose(seconds = 0);

    protected override void OnUpdate() => pose(seconds += Clock.Delta);

    protected override void OnDisable() => pose(0);
}
