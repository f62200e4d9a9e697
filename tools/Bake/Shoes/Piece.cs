using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>One of the parts that the player puts together.</summary>
public sealed class Piece(string name)
{
    private readonly OrderedDictionary<(Coat Coat, bool IsHalf), Shape> shapes = [];

    public string Name => name;

    /// <summary>Its shapes, joined by finish and section.</summary>
    public IEnumerable<Coating> Coatings =>
        shapes.Select(item => new Coating(name, item.Key.Coat, item.Value, item.Key.IsHalf));

    /// <summary>Adds a shape as it stands.</summary>
    public Piece Add(Coat coat, Shape shape) => Add(coat, shape, isHalf: false);

    /// <summary>Adds a shape on the near side (-z) whose mirror image shares its paint.</summary>
    public Piece AddHalf(Coat coat, Shape shape) => Add(coat, shape, isHalf: true);

    /// <summary>
    /// Adds stitches on the near side, which will take their colour from the paint of the panel below.
    /// </summary>
    public Piece AddStitches(Coat panel, Shape stitches) => AddHalf(panel with { Finish = Coat.Thread }, stitches);

    private Piece Add(Coat coat, Shape shape, bool isHalf)
    {
        var key = (coat with { Tint = Color.White }, isHalf);
        shapes.TryAdd(key, new Shape());
        shapes[key].Append(shape.Tinted(coat.Tint));
        return this;
    }
}
