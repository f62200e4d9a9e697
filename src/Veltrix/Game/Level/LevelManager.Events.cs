/*
 * Declares the events through which other code follows a level's stages, from construction to the
 * finished box. They are static, so a subscriber needs no LevelManager instance, but its handler
 * stays attached until it is removed. Only LevelManager can raise them, and the stage methods do
 * so while changing their own state, so the order of those steps decides what a handler sees.
 */
namespace Veltrix.Game;

public sealed partial class LevelManager
{
    public delegate void OnStartPaintingDelegate();
    public delegate void OnPaintUpdatedDelegate(float percentPainted);
    public delegate void OnFinishPaintingDelegate(LevelData levelData, DesignData designData);
    public delegate void OnStartLacingDelegate(LevelData levelData, DesignData designData);
    public delegate void OnFinishLacingDelegate(LevelData levelData, DesignData designData);
    public delegate void OnStartPedestalDelegate(LevelData levelData, DesignData designData);
    public delegate void OnFinishPedestalDelegate(LevelData levelData, DesignData designData);
    public delegate void OnStartBoxingDelegate();
    public delegate void OnFinishBoxingDelegate(LevelData levelData, DesignData designData);
    public delegate void OnBoxCompleteDelegate();
    public delegate void OnStartConstructionDelegate();
    public delegate void OnConstructionPiecePlacedDelegate();
    public delegate void OnFinishConstructionDelegate(LevelData levelData, DesignData designData);
    public delegate void OnPlaceStandDelegate();

    public static event OnStartPaintingDelegate? OnStartPainting;
    public static event OnPaintUpdatedDelegate? OnPaintUpdated;
    public static event OnFinishPaintingDelegate? OnFinishPainting;
    public static event OnStartLacingDelegate? OnStartLacing;
    public static event OnFinishLacingDelegate? OnFinishLacing;
    public static event OnStartPedestalDelegate? OnStartPedestal;
    public static event OnFinishPedestalDelegate? OnFinishPedestal;
    /// <summary>
    /// Not raised for a shoe without a custom pedestal, although OnFinishBoxing still is, so
    /// handlers cannot count on the two coming in pairs.
    /// </summary>
    public static event OnStartBoxingDelegate? OnStartBoxing;
    /// <summary>
    /// Raised after the boxing flags are cleared but before the boxing controller finishes.
    /// </summary>
    public static event OnFinishBoxingDelegate? OnFinishBoxing;
    public static event OnBoxCompleteDelegate? OnBoxComplete;
    public static event OnStartConstructionDelegate? OnStartConstruction;
    public static event OnConstructionPiecePlacedDelegate? OnConstructionPiecePlaced;
    /// <summary>
    /// IsConstructionPhase is cleared before this is raised, so a repeated ConstructionComplete
    /// call does not raise it again.
    /// </summary>
    public static event OnFinishConstructionDelegate? OnFinishConstruction;
    public static event OnPlaceStandDelegate? OnPlaceStand;
}
