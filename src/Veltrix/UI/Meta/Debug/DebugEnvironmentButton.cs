namespace Veltrix.UI;

/// <summary>The debug menu's row for one of the shop's upgrades, which gives it or takes it away for nothing.</summary>
public sealed class DebugEnvironmentButton : Component
{
    public required Label buttonLabel;
    public required SceneObject selectedIcon;
    public EnvironmentData? environmentData;
    public bool isUnlocked;

    public void Load(EnvironmentData environmentData, bool isUnlocked)
    {
        (this.environmentData, this.isUnlocked) = (environmentData, isUnlocked);
        buttonLabel.Text = environmentData.DisplayName;
        selectedIcon.Active = isUnlocked;
    }

    public void OnPressButton()
    {
        if (environmentData is null)
            return;
        var wasUnlocked = isUnlocked;
        isUnlocked = !isUnlocked;
        if (wasUnlocked)
            EnvironmentManager.Instance.DebugRemoveUpgrade(environmentData);
        else
            EnvironmentManager.Instance.DebugUnlockUpgrade(environmentData);
        selectedIcon.Active = isUnlocked;
    }
}
