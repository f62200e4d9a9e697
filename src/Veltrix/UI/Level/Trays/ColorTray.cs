namespace Veltrix.UI;

/// <summary>The plain paints. Choosing one lets go of the premium paint, and the other way round.</summary>
public sealed class ColorTray : ToolTray<ColorTrayButton, ColorSetup>
{
    private bool isInit;

    public override void Load()
    {
        base.Load();
        // Every level starts on the default colour.
        Setup(ContentManager.Instance.ColorLibrary.Content, selectFirst: true);
        if (isInit)
            return;
        PremiumPaintTray.SelectionChanged += OnPremiumPaintChosen;
        isInit = true;
    }

    public void OnPremiumPaintChosen(PremiumPaintAccessoryData data)
    {
        Selected?.Deselect();
        Selected = null;
    }

    protected override void OnDestroy() => PremiumPaintTray.SelectionChanged -= OnPremiumPaintChosen;
}
