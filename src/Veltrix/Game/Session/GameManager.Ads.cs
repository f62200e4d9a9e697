namespace Veltrix.Game;

public sealed partial class GameManager
{
    public delegate void InterstitialAdStartedDelegate(LevelData? levelData);
    public delegate void InterstitialAdCompleteDelegate(LevelData? levelData, ShowResult showResult);
    public delegate void RewardedAdStartedDelegate(LevelData? levelData, RewardedAdTrigger trigger);
    public delegate void RewardedAdCompleteDelegate(
        LevelData? levelData,
        RewardedAdTrigger trigger,
        ShowResult showResult
    );

    // The distributor shows this edition's interstitials, so these two are never raised and keep no handlers.
    public static event InterstitialAdStartedDelegate? OnInterstitialAdStarted
    {
        add { }
        remove { }
    }
    public static event InterstitialAdCompleteDelegate? OnInterstitialAdComplete
    {
        add { }
        remove { }
    }

    public static event RewardedAdStartedDelegate? OnRewardedAdStarted;
    public static event RewardedAdCompleteDelegate? OnRewardedAdComplete;

    /// <summary>The ad break between two stages. It shows nothing, and goes on once the caller has returned.</summary>
    public void TryShowAd(int completedDesignCount, Action? onComplete) => ForceTryShowAd(onComplete);

    /// <inheritdoc cref="TryShowAd"/>
    public void ForceTryShowAd(Action? onComplete) => MainThreadDispatcher.Instance.QueueAction(onComplete);

    /// <summary>Asks the game's own mediator for a video, and reports whether its reward was earned.</summary>
    public void ShowRewardedVideo(Action<bool> onComplete, RewardedAdTrigger trigger)
    {
        var level = LevelLibrary.GetLevelFromId(currentLevelId);
        var rewardClaimed = false;
        OnRewardedAdStarted?.Invoke(level, trigger);
        AdsManager.Instance.AdMediator.ShowRewardedAd(OnClose, () => rewardClaimed = true);

        void OnClose(ShowResult result)
        {
            if (result == ShowResult.Finished && rewardClaimed)
                OnRewardedAdComplete?.Invoke(level, trigger, result);
            onComplete(rewardClaimed);
        }
    }

    public void SetAllConsentSettings()
    {
        AdsManager.Instance.SetUserConsent(userData.CanCollectAdData);
        AnalyticsManager.Instance.SetUserConsent(userData.CanCollectAnalyticsData);
    }
}
