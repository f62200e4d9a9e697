namespace Veltrix.UI;

/// <summary>The tab of one track, with a badge while the track has a reward to claim.</summary>
public sealed class ChallengesTabItem : TabItem
{
    public ChallengeInterval challengeType;
    public required Image notificationIcon;

    /// <summary>Holds the track's <see cref="ChallengeScreen"/>.</summary>
    public required SceneObject contentHolder;

    public ChallengeInterval ChallengeType => challengeType;
    public SceneObject ContentHolder => contentHolder;

    public void SetNotification(bool enabled) => notificationIcon.Object.Active = enabled;

    protected override void OnCreate() => SetNotification(false);
}
