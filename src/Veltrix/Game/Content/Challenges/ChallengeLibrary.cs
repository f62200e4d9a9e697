namespace Veltrix.Data;

public enum ChallengeInterval
{
    DailyChallenge,
    WeeklyChallenge,
}

/// <summary>The daily and weekly lists of missions, each used in turn.</summary>
public sealed class ChallengeLibrary : ContentLibrary<Empty, ChallengeConstants>
{
    public IReadOnlyList<DailyChallengeItem> DailyChallenges { get; init; } = [];
    public IReadOnlyList<WeeklyChallengeItem> WeeklyChallenges { get; init; } = [];
    public ChallengeData? FallbackDailyChallenge { get; init; }
    public ChallengeReward? FallbackBigReward { get; init; }
}

/// <summary>The missions of one period, and the reward for finishing them all.</summary>
public abstract class ChallengeItem : ContentItem
{
    public IReadOnlyList<ChallengeData> Missions { get; init; } = [];
    public ChallengeReward BigReward { get; init; } = new();
}

/// <summary>The missions of one day.</summary>
public sealed class DailyChallengeItem : ChallengeItem;

/// <summary>The missions of one week.</summary>
public sealed class WeeklyChallengeItem : ChallengeItem;

/// <summary>The item of a library that lists none.</summary>
public sealed class Empty : ContentItem;

/// <summary>How the big rewards grow from one period to the next.</summary>
public sealed class ChallengeConstants
{
    public float DailyBigRewardIncrement { get; init; } = 100;
    public float WeeklyBigRewardIncrement { get; init; } = 100;
    public int MaxCustomShoeLimit { get; init; } = 5;
    public int ShoeWorthLimit { get; init; } = 1000;
}
