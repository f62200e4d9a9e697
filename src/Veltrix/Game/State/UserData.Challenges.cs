/*
 * Exposes the saved state of the missions: one start time, progress list, index and big-reward
 * flag for the daily period and a matching set for the weekly one. The setters write straight to
 * the fields and raise no OnDataChanged, so a caller that needs listeners to know must see to that
 * itself. The lists are the stored ones, not copies, so editing one edits the player's data.
 */
namespace Veltrix.Game;

public sealed partial class UserData
{
    /// <summary>Missions finished so far, indexed by <see cref="MissionType"/>.</summary>
    public List<int> ChallengeLevels => challengeLevels;

    /// <summary>Daily big rewards claimed so far, indexed by <see cref="ChallengeRewardType"/>.</summary>
    public List<int> DailyBigRewardLevels => dailyBigRewardLevels;

    /// <summary>Weekly big rewards claimed so far, indexed by <see cref="ChallengeRewardType"/>.</summary>
    public List<int> WeeklyBigRewardLevels => weeklyBigRewardLevels;

    public DateTime DailyChallengeStart
    {
        get => dailyChallengeStart;
        set => dailyChallengeStart = value;
    }
    public List<ChallengeProgressData> DailyChallengeProgress
    {
        get => dailyChallengeProgress;
        set => dailyChallengeProgress = value;
    }
    /// <summary>
    /// Unchecked here; RepairNumbers brings it into 0 to 1,000,000 the next time a save is loaded.
    /// </summary>
    public int DailyChallengeIndex
    {
        get => dailyChallengeIndex;
        set => dailyChallengeIndex = value;
    }
    public bool DailyChallengeBigRewardClaimed
    {
        get => dailyChallengeBigRewardClaimed;
        set => dailyChallengeBigRewardClaimed = value;
    }

    public DateTime WeeklyChallengeStart
    {
        get => weeklyChallengeStart;
        set => weeklyChallengeStart = value;
    }
    public List<ChallengeProgressData> WeeklyChallengeProgress
    {
        get => weeklyChallengeProgress;
        set => weeklyChallengeProgress = value;
    }
    public int WeeklyChallengeIndex
    {
        get => weeklyChallengeIndex;
        set => weeklyChallengeIndex = value;
    }
    public bool WeeklyChallengeBigRewardClaimed
    {
        get => weeklyChallengeBigRewardClaimed;
        set => weeklyChallengeBigRewardClaimed = value;
    }
}
