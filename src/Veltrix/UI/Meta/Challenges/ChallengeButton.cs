namespace Veltrix.UI;

/// <summary>A button to the challenges, with a badge that counts the unclaimed rewards.</summary>
public sealed class ChallengeButton : Component
{
    public void SetNotificationCount(int count) { }
}
