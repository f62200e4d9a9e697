/*
 * Sends the state of both tracks to the menu badge, the tabs, the big reward displays and the
 * mission rows. ValidateChallenges is the common path after loading, counting and claiming; it
 * does nothing while challenges are switched off or there is no UI. The button handlers load the
 * tracks first, so that a period that has run out is replaced before its missions are shown.
 */
namespace Veltrix.Game;

public sealed partial class ChallengeManager
{
    /// <summary>Refreshes the badges and the big rewards; with <paramref name="update"/>, the rows too.</summary>
    public void ValidateChallenges(bool update)
    {
        if (!IsSwitchedOn || UIManager.InstanceOrNull is not { } ui)
            return;
        ShowState(daily);
        ShowState(weekly);
        // Read after both ShowState calls, since those may reload a track and replace its slots.
        // Two unclaimed daily missions and one weekly give 3; big rewards are not counted.
        ui.MainMenuScreen.ChallengesButton.SetNotificationCount(daily.UnclaimedCount + weekly.UnclaimedCount);
        if (!update)
            return;
        UpdateDailyChallengeScreens(daily.Missions, daily.Slots);
        UpdateWeeklyChallengeScreens(weekly.Missions, weekly.Slots);
    }

    public void UpdateDailyChallengeScreens(
        IReadOnlyList<ChallengeData> missions,
        List<ChallengeProgressData> progressData
    ) => ShowRows(daily, missions, progressData);

    public void UpdateWeeklyChallengeScreens(
        IReadOnlyList<ChallengeData> missions,
        List<ChallengeProgressData> progressData
    ) => ShowRows(weekly, missions, progressData);

    public void OnDailyChallengeButtonPressed(ChallengeButton button)
    {
        // False leaves the rows alone, as the next line draws those of this track only.
        LoadChallenges(false);
        UpdateDailyChallengeScreens(daily.Missions, daily.Slots);
    }

    public void OnWeeklyChallengeButtonPressed(ChallengeButton button)
    {
        LoadChallenges(false);
        UpdateWeeklyChallengeScreens(weekly.Missions, weekly.Slots);
    }

    public void OnChallengesScreenButtonPressed()
    {
        LoadChallenges(true);
        UIManager.Instance.ChallengesScreen.Load();
    }

    private static void ShowState(ChallengeTrack track)
    {
        // Loads the track directly, because LoadChallenges would call ValidateChallenges and so
        // come back here.
        if (!track.IsInStep)
            track.Load();
        var tabs = UIManager.Instance.ChallengesScreen.ChallengesTabController;
        tabs.SetTabNotification(track.Interval, track.UnclaimedCount > 0);
        track.Screen.SetBigRewardUnlocked(track.CanClaimBigReward);
        track.Screen.SetBigRewardAmountText(DecimalText.Format(track.BigReward.RewardAmount));
        track.Screen.SetBigRewardProgress(track.FinishedCount, track.Missions.Count);
    }

    private static void ShowRows(
        ChallengeTrack track,
        IReadOnlyList<ChallengeData> missions,
        List<ChallengeProgressData> slots
    )
    {
        if (IsSwitchedOn)
            track.Screen.LoadData(new ChallengeScreenData(missions, slots, track.BigReward));
    }
}
