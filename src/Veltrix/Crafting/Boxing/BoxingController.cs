namespace Veltrix.Game;

/// <summary>Brings in the box, and shows the hints of the boxing stage.</summary>
public sealed class BoxingController : Component
{
    public ShoeBox? ShoeBox => null;
    public ShoeBoxUI? ShoeBoxUI => null;

    public void StartBoxing(LevelData levelData, SavedShoeTexturePaths designPaths, Action onBoxOpen) => onBoxOpen();

    public void FinishBoxing() => CameraManager.Instance.GameCamera.ZoomTo(75, 0.5f);

    public void DespawnShoebox() { }

    public void LevelExited() { }
}
