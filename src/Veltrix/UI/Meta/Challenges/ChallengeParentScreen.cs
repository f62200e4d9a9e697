namespace Veltrix.UI;

/// <summary>The screen that holds the daily and the weekly tab.</summary>
public sealed class ChallengeParentScreen : UIScreen
{
    public required ChallengesTabController challengesTabController;

    public ChallengesTabController ChallengesTabController => challengesTabController;

    public override void Enter()
    {
        base.Enter();
        AD.CloseHutui();
    }

    public override void Exit()
    {
        base.Exit();
        AD.ShowHutui();
        AD.OpenPlaque(AD.AdNames.activity_fail);
    }
}
