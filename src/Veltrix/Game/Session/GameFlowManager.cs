namespace Veltrix.Game;

/// <summary>What a round of popups starts from.</summary>
/// <param name="PrevProgress">The design progress gained since the last round.</param>
/// <param name="NextLevelUnlock">The threshold of the next locked model; 0 when none is left.</param>
/// <param name="ForceShowProgress">Shows the progress popup even though nothing has changed.</param>
public sealed record GameFlowManagerData(float PrevProgress, float NextLevelUnlock, bool ForceShowProgress = false);

/// <summary>The queue of popups after each return to the store: the daily gift, then the progress to the next model.</summary>
public sealed class GameFlowManager : Component
{
    private DailyGiftLibraryData? dailyGift;
    private ShoeProgressScreenData? shoeProgressScreenData;

    private static UserData Player => GameManager.Instance.UserData;
    private static DailyGiftLibrary Gifts => ContentManager.Instance.DailyGiftLibrary;

    public void SetUnlockDataAndStartFlow(GameFlowManagerData data)
    {
        dailyGift = CheckForDailyGift();
        shoeProgressScreenData = GetShoeProgress(data);
        StoreManager.Instance.Load(Player.GetCompletedLevels());
        UIManager.Instance.DebugMenuScreen.JustResetProgress = false;
        ProgressUnlockFlow();
    }

    public void ForceShowShoeProgress(GameFlowManagerData data)
    {
        shoeProgressScreenData = GetShoeProgress(data);
        ProgressUnlockFlow();
    }

    /// <summary>Shows the next queued popup, if there is one.</summary>
    public void ProgressUnlockFlow()
    {
        if (dailyGift is not null)
        {
            dailyGift = null;
            ShowDailyGift();
        }
        else if (shoeProgressScreenData is { } progress)
        {
            shoeProgressScreenData = null;
            ShowShoeProgress(progress);
        }
    }

    private static DailyGiftLibraryData? CheckForDailyGift()
    {
        if (!ABTestingManager.Instance.EnableDailyGifts || !Player.CheckIfNewDay())
            return null;
        Log.Error($"dailyGift=>{Player.CurrentGiftDay}");
        return Gifts.GetGiftForDay(Player.CurrentGiftDay);
    }

    private static ShoeProgressScreenData? GetShoeProgress(GameFlowManagerData data)
    {
        var progress = Player.GetDesignProgress();
        // Progress does not carry over a threshold, which also takes it to 0 once every model is unlocked.
        if (progress > data.NextLevelUnlock)
            Player.AddProgressToNextLevel(data.NextLevelUnlock - progress);
        if (GameManager.Instance.GetNextLockedLevel() is not { } next)
            return null;

        if (progress >= next.DesignsToUnlock)
        {
            GameManager.Instance.RemoveUnlockedLevel(next.Id);
            GameManager.Instance.JustUnlockedLevelIds.Add(next.Id);
            return new ShoeProgressScreenData(next.Id, progress - data.PrevProgress, data.NextLevelUnlock, next);
        }
        if (data.ForceShowProgress)
            return new ShoeProgressScreenData(next.Id, progress, progress);
        return progress == Player.PreviouslyShownProgress
            ? null
            : new ShoeProgressScreenData(next.Id, progress - data.PrevProgress, progress);
    }

    private static void ShowDailyGift() =>
        UIManager.Instance.DailyGiftScreen.Load(new DailyGiftScreenData(Gifts.Content, Player.CurrentGiftDay));

    private static void ShowShoeProgress(ShoeProgressScreenData progress)
    {
        UIManager.Instance.ShoeProgressScreen.Load(progress);
        Player.SetPreviouslyShownProgress(Player.GetDesignProgress());
    }
}
