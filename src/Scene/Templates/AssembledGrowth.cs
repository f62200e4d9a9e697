namespace Veltrix.Scene;

/// <summary>Grows a model that has just been put together to the size at which it is painted.</summary>
public sealed class AssembledGrowth : Component
{
    private const float Seconds = 0.6f;

    /// <summary>The scale of the construction container at which the model is painted.</summary>
    public required float paintingScale;

    protected override void OnEnable() => LevelManager.OnFinishConstruction += Grow;

    protected override void OnDisable() => LevelManager.OnFinishConstruction -= Grow;

    private void Grow(LevelData level, DesignData design) =>
        Object.Parent?.ScaleTo(paintingScale, Seconds).Eased(Ease.InOutSine);
}
