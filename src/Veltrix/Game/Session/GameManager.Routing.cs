/*
 * Moves the game between the store and a level, and records finished levels. LoadLevel by ID finds
 * the data and passes it to the other overload, which switches the scene, remembers the IDs for
 * ReloadLevel and starts LevelManager. LevelComplete shows the result, then records it through
 * SetLevelCompleted and saves. GoToStore loads the menu, switches the scene back and checks for
 * unlocks.
 */
using Plexio;

namespace Veltrix.Game;

public sealed partial class GameManager
{
    private const float LogoAdDelay = 5;

    public void LoadLevel(string levelId, string? designId)
    {
        // The debug level is matched before the library and opens its first design, whatever
        // designId says. If it has no designs the pattern fails and the library is searched
        // instead.
        if (
            GameLibrary.Constants.DebugZorvyLevelData is { Designs: [var first, ..] } debugLevel
            && debugLevel.Id == levelId
        )
        {
            LoadLevel(debugLevel, first);
            return;
        }
        var level =
            LevelLibrary.GetLevelFromId(levelId)
            ?? throw new InvalidOperationException($"Could not load level with ID {levelId}");
        // First throws when no design of the level has this ID.
        LoadLevel(level, level.Designs.First(design => design.Id == designId));
    }

    public void LoadLevel(LevelData levelData, DesignData designData)
    {
        // Switches LevelManager's object back on, which SetSceneToStore turned off, before the
        // level is loaded into it.
        SetSceneToGame();
        (currentLevelId, currentDesignId) = (levelData.Id, designData.Id);
        SendProgression(AnalyticsManager.Plexio_LevelStart_Event_String, levelData, designData);
        Screens.ConstructionScreen.Load(new ConstructionScreenData(designData), openOnTop: false);
        if (levelData.Designer.DesignerData is { } designer)
            CameraManager.Instance.SetLevelSkyBox(designer.BackgroundTopColour, designer.BackgroundBottomColour);
        LevelManager.Instance.LoadLevel(levelData, designData);
        // Raised after LevelManager has its data, so listeners can read CurrentLevelData without
        // it throwing.
        OnLevelStarted?.Invoke(levelData, designData);
        if (userData.CanShowAudioAd() && abTestingManager.OdeeoAds)
            OdeeoAdsManager.Instance?.ShowLogoAd(LogoAdDelay);
    }

    /// <summary>Starts the last started level again from its beginning, if there was one in this run.</summary>
    public void ReloadLevel(bool hasFailed)
    {
        HasFailedLevel = hasFailed;
        if (!string.IsNullOrWhiteSpace(currentLevelId))
            LoadLevel(currentLevelId, currentDesignId);
    }

    public void GoToStore()
    {
        Screens.MainMenuScreen.Load();
        // Null until a level has been loaded, so the first opening of the store skips this check.
        if (currentLevelId is not null)
            CheckForGameComplete();
        PlexioManager.CrossPromo();
        SetSceneToStore();
        CheckForUnlocks(1);
        CloseLogoAd();
    }

    /// <summary>Leaves the level without keeping its design.</summary>
    public void DiscardShoe() => GoToStore();

    public void ToggleStoreManager(bool isOn) => StoreManager.Instance.Object.Active = isOn;

    public void LevelComplete(
        LevelData levelData,
        DesignData designData,
        int rating,
        float percentagePainted,
        SavedShoeTexturePaths texturePaths,
        bool usedPremiumPaints,
        ShoeBoxUI? shoeBoxUI
    )
    {
        Screens.LevelCompleteScreen.Load(
            new LevelCompleteScreenData(levelData, designData, rating, shoeBoxUI, percentagePainted, usedPremiumPaints)
        );
        // Told before SetLevelCompleted, while userData does not yet hold this completion.
        ChallengeManager.Instance.OnLevelCompleted(levelData, designData, rating, percentagePainted, usedPremiumPaints);
        SetLevelCompleted(levelData, designData, rating, texturePaths, usedPremiumPaints);

        // Kept at once, so that the design outlives the game ending on this screen; its exits save what they pay.
        SaveManager.Instance.Save();
    }

    /// <summary>
    /// Also called by LevelManager's skip, without the result screen or the challenges. It does not
    /// save, so its callers call SaveManager.Save afterwards.
    /// </summary>
    public void SetLevelCompleted(
        LevelData levelData,
        DesignData designData,
        int rating,
        SavedShoeTexturePaths texturePaths,
        bool usedPremiumPaints
    )
    {
        LevelsCompleted++;
        SendProgression(AnalyticsManager.Plexio_LevelComplete_Event_String, levelData, designData);
        userData.SetLevelCompleted(
            new LevelCompleteData(levelData.Id, designData.Id, rating, texturePaths, usedPremiumPaints)
        );
        // Raised after userData is updated, so listeners see the new completion.
        OnLevelComplete?.Invoke(levelData, designData, rating);
        CloseLogoAd();
    }

    private void SetSceneToStore()
    {
        ToggleStoreManager(true);
        LevelManager.Instance.Object.Active = false;
        Screens.SectionSelectWidget.Object.Active = false;
        CameraManager.Instance.SetCameraToStore();
        LightManager.Instance.SetLightingToStore();
    }

    private void SetSceneToGame()
    {
        ToggleStoreManager(false);
        LevelManager.Instance.Object.Active = true;
        CameraManager.Instance.SetCameraToGame();
        // Has to precede the collection, which can reclaim only what has already been released.
        StoreManager.Instance.LetFarShelvesGoOfPaint();
        // What the store and the details have just let go of is collected on other cores now, before the level's
        // own leftovers pile on top of it.
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        AD.HideHutui(false);
    }

    private void CheckForGameComplete()
    {
        // With 10 normal models and a design count of 3, this needs 30 completed designs. Once
        // that is reached, the screen loads on later returns from a level too.
        if (
            userData.GetCompletedDesignCount()
            >= LevelLibrary.NormalLevelData.Count * LevelLibrary.Constants.LevelDesignCount
        )
            Screens.GameCompleteScreen.Load();
    }

    private void SendProgression(string typeEvent, LevelData level, DesignData design)
    {
        // Levels outside the normal list send no progression event.
        if (LevelLibrary.NormalLevelData.Contains(level))
            PlexioAnalytics.NewProgressionEvent(
                typeEvent,
                $"{AnalyticsManager.GetAnalyticsLevelId(level)} - {level.Id}",
                design.Id,
                -1
            );
    }

    private void CloseLogoAd()
    {
        if (abTestingManager.OdeeoAds)
            OdeeoAdsManager.Instance?.CloseLogoAd();
    }
}
