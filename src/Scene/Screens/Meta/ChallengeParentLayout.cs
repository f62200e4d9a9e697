namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="ChallengeParentScreen"/>.</summary>
public static class ChallengeParentLayout
{
    public static ChallengeParentScreen Build(out ChallengeScreen daily, out ChallengeScreen weekly) =>
        new SceneObject(
            "ChallengeParentScreen",
            daily = new SceneObject("Daily").Add(new ChallengeScreen()),
            weekly = new SceneObject("Weekly").Add(new ChallengeScreen())
        )
            .With(new Animator())
            .Add(
                new ChallengeParentScreen
                {
                    challengesTabController = new SceneObject("Tabs").Add(new ChallengesTabController()),
                }
            );
}
