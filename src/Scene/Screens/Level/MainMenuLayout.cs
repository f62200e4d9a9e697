namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="MainMenuScreen"/>.</summary>
public static class MainMenuLayout
{
    public static MainMenuScreen Build() =>
        new SceneObject("MainMenuScreen")
            .With(new Animator())
            .Add(new MainMenuScreen { challengesButton = new SceneObject("Challenges").Add(new ChallengeButton()) });
}
