using Marnook.UI;

/// <summary>Starts and stops a spinner at the press of a developer's button.</summary>
public sealed class LoadingTester : Component
{
    public LoadingIcon? loadingIcon;

    public void StartLoad() => loadingIcon?.SetActive(true);

    public void StopLoad() => loadingIcon?.SetActive(false);
}
