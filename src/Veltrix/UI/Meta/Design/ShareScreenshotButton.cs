namespace Veltrix.UI;

/// <summary>A share button that spins while its picture is being made.</summary>
public sealed class ShareScreenshotButton : Component
{
    public required Button shareButton;
    public required SceneObject loadingIcon;

    public void SetLoadingState(bool isLoading)
    {
        loadingIcon.Active = isLoading;
        shareButton.Interactable = !isLoading;
    }

    protected override void OnEnable() => SetLoadingState(false);
}
