namespace Veltrix.Game;

/// <summary>The daily or the weekly run of challenges: its period, its current missions and their rewards.</summary>
internal abstract class ChallengeTrack
{
    private ChallengeItem? current;

    public abstract ChallengeInterval Interval { get; }
    public abstract ChallengeScreen Screen { get; }

    /// <summary>The player's progress, one slot a mission and in the same order.</summary>
    public abstract List<ChallengeProgressData> Slots { get; }
    public abstract bool IsBigRewardClaimed { get; protected set; }

    /// <summary>The missions of this period; none before the first load.</summary>
    public IReadOnlyList<ChallengeData> Missions => current?.Missions ?? [];
    public ChallengeReward BigReward => current?.BigReward ?? new ChallengeReward();
    public bool IsOverdue => Clock.Now - PeriodStart > Period;
    public int FinishedCount => Slots.Count(slot => slot.Finished);
    public int UnclaimedCount => Slots.Count(slot => slot.Finished && !slot.RewardClaimed);
    public bool CanClaimBigReward => current is not null && FinishedCount == Missions.Count && !IsBigRewardClaimed;

    /// <summary>Whether the slots belong to the missions, which a new period or a reloaded save undoes.</summary>
    public bool IsInStep => current is not null && Slots.Count == Missions.Count && Missions.Zip(Slots).All(Belong);

    protected static UserData Player => GameManager.Instance.UserData;
    protected static ChallengeLibrary Library => ContentManager.Instance.ChallengeLibrary;

    protected abstract string Name { get; }
    protected abstract IReadOnlyList<ChallengeItem> Lists { get; }
    protected abstract float BigRewardIncrement { get; }
    protected abstract List<int> BigRewardLevels { get; }
    protected abstract DateTime PeriodStart { get; set; }
    protected abstract int PeriodIndex { get; set; }
    protected abstract TimeSpan Period { get; }
    protected abstract bool HasRunOut { get; }

    /// <summary>Takes up the missions of the current period, first starting the next period if it is due.</summary>
    public void Load()
    {
        CheckReset();
        current = Lists[PeriodIndex % Lists.Count];
        BigReward.RewardAmount = (DecimalText.Parse(BigReward.RewardValue) ?? 0) + BigRewardIncrement * PeriodIndex;
        if (IsInStep)
            return;
        Slots.Clear();
        Slots.AddRange(Missions.Select(NewSlot));
    }

    /// <summary>Starts the next period if this one has run out, and returns whether it did.</summary>
    public bool CheckReset()
    {
        if (!HasRunOut)
            return false;
        PeriodStart = Clock.Now;
        PeriodIndex++;
        IsBigRewardClaimed = false;
        Slots.Clear();
        return true;
    }

    /// <summary>Pays a finished mission, once. Returns whether it did.</summary>
    public bool Claim(int missionIndex, bool isDouble)
    {
        if (!IsInStep || missionIndex < 0 || missionIndex >= Missions.Count)
            return false;
        var slot = Slots[missionIndex];
        if (!slot.Finished)
            Log.Error($"Claim button pressed on an unfinished {Name} Challenge.");
        if (!slot.Finished || slot.RewardClaimed)
            return false;
        slot.RewardClaimed = true;
        Pay(Missions[missionIndex].Reward, DecimalText.Parse(slot.RewardValue) ?? 0, isDouble, tracePrefix: "");
        return true;
    }

    /// <summary>Pays the big reward, once, when every mission is finished. Returns whether it did.</summary>
    public bool ClaimBigReward(bool isDouble)
    {
        if (!CanClaimBigReward)
            return false;
        IsBigRewardClaimed = true;
        BigRewardLevels[(int)BigReward.RewardType]++;
        Pay(BigReward, BigReward.RewardAmount, isDouble, tracePrefix: "==");
        return true;
    }

    private static void Pay(ChallengeReward reward, float amount, bool isDouble, string tracePrefix)
    {
        if (reward.RewardType != ChallengeRewardType.FreeCurrency)
            return;
        var paid = isDouble ? 2 * amount : amount;
        Log.Error($"{tracePrefix}{(isDouble ? "双倍领取" : "单倍领取")}{paid}");
        Player.AddCurrency(paid);
    }

    private static bool Belong((ChallengeData Mission, ChallengeProgressData Slot) pair) =>
        pair.Slot.ChallengeCategoryIndex == (int)pair.Mission.MissionType && pair.Slot.TargetGoal > 0;

    // Goal and reward grow with the number of missions of the type finished before.
    private static ChallengeProgressData NewSlot(ChallengeData mission)
    {
        var type = mission.MissionType;
        var level = Player.ChallengeLevels[(int)type] + 1;
        var goal = mission.IsIncremental() ? mission.StartGoal * level : mission.StartGoal;
        return new ChallengeProgressData
        {
            ChallengeCategoryIndex = (int)type,
            Progress = DecimalText.Format(type == MissionType.ReachXMoney ? Player.CurrentCurrency : 0),
            TargetGoal = goal,
            RewardValue = DecimalText.Parse(mission.Reward.RewardValue) is { } reward
                ? DecimalText.Format(type == MissionType.MakeShoesWorthXMoney ? goal + reward : reward * level)
                : mission.Reward.RewardValue,
        };
    }
}
