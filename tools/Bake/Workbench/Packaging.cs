using Bake.Geometry;

namespace Bake.Workbench;

/// <summary>
/// The shoe boxes and the pedestals, in world units. A box has its origin at the middle of its floor and two lids,
/// each a node whose origin is its hinge and which lies shut towards the middle; a pedestal has its origin at the
/// middle of its top.
/// </summary>
internal static class Packaging
{
    public const float BoxHalfWidth = 3.2f;
    public const float BoxHalfDepth = 3.1f;
    public const float BoxHeight = 6.6f;
    private const float Wall = 0.14f;
    private const float Lid = 0.12f;
    private const uint Gold = 0xFFD66E;

    /// <summary>A box's body and trim colours.</summary>
    private static readonly (string Id, uint Body, uint Trim)[] Boxes =
    [
        ("ClassicBox", 0xD9A46A, 0xFFF1DC),
        ("PolkaBox", 0xFF86BC, 0xFFFFFF),
        ("SurfBox", 0x1E9CF5, 0xFFE65A),
        ("StarryBox", 0x3A2388, 0xFFD66E),
        ("CandyBox", 0xA2F048, 0xF5408C),
        ("RoyalBox", 0x7147EE, 0xFFD66E),
    ];

    /// <summary>A pedestal's face, side and ring colours, and its height in the shoe's units.</summary>
    private static readonly (string Id, uint Top, uint Side, uint Ring)[] Pedestals =
    [
        ("ClassicPedestal", 0xEEE6FF, 0xA583FF, Gold),
        ("CloudPedestal", 0xFFFFFF, 0xC6E9FF, 0xFFFFFF),
        ("DonutPedestal", 0xFF86BC, 0xFFB347, 0xFFF1DC),
        ("StumpPedestal", 0xF4D29C, 0x87492A, 0xB87A48),
        ("StarPedestal", 0xFFF3B0, 0x3E22A6, Gold),
        ("TrophyPedestal", 0xFFE9A8, 0xE0A82A, 0xFFFFFF),
    ];

    public static IEnumerable<Node> All() =>
        [.. Boxes.Select(box => Box(box.Id, box.Body, box.Trim)), .. Pedestals.Select(Pedestal), Seal(), LaceSegment()];

    // One stretch of a lace being threaded, a unit long up its y, which the game scales to reach the next eyelet.
    private static Node LaceSegment() =>
        new Node("LaceSegment").Holding(
            new Node(
                "Laces",
                Shapes.Capsule(Vector3.Zero, Vector3.UnitY, 0.028f, sides: 10).Tinted(0xFFFFFF),
                Finish.Matte
            )
        );

    // A sticker 3 long down its local -y, lying in its xy plane, which the game stretches to length.
    private static Node Seal() =>
        new Node("Seal").Holding(
            new Node("Sticker", Slab(new(0, -1.5f, 0), new(0.9f, 3, 0.05f)).Tinted(0xF5408C), Finish.Vinyl),
            new Node("Stripe", Slab(new(0, -1.5f, -0.03f), new(0.25f, 2.9f, 0.02f)).Tinted(Gold), Finish.Metal)
        );

    private static Node Box(string id, uint body, uint trim)
    {
        var (x, z, h) = (BoxHalfWidth, BoxHalfDepth, BoxHeight);
        var walls =
            Shapes.RoundedBox(2 * x, Wall, 2 * z, 0.05f).Moved(0, Wall / 2, 0)
            + Slab(new(-x + Wall / 2, h / 2, 0), new(Wall, h, 2 * z))
            + Slab(new(x - Wall / 2, h / 2, 0), new(Wall, h, 2 * z))
            + Slab(new(0, h / 2, -z + Wall / 2), new(2 * x, h, Wall))
            + Slab(new(0, h / 2, z - Wall / 2), new(2 * x, h, Wall));
        var band = Slab(new(0, h * 0.55f, -z - 0.01f), new(2 * x + 0.02f, 0.5f, 0.04f));
        // The body is white, for its material to colour: the box's own colour, or the level's.
        return new Node(id)
            .With("color", $"{body:X6}")
            .Holding(
                new Node("Walls", walls, Finish.Matte),
                new Node("Band", band.Tinted(trim), Finish.Vinyl),
                LidOf("LeftLid", -1, trim),
                LidOf("RightLid", 1, trim)
            );
    }

    // Shut, a lid lies on the walls from its hinge to the middle; it opens about the hinge's line, along z.
    private static Node LidOf(string name, float side, uint trim)
    {
        var reach = BoxHalfWidth - 0.02f;
        var flap = Slab(new(-side * reach / 2, Lid / 2, 0), new(reach, Lid, 2 * BoxHalfDepth + 0.1f));
        var edge = Slab(new(-side * (reach - 0.2f), Lid + 0.01f, 0), new(0.2f, 0.02f, 2 * BoxHalfDepth)).Tinted(trim);
        return new Node(name)
            .At(side * BoxHalfWidth, BoxHeight, 0)
            .Holding(new Node("Flap", flap, Finish.Matte).Holding(new Node("Edge", edge, Finish.Vinyl)));
    }

    private static Node Pedestal((string Id, uint Top, uint Side, uint Ring) look)
    {
        const float radius = 1.63f;
        const float height = 0.34f;
        var body = Shapes.Cylinder(radius, height, corner: 0.1f, sides: 72).Moved(0, -height, 0);
        var face = Shapes.Disc(radius - 0.12f, 72).Moved(0, 0.002f, 0);
        var rings =
            Shapes.Torus(1.71f, 0.035f, 72, 6).Moved(0, -height + 0.04f, 0)
            + Shapes.Torus(1.52f, 0.03f, 72, 6).Moved(0, 0.01f, 0);
        return new Node(look.Id).Holding(
            new Node("Side", body.Tinted(look.Side), Finish.Vinyl),
            new Node("Face", face.Tinted(look.Top), Finish.Matte),
            new Node("Rings", rings.Tinted(look.Ring), Finish.Metal)
        );
    }

    private static Shape Slab(Vector3 centre, Vector3 size) =>
        Shapes.RoundedBox(size.X, size.Y, size.Z, Math.Min(0.04f, size.Y / 3)).Moved(centre);
}
