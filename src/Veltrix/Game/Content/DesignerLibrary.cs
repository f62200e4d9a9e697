namespace Veltrix.Data;

/// <summary>The designers whose colours frame the models.</summary>
public sealed class DesignerLibrary : ContentLibrary<DesignerData, DesignerConstants>;

/// <summary>A designer: a name, a backdrop and the two ends of a sky.</summary>
public sealed class DesignerData : ContentItem
{
    public string DesignerName { get; init; } = "";
    public Asset<Sprite> DesignerBackground { get; init; }
    public Color BackgroundTopColour { get; init; } = Color.White;
    public Color BackgroundBottomColour { get; init; } = Color.White;
}

/// <summary>The designers need no tuning.</summary>
public sealed class DesignerConstants;
