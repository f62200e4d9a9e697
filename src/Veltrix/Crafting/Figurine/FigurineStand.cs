namespace Veltrix.Game;

/// <summary>A stand that waits out of sight, and slides into its place when the level's result is shown.</summary>
public sealed class FigurineStand : Component
{
    private const float PlaceSeconds = 1;

    public Vector3 _offscreenPosition;
    public Vector3 _placedPosition;

    public void PlaceStand()
    {
        this.StopTweens();
        this.MoveTo(_placedPosition, PlaceSeconds);
    }

    protected override void OnCreate()
    {
        _placedPosition = Object.Position;
        this.StopTweens();
        Object.Position = _offscreenPosition;
    }

    protected override void OnEnable() => LevelManager.OnPlaceStand += PlaceStand;

    protected override void OnDisable() => LevelManager.OnPlaceStand -= PlaceStand;
}
