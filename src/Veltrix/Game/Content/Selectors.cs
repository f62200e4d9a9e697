namespace Veltrix.Data;

/// <summary>Names a content item by id and finds it on first use. A miss is tried again on the next read.</summary>
public abstract class ContentSelector<T>(T? item)
    where T : ContentItem
{
    private T? cached = item;

    protected string Id { get; init; } = item?.Id ?? "";
    protected T? Item => cached ?? Refresh();

    protected T? Refresh() => cached = Find(ContentManager.Instance);

    protected abstract T? Find(ContentManager content);
}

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

/// <summary>A reference to a colour of the palette.</summary>
public sealed class ColorSelector(ColorSetup? colorData) : ContentSelector<ColorSetup>(colorData)
{
    public ColorSelector()
        : this(null) { }

    public string ColorId
    {
        get => Id;
        init => Id = value;
    }
    public ColorSetup? ColorData => Item;

    protected override ColorSetup? Find(ContentManager content) => content.ColorLibrary.FindItemById(Id);
}

/// <summary>A reference to a shop upgrade.</summary>
public sealed class EnvironmentSelector(EnvironmentData? environmentData)
    : ContentSelector<EnvironmentData>(environmentData)
{
    public EnvironmentSelector()
        : this(null) { }

    public string EnvironmentId
    {
        get => Id;
        init => Id = value;
    }
    public EnvironmentData? EnvironmentData => Item;

    protected override EnvironmentData? Find(ContentManager content) => content.EnvironmentLibrary.FindItemById(Id);
}
