namespace Veltrix.UI;

/// <summary>The screen that holds the daily and the weekly tab.</summary>
public sealed class ChallengeParentScreen : UIScreen
{
    public required ChallengesTabController challengesTabController;

    public ChallengesTabController ChallengesTabController => challengesTabController;
}
