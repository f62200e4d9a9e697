namespace Veltrix.UI;

/// <summary>What one tab of the challenges shows: each mission, with its progress at the same index.</summary>
public sealed record ChallengeScreenData(
    IReadOnlyList<ChallengeData> Challenges,
    List<ChallengeProgressData> ChallengeProgressData,
    ChallengeReward BigReward
);
