namespace Veltrix.Analytics;

/// <summary>The attribution token of a level.</summary>
public readonly record struct LevelTrackingData(int levelNumber, string adjustToken);

/// <summary>Keeps the attribution tokens of levels. No attribution service is connected, so it sends nothing.</summary>
public sealed class AdjustLevelTracking : Component
{
    public List<LevelTrackingData> levelTrackingData = [];

    public static AdjustLevelTracking? Instance { get; private set; }

    public void OnLevelCompleted(int levelNumber) { }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;
}
