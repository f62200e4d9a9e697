/*
 * Gives ChallengeTrack its daily values, with progress, start time and index kept in the player's
 * data and the missions taken from the challenge library. It stores nothing itself, so a reloaded
 * save is seen at the next read.
 */
namespace Veltrix.Game;

/// <summary>The challenges that change every 24 hours.</summary>
internal sealed class DailyTrack : ChallengeTrack
{
    public override ChallengeInterval Interval => ChallengeInterval.DailyChallenge;
    public override ChallengeScreen Screen => UIManager.Instance.DailyChallengeScreen;
    public override List<ChallengeProgressData> Slots => Player.DailyChallengeProgress;
    public override bool IsBigRewardClaimed
    {
        get => Player.DailyChallengeBigRewardClaimed;
        protected set => Player.DailyChallengeBigRewardClaimed = value;
    }

    protected override string Name => "Daily";
    protected override IReadOnlyList<ChallengeItem> Lists => Library.DailyChallenges;
    protected override float BigRewardIncrement => Library.Constants.DailyBigRewardIncrement;
    protected override List<int> BigRewardLevels => Player.DailyBigRewardLevels;
    protected override TimeSpan Period => TimeSpan.FromHours(24);
    protected override bool HasRunOut => IsOverdue;
    /// <summary>
    /// CheckReset sets this to the current time, so a player who returns after three days moves on
    /// by one period, not three.
    /// </summary>
    protected override DateTime PeriodStart
    {
        get => Player.DailyChallengeStart;
        set => Player.DailyChallengeStart = value;
    }
    protected override int PeriodIndex
    {
        get => Player.DailyChallengeIndex;
        set => Player.DailyChallengeIndex = value;
    }
}
