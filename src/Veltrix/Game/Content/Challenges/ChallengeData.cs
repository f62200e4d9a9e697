using static Veltrix.Data.MissionType;

namespace Veltrix.Data;

/// <summary>Saves count by these numbers, so their order must not change.</summary>
public enum MissionType
{
    None,
    MakeXMoneyInADay,
    ReachXMoney,
    SpendXInShop,
    UnlockNShoes,
    MakeNShoes,
    MakeNCustomShoes,
    GetNStarsDesign,
    UnlockNPremiumPaints,
    UnlockNewPedestal,
    CompleteNChallenges,
    MakeXMoneyInAnHour,
    MakeShoesWorthXMoney,
}

/// <summary>One mission, and the texts and fill of its row on the challenge screen.</summary>
public sealed class ChallengeData
{
    public MissionType MissionType { get; init; }

    /// <summary>The goal the first time; a money mission's grows with each one of its type finished.</summary>
    public float StartGoal { get; init; }
    public ChallengeReward Reward { get; init; } = new();
    public string CurrencySymbol => "";

    /// <summary>Whether it counts money, and so has a goal that grows.</summary>
    public bool IsIncremental() =>
        MissionType is MakeXMoneyInADay or ReachXMoney or SpendXInShop or MakeXMoneyInAnHour or MakeShoesWorthXMoney;

    public string GetDisplayableProgress(ChallengeProgressData progressData, float targetGoal)
    {
        if (string.IsNullOrEmpty(progressData.Progress))
            progressData.Progress = "0";
        return IsIncremental() ? CurrencySymbol + progressData.Progress : progressData.Progress;
    }

    /// <summary>The fill of the row's bar, not limited to 1.</summary>
    public float CalculateProgress(ChallengeProgressData progressData, float targetGoal)
    {
        if (progressData.Finished)
            return 1;
        var isCounted = MissionType != None && Enum.IsDefined(MissionType);
        return isCounted && DecimalText.Parse(progressData.Progress) is { } progress ? progress / targetGoal : 0;
    }

    public string GetMissionTitle(float value)
    {
        var count = (int)MathF.Round(value);
        return MissionType switch
        {
            MakeXMoneyInADay => $"今天赚取 {value:0.##}",
            ReachXMoney => $"总共赚取 {value:0.##}",
            SpendXInShop => $"花费 {value:0.##} 金币在商店",
            UnlockNShoes => $"解锁 {count} 个新模型",
            MakeNShoes => $"完成 {count} 个模型设计",
            MakeNCustomShoes => $"完成 {count} 个自定义设计",
            GetNStarsDesign => $"Get a {value:N0} star figurine design",
            UnlockNPremiumPaints => count == 1 ? "解锁新的特殊涂料" : $"解锁 {count} 特殊涂料",
            UnlockNewPedestal => "Unlock new pedestal",
            CompleteNChallenges => $"完成 {count} 次挑战任务",
            MakeXMoneyInAnHour => $"1小时赚取 {value:0.##}",
            MakeShoesWorthXMoney => $"Make figurines worth ${value:0.##}",
            _ => "No Title",
        };
    }

    public string? GetRewardText(ChallengeProgressData progressData) =>
        Reward.RewardType switch
        {
            ChallengeRewardType.FreeCurrency => progressData.RewardValue ?? "",
            ChallengeRewardType.ShoeUnlock => "New Shoe",
            ChallengeRewardType.VIPShoeUnlock => "VIP Shoe",
            ChallengeRewardType.PaintAccessory => "New Paint",
            ChallengeRewardType.ShoeboxAccessory => "Shoebox",
            _ => null,
        };
}
