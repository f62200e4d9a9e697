/*
 * Declares the saved state that the other operations of the class read and change, with the values
 * a new player starts from. SetValue and AddOnce are the shared ways to write a field or an id
 * list; only SetValue tells listeners. Ids are stored as plain strings, so they can outlive the
 * content they name until ValidateSaveData drops or replaces them.
 */
namespace Veltrix.Game;

/// <summary>
/// Everything the player has made, owns and chosen. Its operations change memory only; the
/// <see cref="SaveManager"/> writes it.
/// </summary>
public sealed partial class UserData : SaveableBehaviour
{
    // Every saved field is in this file, because their names and their order are the save's format.
    [SaveProperty]
    private string? appVersion;

    [SaveProperty]
    private int cumulativeDaysPlayed;

    [SaveProperty]
    private DateTime lastLogin;

    [SaveProperty]
    private DateTime lastActivity;

    [SaveProperty]
    private int audioAdsThisSession;

    [SaveProperty]
    private int sessionCount;

    [SaveProperty]
    private List<string> unlockedGiftIds = [];

    [SaveProperty]
    private bool canUseSafeLevels;

    [SaveProperty]
    private bool canUseGatedProgression;

    [SaveProperty]
    private List<UserLevelSaveData> completedLevels = [];

    [SaveProperty]
    private List<UserLevelUnlockData> levelUnlockData = [];

    /// <summary>
    /// Holds laces, shoe boxes and pedestals together; the kind of an id is known only from the
    /// library list that contains it.
    /// </summary>
    [SaveProperty]
    private List<string> unlockedAccessoryIds = [];

    [SaveProperty]
    private List<string> unlockedBrushIds = [];

    [SaveProperty]
    private List<string> unlockedLevelIds = [];

    [SaveProperty]
    private float addedProgressToNextLevel;

    [SaveProperty]
    private float previouslyShownProgress;

    [SaveProperty]
    private List<string> offeredVIPLevels = [];

    /// <summary>
    /// Validation keeps these records even when their level is unknown, unlike completedLevels, and
    /// mends only the laces and boxes of their designs.
    /// </summary>
    [SaveProperty]
    private List<UserLevelSaveData> completedVIPLevels = [];

    /// <summary>
    /// One counter for each MissionType after validation with challenges on; emptied when they are
    /// off.
    /// </summary>
    [SaveProperty]
    private List<int> challengeLevels = [];

    /// <summary>
    /// One counter for each ChallengeRewardType, as in the weekly list; padded only while
    /// challenges are on.
    /// </summary>
    [SaveProperty]
    private List<int> dailyBigRewardLevels = [];

    [SaveProperty]
    private DateTime dailyChallengeStart = Clock.Now;

    [SaveProperty]
    private List<ChallengeProgressData> dailyChallengeProgress = [];

    [SaveProperty]
    private int dailyChallengeIndex;

    [SaveProperty]
    private bool dailyChallengeBigRewardClaimed;

    [SaveProperty]
    private List<int> weeklyBigRewardLevels = [];

    [SaveProperty]
    private DateTime weeklyChallengeStart = Clock.Now;

    [SaveProperty]
    private List<ChallengeProgressData> weeklyChallengeProgress = [];

    [SaveProperty]
    private int weeklyChallengeIndex;

    [SaveProperty]
    private bool weeklyChallengeBigRewardClaimed;

    /// <summary>
    /// Null in new data. Validation replaces an id that is null, unknown or not owned with the
    /// default; the shoe box, brush type and pedestal follow the same rule.
    /// </summary>
    [SaveProperty]
    private string? selectedLacesId;

    [SaveProperty]
    private string? selectedShoeBoxId;

    [SaveProperty]
    private string? selectedBrushTypeId;

    [SaveProperty]
    private string? selectedBrushSizeId;

    [SaveProperty]
    private string? selectedPedestalId;

    [SaveProperty]
    private bool hasSeenFirstAccessoryOffer;

    [SaveProperty]
    private float currentCurrency;

    [SaveProperty]
    private bool hasProvidedConsent;

    [SaveProperty]
    private bool canCollectAnalyticsData;

    [SaveProperty]
    private bool canCollectAdData;

    [SaveProperty]
    private List<string> completedTutorials = [];

    /// <summary>
    /// Vibration and sound start switched on, while the other flags here start as false.
    /// </summary>
    [SaveProperty]
    private bool enableVibration = true;

    [SaveProperty]
    private bool enableSFX = true;

    [SaveProperty]
    private bool hasSeenRatePopup;

    [SaveProperty]
    private bool hasSeenSharePopup;

    /// <summary>
    /// Starts as null rather than empty, so readers must allow for both.
    /// </summary>
    [SaveProperty]
    private Dictionary<string, int>? adWatchCounts;

    [SaveProperty]
    private List<string> unlockedEnvironmentIds = [];

    /// <summary>Raised after most changes.</summary>
    public event Action? OnDataChanged;

    public ContentManager ContentManager => ContentManager.Instance;

    /// <summary>
    /// Keeps the list free of duplicates and returns true only for an id that was not there yet, so
    /// a caller can tell a new unlock from a repeat. It does not raise OnDataChanged.
    /// </summary>
    private static bool AddOnce(List<string> ids, string id)
    {
        var isNew = !ids.Contains(id);
        if (isNew)
            ids.Add(id);
        return isNew;
    }

    /// <summary>
    /// Assigns before it raises the event, so listeners read the new value. The event is raised
    /// even if the value did not change.
    /// </summary>
    private void SetValue<T>(ref T target, T value)
    {
        target = value;
        OnDataChanged?.Invoke();
    }
}
