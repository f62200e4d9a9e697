/*
 * Brings the player's data into use at startup. OnFirstLoad fills in a new save and OnLoadComplete
 * repairs a stored one; both then start the same chain of coroutines. The chain waits for the
 * content and the A/B tests, validates the save, converts old texture files, and only then sets
 * IsDataLoaded and raises OnDataChanged.
 */
namespace Veltrix.Game;

public sealed partial class UserData
{
    /// <summary>Whether the save has been checked against the content and its old files converted.</summary>
    public bool IsDataLoaded { get; set; }

    /// <summary>The version of the game that last checked the save.</summary>
    public string? AppVersion => appVersion;

    public override void OnFirstLoad()
    {
        (completedLevels, completedVIPLevels, levelUnlockData) = ([], [], []);
        (unlockedLevelIds, unlockedBrushIds, unlockedAccessoryIds, unlockedEnvironmentIds) = ([], [], [], []);
        (completedTutorials, offeredVIPLevels, unlockedGiftIds) = ([], [], []);
        (challengeLevels, dailyBigRewardLevels, weeklyBigRewardLevels) = ([], [], []);
        adWatchCounts = [];
        PadChallengeCounters();

        dailyChallengeStart = weeklyChallengeStart = lastActivity = Clock.Now;
        // Only the date is kept, so CheckIfNewDay finds 0 days for the rest of this day and can
        // count the next one from midnight.
        lastLogin = Clock.Now.Date;
        addedProgressToNextLevel = previouslyShownProgress = currentCurrency = 0;
        // Starts at 1 because IsFirstSession tests for exactly that number.
        sessionCount = 1;
        cumulativeDaysPlayed = 0;

        canUseSafeLevels = canUseGatedProgression = enableVibration = enableSFX = true;
        canCollectAnalyticsData = canCollectAdData = true;
        hasSeenFirstAccessoryOffer = hasSeenRatePopup = hasSeenSharePopup = hasProvidedConsent = false;

        OnDataChanged?.Invoke();
        Run(CR_WaitForContentManager());
    }

    public override void OnLoadComplete()
    {
        // At once, since the sales and the screens read the lists before the rest of the chain has run.
        RepairDamage();
        Run(CR_WaitForContentManager());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.OnApplicationFocusChanged += OnApplicationFocusChanged;
        DailyGiftScreen.OnGiftClaimed += OnGiftClaimed;
    }

    protected override void OnDestroy() => GameManager.OnApplicationFocusChanged -= OnApplicationFocusChanged;

    private IEnumerator<Wait> CR_WaitForContentManager()
    {
        // The pattern also matches a null instance, so the wait covers managers that do not exist
        // yet as well as tests that are still starting.
        while (ContentManager.InstanceOrNull is null || ABTestingManager.Instance is not { Initialized: true })
            yield return Wait.NextFrame;
        ValidateSaveData();
        Run(CR_AsyncLoads());
    }

    private IEnumerator<Wait> CR_AsyncLoads()
    {
        yield return Wait.For(CR_UpdateLegacyShoeTextures());
        IsDataLoaded = true;
        OnDataChanged?.Invoke();
        foreach (var id in completedTutorials)
            Log.Error($"completedTutorials[i]=>{id}");
        Log.Error("清空");
        OnDataChanged?.Invoke();
    }

    private IEnumerator<Wait> CR_UpdateLegacyShoeTextures()
    {
        // The conversion yields between files, and SetLevelCompleted may add a design meanwhile.
        // The copy made by ToList keeps that from breaking the enumeration. Only main-line designs
        // are walked, not those of VIP models.
        foreach (var design in completedLevels.SelectMany(level => level.Designs).ToList())
        {
            yield return Wait.For(ShoeTextureManager.UpdateFromLegacyTexturePathToPNG(design));
            yield return Wait.For(ShoeTextureManager.UpdateFromMultiTexTexturePathToPNG(design));
        }
    }
}
