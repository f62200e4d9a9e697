/*
 * Brings the game from launch to the store. OnStart calls LoadGame, EnterGame works out the
 * offline reward, and CR_WaitForContentManager opens the store once content, user data and test
 * values are ready. A player with no completed level goes on into a guided design, after picking a
 * model if that test is on. The offline reward is offered last, or left for a closing popup to
 * show.
 */
namespace Veltrix.Game;

public sealed partial class GameManager
{
    private const int FramesPerSecond = 60;
    private const int SecondsPerOfflineCoin = 5;
    private const int MostOfflineCoins = 100;
    private const int ExtraSecondsBetweenAds = 5;

    /// <summary>The player must have been away for more than this many seconds to get an offline reward.</summary>
    public int rewardTime = 6000;

    /// <summary>The offline reward of this start.</summary>
    public int gold { get; private set; }

    /// <summary>Whether the offline reward is waiting for another popup to close.</summary>
    public bool ViewOffReward { get; set; }

    /// <summary>Starts over after the debug menu has reset the player's state.</summary>
    public void OnResetProgress() => Run(CR_WaitForContentManager());

    /// <summary>For a popup that is closing: opens the offline reward if it has been waiting, and says whether it did.</summary>
    public bool ShowWaitingOffReward()
    {
        if (!ViewOffReward)
            return false;
        Screens.OffRewardScreen.Load(new OffRewardScreenData());
        return true;
    }

    protected override void Init() => abTestingManager.FetchValues(FetchComplete);

    protected override void OnStart()
    {
        MyGameTj.LoadingShow();
        GameCtrl.inst.LoadGame(EnterGame);
    }

    protected override void OnPauseChanged(bool isPaused) => OnApplicationFocusChanged?.Invoke(!isPaused);

    /// <summary>
    /// Runs when the test values arrive: an interval of 30 gives an ad frequency of 35.
    /// </summary>
    private void FetchComplete() =>
        AdsManager.Instance.AdMediator.SetAdFrequency(abTestingManager.InterAdsInterval + ExtraSecondsBetweenAds);

    private void EnterGame()
    {
        App.FrameRateCap = FramesPerSecond;
        OnApplicationFocusChanged?.Invoke(true);
        // Set before the routine starts, because the routine reads gold to decide whether to offer
        // a reward.
        gold = OffReward();
        Run(CR_WaitForContentManager());
        Input.MultiTouch = false;
    }

    private int OffReward()
    {
        var leftAt = Preferences.GetInt(ExitGameManager.LeaveTimeKey);
        if (leftAt < 1)
            return 0;
        var now = ExitGameManager.NowInSeconds;
        // A clock that was set back gives a negative result, which is below rewardTime and earns
        // nothing.
        var elapsed = unchecked(now - leftAt);
        // Away for 6001 s: 6001 / 5 = 1200, capped to 100. The cap would not apply with a
        // rewardTime of 300 and 400 s away, which gives 80.
        var reward = elapsed > rewardTime ? Math.Min(elapsed / SecondsPerOfflineCoin, MostOfflineCoins) : 0;
        Log.Error($"Away for {elapsed} s, reward {reward}, left at {leftAt}, now {now}");
        return reward;
    }

    private IEnumerator<Wait> CR_WaitForContentManager()
    {
        // GoToStore and the steps after it read the content, the user data and the test values, so
        // the routine looks again each frame until they are there.
        while (ContentManager.InstanceOrNull is null || !userData.IsDataLoaded || !abTestingManager.Initialized)
            yield return Wait.NextFrame;

        GoToStore();
        CameraManager.Instance.TriggerStoreCameraOnOpen();
        CheckForDataChange();
        if (userData.GetCompletedLevels().Count == 0)
            BeginFirstSession();

        if (gold <= 0)
            yield break;
        yield return Wait.Seconds(1);
        OfferOffReward();
    }

    private void OfferOffReward()
    {
        Log.Error($"Daily gift screen active: {Screens.DailyGiftScreen.IsActiveView()}");
        // While either popup is open the reward is held back, until ShowWaitingOffReward is called
        // as that popup closes.
        ViewOffReward = Screens.ShoeProgressScreen.IsActiveView() || Screens.DailyGiftScreen.IsActiveView();
        if (!ViewOffReward)
            Screens.OffRewardScreen.Load(new OffRewardScreenData());
    }

    private void BeginFirstSession()
    {
        var levels = LevelLibrary.NormalLevelData;
        // A player who picked earlier without completing a design already has an unlocked ID, so
        // is not asked again.
        if (abTestingManager.PickYourFigurine && userData.GetUnlockedLevelIds().Count == 0)
        {
            string[] choices = [.. levels.Take(LevelLibrary.OpeningLevelCount).Select(level => level.Id)];
            Screens.MainMenuScreen.LoadPickYourFigurineButtons(choices, OnFigurinePicked);
        }
        else
            StartGuidedDesign(levels.FirstOrDefault(IsUnlocked) ?? levels[0]);
    }

    // The two models that were not picked unlock after one and after two designs.
    private void OnFigurinePicked(string levelId)
    {
        var choices = LevelLibrary.NormalLevelData.Take(LevelLibrary.OpeningLevelCount).ToList();
        // Index numbers what is left after the picked model is filtered out. Of A, B and C with B
        // picked, A gets 0 + 1 = 1 and C gets 1 + 1 = 2.
        foreach (var (index, level) in choices.Where(level => level.Id != levelId).Index())
        {
            level.DesignsToUnlock = index + 1;
            userData.SetDesignsToUnlockForLevel(level.Id, index + 1);
        }
        StartGuidedDesign(choices.First(level => level.Id == levelId));
    }

    private void StartGuidedDesign(NormalLevelData level)
    {
        userData.SetLevelUnlocked(level.Id, affectsChallenges: false);
        // First throws if the model has no guided design.
        LoadLevel(level, level.Designs.First(design => design.DesignType == DesignType.Guided));
    }
}
