namespace Veltrix.Game;

/// <summary>The session: starts the game, moves between the store and a level, and records what was finished.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    public required ABTestingManager abTestingManager;
    public required UserData userData;
    public required GameFlowManager flowManager;

    /// <summary>The card that a finished design is shared on.</summary>
    public required ShareImage shareImage;

    private string? currentLevelId;
    private string? currentDesignId;

    public delegate void LevelStartedDelegate(LevelData levelData, DesignData designData);
    public delegate void LevelCompleteDelegate(LevelData levelData, DesignData designData, int score);
    public delegate void ApplicationFocusChangedDelegate(bool hasFocus);

    public static event LevelStartedDelegate? OnLevelStarted;
    public static event LevelCompleteDelegate? OnLevelComplete;

    /// <summary>Raised on entering the game, and on each pause and resume.</summary>
    public static event ApplicationFocusChangedDelegate? OnApplicationFocusChanged;

    public UserData UserData => userData;
    public LevelLibrary LevelLibrary => ContentManager.Instance.LevelLibrary;
    public GameLibrary GameLibrary => ContentManager.Instance.GameLibrary;
    public string InterstitialsABTest => "1";
    public bool FtueScreens => abTestingManager.FtueScreens;

    /// <summary>Designs completed in this run.</summary>
    public int LevelsCompleted { get; private set; }
    public bool HasFailedLevel { get; private set; }

    /// <summary>Models that became available in this run and whose shelf has not been tapped since.</summary>
    public List<string> JustUnlockedLevelIds { get; } = [];

    private static UIManager Screens => UIManager.Instance;

    public static bool IsNetworkPresent() => Machine.IsOnline;

    /// <summary>Buys an accessory if the balance allows. The popup that this opens is what grants it.</summary>
    public bool PurchaseAccessory(AccessoryData accessory, bool unlockedInGame)
    {
        if (userData.CurrentCurrency < accessory.Price)
            return false;
        Screens.AccessoryUnlockedScreen.Load(new AccessoryUnlockScreenData(accessory, unlockedInGame));
        userData.SpendCurrency(accessory.Price);
        return true;
    }

    /// <summary>Spawns a display shoe that wears one of the player's completed designs.</summary>
    public SceneObject SpawnShoeWithDesign(
        Template template,
        SceneObject parent,
        string levelId,
        string designId,
        bool spawnedFromStore,
        bool isSmall = false
    )
    {
        var design =
            userData.GetCompletedDesign(levelId, designId)
            ?? throw new InvalidOperationException($"The player has not completed {designId} of {levelId}.");
        var shoe = template.Spawn(parent);
        shoe.Get<DisplayShoe>().Load(design, spawnedFromStore, isSmall);
        return shoe;
    }

    /// <summary>Spawns a display shoe that wears the design in some files.</summary>
    public SceneObject SpawnShoeWithDesign(
        Template template,
        SceneObject parent,
        SavedShoeTexturePaths? designPaths,
        Material? laceMaterial,
        bool spawnedFromStore
    )
    {
        var shoe = template.Spawn(parent);
        shoe.Get<DisplayShoe>().Load(designPaths, laceMaterial, spawnedFromStore);
        return shoe;
    }
}
