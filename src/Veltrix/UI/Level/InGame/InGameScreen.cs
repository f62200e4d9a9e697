namespace Veltrix.UI;

public sealed record InGameScreenData(DesignData DesignData);

/// <summary>The tools and buttons of a level, from painting on.</summary>
public sealed class InGameScreen : UIScreen<InGameScreenData>
{
    public required CanvasInput inputCanvas;
    public required SceneObject trayHolder;

    public CanvasInput InputCanvas => inputCanvas;
    public SceneObject TrayHolder => trayHolder;

    public override void Load(InGameScreenData screenData, bool openOnTop)
    {
        ColorTray.Announce(ContentManager.Instance.ColorLibrary.Content[3]);
        BrushTray.Announce(ContentManager.Instance.BrushLibrary.Content[0]);
        BrushSizeButton.Announce(ContentManager.Instance.BrushLibrary.BrushSizeData[1]);
        base.Load(screenData, openOnTop);
    }

    public void ToggleTray(bool isShown) { }

    public void SetBottomTrayVisible(bool visible, bool instantaneous) { }

    public void UpdateExternalPremiumPaintButton() { }

    public void PlayConfetti() { }

    public void ToggleSubmitButton(bool isShown) { }

    public void ShowCloseLidText(bool isShown) { }

    public void ShowApplySealText(bool isShown) { }
}
