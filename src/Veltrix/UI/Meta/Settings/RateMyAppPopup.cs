namespace Veltrix.UI;

/// <summary>Asks for a rating in the store. It is shown and hidden directly, outside the view stack.</summary>
public sealed class RateMyAppPopup : Component
{
    public required CanvasGroup canvasGroup;

    public void Show()
    {
        Object.Active = canvasGroup.Object.Active = true;
        SetVisible(true);
    }

    public void Hide() => SetVisible(false);

    public void OnPressYesButton()
    {
        var url = $"market://details?id={App.Identifier}";
        Log.Info($"[RateMyApp] Play store url: {url}");
        App.OpenLink(url);
        Hide();
    }

    public void OnPressNoButton() => Hide();

    private void SetVisible(bool isVisible)
    {
        canvasGroup.Interactable = canvasGroup.BlocksPresses = isVisible;
        canvasGroup.Alpha = isVisible ? 1 : 0;
    }
}
