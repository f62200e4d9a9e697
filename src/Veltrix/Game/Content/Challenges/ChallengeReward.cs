using System.Text.Json.Serialization;

namespace Veltrix.Data;

/// <summary>Saves count by these numbers, so their order must not change.</summary>
public enum ChallengeRewardType
{
    None,
    FreeCurrency,
    ShoeUnlock,
    VIPShoeUnlock,
    PaintAccessory,
    ShoeboxAccessory,
}

/// <summary>What a mission, or a whole list of them, pays.</summary>
public sealed class ChallengeReward
{
    public ChallengeRewardType RewardType { get; init; }

    /// <summary>The starting amount, as decimal text.</summary>
    public string RewardValue { get; init; } = "";

    /// <summary>What a big reward pays in the current period; set when its list is taken into use.</summary>
    [JsonIgnore]
    public float RewardAmount { get; set; }
}
