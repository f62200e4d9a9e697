namespace Veltrix.Data;

/// <summary>A reference to a designer.</summary>
public sealed class DesignerSelector(DesignerData? designerData) : ContentSelector<DesignerData>(designerData)
{
    public DesignerSelector()
        : this(null) { }

    public string DesignerId
    {
        get => Id;
        init => Id = value;
    }
    public DesignerData? DesignerData => Item;

    /// <summary>Looks the designer up again, after the library was swapped.</summary>
    public void RefreshDesignerData() => Refresh();

    protected override DesignerData? Find(ContentManager content) => content.DesignerLibrary.FindItemById(Id);
}
