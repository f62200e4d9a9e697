namespace Veltrix.UI;

/// <summary>The overlay of the store floor.</summary>
public sealed class MainMenuScreen : UIScreen
{
    public required ChallengeButton challengesButton;

    public ChallengeButton ChallengesButton => challengesButton;
}
