/*
 * Holds a colour by its id and, unless the item was given at construction, looks it up in the
 * ColorLibrary when ColorData is read.
 */
namespace Veltrix.Data;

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
