/*
 * Sets up painting and connects its controls. From OnCreate to OnDestroy it listens to the trays
 * and the size button, and passes their choices through PaintBrushController to the brush; colours
 * also go to the section widget. Load rebuilds the palette, with an object below colourParent for
 * each colour of the library, and then resets the brush. GetColourById looks those objects up by
 * id.
 */
using Engine.Painting;

namespace Veltrix.Game;

/// <summary>Keeps the palette that paint is counted against, and passes the trays' choices on to the brush.</summary>
public sealed class PaintManager : Component
{
    public required SectionSelector sectionSelector;
    public required PaintBrushController paintBrushController;
    public required SceneObject colourParent;

    private Dictionary<string, PaletteColor> colours = [];

    public SectionSelector SectionSelector => sectionSelector;
    public SelfCenteredBrush Brush => paintBrushController.Brush;

    /// <summary>Whether the latest choice of paint was a premium one.</summary>
    public bool UsingPremiumPaint { get; private set; }

    public void Load()
    {
        LoadColours();
        Brush.LoadBrush();
    }

    /// <summary>
    /// Null for an id that the palette lacks, and so for any id before Load.
    /// </summary>
    public PaletteColor? GetColourById(string id) => colours.GetValueOrDefault(id);

    public void ColorChanged(ColorSetup colour)
    {
        UsingPremiumPaint = false;
        // Undoes the metallic and normal maps and the tile scale that a premium paint may have
        // left, which a plain colour would keep.
        paintBrushController.SetDefaultPaintSettings();
        paintBrushController.OnColourChanged(colour);
        UIManager.Instance.SectionSelectWidget.SetColour(colour.Color);
    }

    public void PremiumPaintChosen(PremiumPaintAccessoryData paint)
    {
        UsingPremiumPaint = true;
        paintBrushController.OnPremiumPaintChanged(paint);
        UIManager.Instance.SectionSelectWidget.SetColour(paint.PaintColour);
    }

    public void BrushChanged(BrushAccessoryData brush) => paintBrushController.OnBrushChanged(brush);

    public void OnBrushSizeChange(float radius, Vector3 size) => paintBrushController.OnBrushSizeChanged(radius, size);

    /// <summary>
    /// Switches both together. A disabled brush also does not jump to a press, since
    /// ShouldTeleportTo checks Enabled.
    /// </summary>
    public void SetBrushControls(bool isEnabled) => sectionSelector.Enabled = Brush.Enabled = isEnabled;

    protected override void OnCreate()
    {
        BrushTray.SelectionChanged += BrushChanged;
        ColorTray.SelectionChanged += ColorChanged;
        PremiumPaintTray.SelectionChanged += PremiumPaintChosen;
        BrushSizeButton.OnBrushSizeChange += OnBrushSizeChange;
        sectionSelector.Brush = Brush;
    }

    /// <summary>
    /// The events belong to the tray and button types and can outlive this component, so a handler
    /// left on them would still be called after it is destroyed.
    /// </summary>
    protected override void OnDestroy()
    {
        BrushTray.SelectionChanged -= BrushChanged;
        ColorTray.SelectionChanged -= ColorChanged;
        PremiumPaintTray.SelectionChanged -= PremiumPaintChosen;
        BrushSizeButton.OnBrushSizeChange -= OnBrushSizeChange;
    }

    private void LoadColours()
    {
        // At once, so that no texel is counted for a colour of the old palette.
        foreach (var child in colourParent.Children.ToArray())
            child.DestroyNow();
        // Ids have to be unique and not null, or ToDictionary throws.
        colours = ContentManager.Instance.ColorLibrary.Content.ToDictionary(setup => setup.Id, AddColour);
    }

    private PaletteColor AddColour(ColorSetup setup)
    {
        var colour = new SceneObject(setup.Name).Add(new PaletteColor(setup.Color));
        // The next LoadColours finds the object through this parent and destroys it.
        colour.Object.SetParent(colourParent);
        return colour;
    }
}
