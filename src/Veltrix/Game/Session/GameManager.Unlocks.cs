namespace Veltrix.Game;

public sealed partial class GameManager
{
    public bool HasUnlockedAllLevels() => LevelLibrary.NormalLevelData.All(IsUnlocked);

    /// <summary>The locked model with the lowest threshold; the earlier one of two that tie.</summary>
    public NormalLevelData? GetNextLockedLevel() =>
        LevelLibrary.NormalLevelData.Where(level => !IsUnlocked(level)).MinBy(level => level.DesignsToUnlock);

    /// <summary>The progress at which the next model unlocks; 0 when none is left.</summary>
    public float GetNextLevelUnlock() => GetNextLockedLevel()?.DesignsToUnlock ?? 0;

    /// <summary>The highest threshold that the player passed by making designs.</summary>
    public float GetLatestLevelUnlock() =>
        LevelLibrary
            .NormalLevelData.Where(level => IsUnlocked(level) && !userData.MarkedLevels.Contains(level.Id))
            .Max(level => (int?)level.DesignsToUnlock)
        ?? 0;

    public void RemoveUnlockedLevel(string levelId) => JustUnlockedLevelIds.Remove(levelId);

    /// <summary>Reloads the shelves and starts the popups; the progress popup animates a step of <paramref name="prevProgress"/>.</summary>
    public void CheckForUnlocks(float prevProgress) =>
        flowManager.SetUnlockDataAndStartFlow(new GameFlowManagerData(prevProgress, GetNextLevelUnlock()));

    public void ForceShowShoeProgress() =>
        flowManager.ForceShowShoeProgress(new GameFlowManagerData(1, GetNextLevelUnlock(), ForceShowProgress: true));

    /// <summary>Shows the next queued popup; each of them calls this as it closes.</summary>
    public void ProgressUnlockFlow() => flowManager.ProgressUnlockFlow();

    /// <summary>The reward of the speed-up video: a share of the way to the next model, never past it.</summary>
    public void OnWatchIncreaseProgressRV(float currentProgress)
    {
        var next = GetNextLevelUnlock();
        var share = (next - GetLatestLevelUnlock()) * GameLibrary.Constants.ShoeProgressPercentage;
        var added = MathF.Min(share, next - currentProgress);
        userData.AddProgressToNextLevel(added);
        CheckForUnlocks(added);
    }

    // Marks the models that were unlocked, by a video or a gift, before progress reached them.
    private void CheckForDataChange()
    {
        var progress = userData.GetDesignProgress();
        var early = LevelLibrary.NormalLevelData.Where(level => IsUnlocked(level) && level.DesignsToUnlock > progress);
        userData.UpdateMarkedLevels([.. early.Select(level => level.Id)]);
    }

    private bool IsUnlocked(NormalLevelData level) => userData.HasUnlockedLevel(level.Id);
}
