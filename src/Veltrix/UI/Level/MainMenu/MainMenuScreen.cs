namespace Veltrix.UI;

/// <summary>The buttons over the store floor.</summary>
public sealed class MainMenuScreen : UIScreen
{
    public required ChallengeButton challengesButton;

    public ChallengeButton ChallengesButton => challengesButton;
    public override bool OpenOnTopDefault => false;

    public bool CanEditUnlockedShoe { get; set; } = true;

    public override void Load(bool openOnTop)
    {
        base.Load(openOnTop);
        UIManager.Instance.ShowScene();
    }

    public void LoadPickYourFigurineButtons(string[] levelIds, Action<string> figurinePickedCallback) { }
}
