namespace Veltrix.UI;

/// <summary>The missions, the big reward and the countdown of one track.</summary>
public sealed class ChallengeScreen : Component
{
    public void LoadData(ChallengeScreenData screenData) { }

    public void SetBigRewardUnlocked(bool unlocked) { }

    public void SetBigRewardProgress(int finishedChallenges, int totalChallenges) { }

    public void SetBigRewardAmountText(string rewardText) { }
}
