namespace Veltrix.UI;

/// <summary>The bar at the top of a screen, with the balance and the overall progress.</summary>
public sealed class Header : Component
{
    public required UIRect rectTransform;
    public required CanvasGroup canvasGroup;
    public required LevelProgressBar levelProgressBar;

    /// <summary>Where it moves to on a screen that is narrower than usual, to clear a notch.</summary>
    public float yOffset;

    private static GameConstants GameConstants => ContentManager.Instance.GameLibrary.Constants;

    public void ToggleHeader(bool isHidden) =>
        (canvasGroup.Alpha, canvasGroup.Interactable) = (isHidden ? 0 : 1, !isHidden);

    /// <summary>Shows the header, unless the debug menu has it hidden.</summary>
    public void ToggleHeader() => ToggleHeader(UIManager.Instance.DebugMenuScreen.HideHeader);

    public void HideLevelProgressBar() => levelProgressBar.Object.Active = false;

    protected override void OnCreate()
    {
        this.Require(rectTransform);
        this.Require(canvasGroup);
    }

    protected override void OnStart() => SetOffSet();

    private void SetOffSet()
    {
        if (Screen.Aspect < GameConstants.NormalAspectRatioMin)
            rectTransform.Offset = new Vector2(0, yOffset);
    }
}
