/*
 * Gives ChallengeTrack its weekly values, reading and writing the player's data directly and
 * taking the missions from the challenge library.
 */
namespace Veltrix.Game;

/// <summary>The challenges that change every seven days.</summary>
internal sealed class WeeklyTrack : ChallengeTrack
{
    public override ChallengeInterval Interval => ChallengeInterval.WeeklyChallenge;
    public override ChallengeScreen Screen => UIManager.Instance.WeeklyChallengeScreen;
    public override List<ChallengeProgressData> Slots => Player.WeeklyChallengeProgress;
    public override bool IsBigRewardClaimed
    {
        get => Player.WeeklyChallengeBigRewardClaimed;
        protected set => Player.WeeklyChallengeBigRewardClaimed = value;
    }

    protected override string Name => "Weekly";
    protected override IReadOnlyList<ChallengeItem> Lists => Library.WeeklyChallenges;
    protected override float BigRewardIncrement => Library.Constants.WeeklyBigRewardIncrement;
    protected override List<int> BigRewardLevels => Player.WeeklyBigRewardLevels;
    protected override TimeSpan Period => TimeSpan.FromDays(7);
    /// <summary>
    /// A week has run out at exactly seven days, whereas IsOverdue, which GoToNextWeeklyChallenge
    /// tests, needs more than seven.
    /// </summary>
    protected override bool HasRunOut => Clock.Now - PeriodStart >= Period;
    protected override DateTime PeriodStart
    {
        get => Player.WeeklyChallengeStart;
        set => Player.WeeklyChallengeStart = value;
    }
    /// <summary>
    /// The index keeps growing and Load wraps it: with four lists, index 5 selects list 1. The big
    /// reward uses the unwrapped index, so it adds five increments.
    /// </summary>
    protected override int PeriodIndex
    {
        get => Player.WeeklyChallengeIndex;
        set => Player.WeeklyChallengeIndex = value;
    }
}
