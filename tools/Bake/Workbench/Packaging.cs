using Bake.Geometry;

namespace Bake.Workbench;

/// <summary>
/// The shoe boxes and the pedestals, in world units. A box has its origin at the middle of its floor and two lids,
/// each a node whose origin is its hinge and which lies shut towards the middle; a pedestal has its origin at the
/// middle of its top.
/// </summary>
internal static partial class Packaging
{
    public const float BoxHalfWidth = 3.2f;
    public const float BoxHalfDepth = 3.1f;

    // High enough for the tallest figurine in its last pose, standing on its pedestal, under the shut lids.
    public const float BoxHeight = 8.6f;
    private const uint Gold = 0xFFD66E;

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
        [.. Boxes.Select(Box), .. Pedestals.Select(Pedestal), Seal(), LaceSegment()];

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

    // Every pedestal is as high as the classic one, which the box's travel counts on; each has its own outline.
    private static Node Pedestal((string Id, uint Top, uint Side, uint Ring) look)
    {
        var (body, face, trim) = look.Id switch
        {
            "CloudPedestal" => Cloud(),
            "DonutPedestal" => Donut(),
            "StumpPedestal" => Stump(),
            "StarPedestal" => Star(),
            "TrophyPedestal" => Trophy(),
            _ => Classic(),
        };
        return new Node(look.Id).Holding(
            new Node("Side", body.Tinted(look.Side), Finish.Vinyl),
            new Node("Face", face.Tinted(look.Top), Finish.Matte),
            new Node("Rings", trim.Tinted(look.Ring), Finish.Metal)
        );
    }

    private const float Radius = 1.63f;
    private const float Height = 0.34f;

    private static (Shape Body, Shape Face, Shape Trim) Classic() =>
        (
            Shapes.Cylinder(Radius, Height, corner: 0.1f, sides: 72).Moved(0, -Height, 0),
            Shapes.Disc(Radius - 0.12f, 72).Moved(0, 0.002f, 0),
            Shapes.Torus(1.71f, 0.035f, 72, 6).Moved(0, -Height + 0.04f, 0)
                + Shapes.Torus(1.52f, 0.03f, 72, 6).Moved(0, 0.01f, 0)
        );

    private static (Shape Body, Shape Face, Shape Trim) Cloud()
    {
        var puffs = Enumerable
            .Range(0, 11)
            .Select(i => Space.Euler(0, 360f * i / 11, 0).Rotate(new Vector3(Radius - 0.2f, 0, 0)))
            .Select(
                (at, i) => Shapes.Ellipsoid(0.42f + 0.06f * (i % 3), 0.26f, 0.42f, sides: 20).Moved(at.X, -0.2f, at.Z)
            );
        return (
            Shape.Join(puffs) + Shapes.Cylinder(Radius - 0.1f, Height, corner: 0.15f, sides: 48).Moved(0, -Height, 0),
            Shapes.Disc(Radius - 0.2f, 48).Moved(0, 0.002f, 0),
            Shapes.Torus(Radius - 0.2f, 0.03f, 48, 6).Moved(0, 0.01f, 0)
        );
    }

    private static (Shape Body, Shape Face, Shape Trim) Donut()
    {
        var sprinkles = Enumerable
            .Range(0, 26)
            .Select(i =>
            {
                var at = Space
                    .Euler(0, 360f * i / 26 + 7 * (i % 3), 0)
                    .Rotate(new Vector3(0.9f + 0.45f * (i * 7 % 5) / 4, 0, 0));
                return Shapes
                    .Capsule(Vector3.Zero, new Vector3(0.12f, 0, 0), 0.025f, sides: 6)
                    .Turned(0, 47 * i, 0)
                    .Moved(at.X, 0.02f, at.Z);
            });
        return (
            Shapes.Cylinder(Radius, Height * 0.6f, corner: 0.12f, sides: 72).Moved(0, -Height, 0),
            Shapes.Cylinder(Radius - 0.06f, Height * 0.45f, corner: 0.1f, sides: 72).Moved(0, -Height * 0.45f, 0),
            Shape.Join(sprinkles)
        );
    }

    private static (Shape Body, Shape Face, Shape Trim) Stump()
    {
        var rings = Enumerable.Range(1, 4).Select(i => Shapes.Torus(Radius * i / 5, 0.018f, 48, 4).Moved(0, 0.005f, 0));
        return (
            Shapes.Cylinder(Radius, Height, corner: 0.06f, sides: 14).Moved(0, -Height, 0),
            Shapes.Disc(Radius - 0.1f, 48).Moved(0, 0.002f, 0),
            Shape.Join(rings)
        );
    }

    private static (Shape Body, Shape Face, Shape Trim) Star()
    {
        var outline = Outline.Rounded(Outline.Star(Radius + 0.25f, Radius * 0.78f), 2, 0.25f);
        return (
            Shapes.Extrude(outline, Height, 0.08f).Turned(90, 0, 0).Moved(0, -Height / 2, 0),
            Shapes.Disc(Radius * 0.7f, 48).Moved(0, 0.004f, 0),
            Shapes.Torus(Radius * 0.7f, 0.03f, 48, 6).Moved(0, 0.01f, 0)
        );
    }

    private static (Shape Body, Shape Face, Shape Trim) Trophy() =>
        (
            Shapes.Cylinder(Radius * 0.8f, Height * 0.5f, corner: 0.05f, sides: 72).Moved(0, -Height, 0)
                + Shapes.Cylinder(Radius, Height * 0.5f, corner: 0.1f, sides: 72).Moved(0, -Height * 0.5f, 0),
            Shapes.Disc(Radius - 0.14f, 72).Moved(0, 0.002f, 0),
            Shapes.Torus(Radius - 0.05f, 0.045f, 72, 6).Moved(0, 0.01f, 0)
                + Shapes.Torus(Radius * 0.8f, 0.04f, 72, 6).Moved(0, -Height * 0.5f, 0)
        );

    private static Shape Slab(Vector3 centre, Vector3 size) =>
        Shapes.RoundedBox(size.X, size.Y, size.Z, Math.Min(0.04f, size.Y / 3)).Moved(centre);
}
