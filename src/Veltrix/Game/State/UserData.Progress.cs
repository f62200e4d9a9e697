/*
 * Holds which models are unlocked and how far the player has come towards the next. Progress is
 * the count of finished main-line designs plus the amount that videos added, and GameManager
 * compares it with each model's threshold. Reaching a threshold unlocks nothing by itself: the
 * unlocked ids are a separate list that changes through SetLevelUnlocked.
 */
namespace Veltrix.Game;

public sealed partial class UserData
{
    public bool CanUseSafeLevels => canUseSafeLevels;
    public bool CanUseGatedProgression => canUseGatedProgression;

    /// <summary>Progress towards the next model that came from videos rather than designs.</summary>
    public float AddedProgressToNextLevel => addedProgressToNextLevel;
    public float PreviouslyShownProgress => previouslyShownProgress;
    public List<UserLevelUnlockData> LevelUnlockData => levelUnlockData;

    /// <summary>The models that were unlocked before the player's progress reached them. Not saved.</summary>
    public List<string> MarkedLevels { get; set; } = [];

    public List<string> GetUnlockedLevelIds() => unlockedLevelIds;

    public bool HasUnlockedLevel(string levelId) => unlockedLevelIds.Contains(levelId);

    public void SetLevelUnlocked(string levelId, bool affectsChallenges)
    {
        // AddOnce stands first because it does the unlocking; with the flag in front, a model
        // unlocked without affecting challenges would not be added. A repeat is not reported to
        // the challenges.
        if (AddOnce(unlockedLevelIds, levelId) && affectsChallenges)
            ChallengeManager.Instance?.OnNewFigurineUnlocked(levelId);
    }

    /// <summary>
    /// Null means that no threshold was stored for the model, which differs from a stored 0.
    /// </summary>
    public int? GetDesignsToUnlockForLevel(string levelId) => FindUnlockData(levelId)?.DesignsToUnlock;

    public void SetDesignsToUnlockForLevel(string levelId, int value)
    {
        // An existing record is changed in place, which keeps one record for each model.
        if (FindUnlockData(levelId) is not { } record)
            levelUnlockData.Add(record = new UserLevelUnlockData { LevelID = levelId });
        record.DesignsToUnlock = value;
    }

    /// <summary>What a model's <see cref="LevelData.DesignsToUnlock"/> is compared with.</summary>
    public float GetDesignProgress() => GetCompletedDesignCount() + addedProgressToNextLevel;

    /// <summary>
    /// Amounts add up: with 4 finished designs, two additions of 0.5 bring GetDesignProgress to 5.
    /// </summary>
    public void AddProgressToNextLevel(float addedAmount) =>
        SetValue(ref addedProgressToNextLevel, addedProgressToNextLevel + addedAmount);

    public void SetPreviouslyShownProgress(float progress) => SetValue(ref previouslyShownProgress, progress);

    /// <summary>The place of the first model with no finished design, or of the last model.</summary>
    public int GetHighestUnlockedLevelIndex()
    {
        var levels = ContentManager.LevelLibrary.NormalLevelData;
        var index = 0;
        // Stops at the first gap, even if later models are finished. Of five models, finishing the
        // first two gives 2 and finishing all five gives 4, since the bound stops at the last
        // place. An empty list gives 0.
        while (index < levels.Count - 1 && HasCompletedLevel(levels[index].Id))
            index++;
        return index;
    }

    public void AddOfferedVIPLevel(string id) => AddOnce(offeredVIPLevels, id);

    public bool HasOfferedVIPLevel(string id) => offeredVIPLevels.Contains(id);

    public void UpdateMarkedLevels(List<string> markedLevels) => MarkedLevels = markedLevels;

    public List<string> GetCompletedTutorialIds() => completedTutorials;

    public bool IsTutorialCompleted(string tutorialId) => completedTutorials.Contains(tutorialId);

    public void SetTutorialCompleted(string tutorialId)
    {
        Log.Error($"增加tutorialId=>{tutorialId}");
        if (AddOnce(completedTutorials, tutorialId))
            OnDataChanged?.Invoke();
    }

    private UserLevelUnlockData? FindUnlockData(string levelId) =>
        levelUnlockData.Find(record => record.LevelID == levelId);
}
