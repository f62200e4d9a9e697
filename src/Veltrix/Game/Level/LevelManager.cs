namespace Veltrix.Game;

/// <summary>Runs the stages of one level.</summary>
public sealed partial class LevelManager : MonoSingleton<LevelManager>
{
    public delegate void OnFinishPaintingDelegate(LevelData levelData, DesignData designData);

    public static event OnFinishPaintingDelegate? OnFinishPainting
    {
        add { }
        remove { }
    }

    public bool HasLevelStarted { get; private set; }

    public void LoadLevel(LevelData levelData, DesignData designData) => HasLevelStarted = true;

    public void OnLevelExited() => HasLevelStarted = false;
}
