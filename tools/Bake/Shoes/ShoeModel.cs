using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>
/// A shoe being described. It is about 2.8 long: x runs from the heel to the toe, y is up from the top of the sole,
/// and the painter sees the side at -z.
/// </summary>
public sealed class ShoeModel
{
    /// <summary>The budget of a shoe that shares its model with a figurine.</summary>
    public const int TrianglesUnderFigurine = 15_000;

    public OrderedDictionary<string, Paint> Sections { get; } = [];
    public List<Piece> Pieces { get; } = [];

    /// <summary>The most triangles that the shoe itself may have.</summary>
    public int Triangles { get; init; } = 25_000;

    /// <summary>Degrees by which the toe is turned, and the top tipped, towards the painter.</summary>
    public (float Turn, float Tip) View { get; init; } = (23, 19);

    /// <summary>The middle of the opening at the height of the collar, where a figurine can sit.</summary>
    public Vector3 Seat { get; private set; }

    /// <summary>The top of the toe box, where a figurine can stand.</summary>
    public Vector3 Perch { get; private set; }

    /// <summary>The near eyelets, from the toe upwards.</summary>
    public List<Vector3> Eyelets { get; } = [];

    /// <summary>
    /// One more piece, in the shoe's space, that keeps its own tree of nodes, triangles and occlusion. Its nodes that
    /// wear a section's coat (see <see cref="Coat.On"/>) join the atlas.
    /// </summary>
    public Node? Figurine { get; set; }

    /// <summary>Declares a paintable section and the colour that the guided design wants on it.</summary>
    public Coat Section(string name, Paint target)
    {
        Sections.Add(name, target);
        return new Coat(Coat.Paintable, Color.White, name);
    }

    /// <summary>Works out <see cref="Seat"/> and <see cref="Perch"/> from a point of the opening's side view.</summary>
    public ShoeModel Seating(Last last, float x, float y)
    {
        (Seat, Perch) = (last.Bend(new Vector3(x, y, 0)), last.Bend(last.Top(2.35f, 0).Above(0.02f)));
        return this;
    }

    /// <summary>Sits a critter in the opening, as <see cref="Figurine"/>.</summary>
    public ShoeModel Seats(Critter critter)
    {
        // It sits a little proud of the collar, and faces the painter rather than the heel.
        Figurine = critter.Build().At(Seat + new Vector3(0, 0.08f, 0)).Turned(0, -View.Turn, 0);
        return this;
    }

    /// <summary>The piece of a name. Pieces are put together in the order in which they were first named.</summary>
    public Piece Piece(string name)
    {
        if (!Pieces.Exists(piece => piece.Name == name))
            Pieces.Add(new Piece(name));
        return Pieces.Single(piece => piece.Name == name);
    }
}
