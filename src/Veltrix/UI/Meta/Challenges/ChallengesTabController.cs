namespace Veltrix.UI;

/// <summary>The daily and the weekly tab.</summary>
public sealed class ChallengesTabController : Component
{
    public void SetTabNotification(ChallengeInterval challengeType, bool notifEnabled) { }
}
