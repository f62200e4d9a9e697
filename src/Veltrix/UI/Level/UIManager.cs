/*
 * Gives the rest of the game one place to reach the screens, through the singleton's Instance.
 * Apart from those references it manages only the cover over the scene: Init puts it up, opaque,
 * and ShowScene later fades it away. The cover does not come down by itself, so the scene stays
 * hidden until ShowScene is called.
 */
namespace Veltrix.UI;

/// <summary>The hub through which every screen is reached.</summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    private const float Hide_Scene_Object_Fade_Time = 2;

    /// <summary>The cover that hides the scene while the game starts.</summary>
    public required CanvasGroup hideSceneCanvas;

    /// <summary>
    /// Set by the first ShowScene and not cleared here, so the cover is lifted once for each
    /// instance.
    /// </summary>
    private bool hasLoadedScene;

    /// <summary>
    /// Required and init-only, like the screens below: whoever creates the manager must supply
    /// them, and they cannot be exchanged afterwards.
    /// </summary>
    public required ScreenManager ScreenManager { get; init; }
    public required MainMenuScreen MainMenuScreen { get; init; }
    public required InGameScreen InGameScreen { get; init; }
    public required LevelCompleteScreen LevelCompleteScreen { get; init; }
    public required LevelDetailsScreen LevelDetailsScreen { get; init; }
    public required AccessoriesScreen AccessoriesScreen { get; init; }
    public required AccessoryUnlockedScreen AccessoryUnlockedScreen { get; init; }
    public required VIPLevelScreen VIPLevelScreen { get; init; }
    public required LaceUpScreen LaceUpScreen { get; init; }
    public required DesignCompleteScreen DesignCompleteScreen { get; init; }
    public required GameCompleteScreen GameCompleteScreen { get; init; }
    public required DesignDetailsScreen DesignDetailsScreen { get; init; }
    public required SettingsScreen SettingsScreen { get; init; }
    public required ShoeProgressScreen ShoeProgressScreen { get; init; }
    public required UnlockFigurineScreen UnlockFigurineScreen { get; init; }
    public required ConsentScreen ConsentScreen { get; init; }
    public required DebugMenuScreen DebugMenuScreen { get; init; }
    public required DailyGiftScreen DailyGiftScreen { get; init; }
    public required ChallengeParentScreen ChallengesScreen { get; init; }
    public required ChallengeScreen DailyChallengeScreen { get; init; }
    public required ChallengeScreen WeeklyChallengeScreen { get; init; }
    public required ExitGameScreen ExitGameScreen { get; init; }
    public required AccessoryTestScreen AccessoryTestScreen { get; init; }
    public required ConstructionScreen ConstructionScreen { get; init; }
    public required SellMyDesignScreen SellMyDesignScreen { get; init; }
    public required OffRewardScreen OffRewardScreen { get; init; }
    public required UnlockedSpecialDesignScreen UnlockedSpecialDesignScreen { get; init; }
    public required RateMyAppPopup RateMyAppPopup { get; init; }
    public required SectionSelectWidget SectionSelectWidget { get; init; }

    /// <summary>
    /// Looked up on the first read and kept, so later reads do not search the object again.
    /// </summary>
    public Canvas Canvas => field ??= Object.Get<Canvas>();

    /// <summary>Fades the cover away, the first time it is called.</summary>
    public void ShowScene()
    {
        if (hasLoadedScene)
            return;
        // Set before the fade starts, so a call made during those two seconds does not start a
        // second one.
        hasLoadedScene = true;
        // Deactivated only when fully transparent; otherwise the scene would appear abruptly.
        hideSceneCanvas.FadeTo(0, Hide_Scene_Object_Fade_Time).Then(() => hideSceneCanvas.Object.Active = false);
    }

    protected override void Init()
    {
        // Both are set, since an active cover with a low alpha would let the unfinished scene show
        // through.
        hideSceneCanvas.Object.Active = true;
        hideSceneCanvas.Alpha = 1;
        // Keeps the popup from standing open at the start, until something shows it.
        RateMyAppPopup.Hide();
    }
}
