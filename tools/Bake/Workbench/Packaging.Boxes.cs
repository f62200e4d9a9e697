using Bake.Geometry;

namespace Bake.Workbench;

internal static partial class Packaging
{
    private const float Lid = 0.26f;

    // The thickness of the card, how far the lid's rim stands out over the base and how far down it reaches.
    private const float Card = 0.12f;
    private const float Overhang = 0.1f;
    private const float RimDepth = 1.25f;
    private const float BandMiddle = BoxHeight / 2;
    private const float BandHeight = 0.95f;

    /// <summary>A box's body, lid and trim colours, as its icon shows them.</summary>
    private static readonly (string Id, uint Body, uint Lid, uint Trim)[] Boxes =
    [
        ("ClassicBox", 0xD3985C, 0xE6B67F, 0xFFF1DC),
        ("PolkaBox", 0xFF3DA6, 0xF1ECFA, 0xFFFFFF),
        ("SurfBox", 0x0CC2BE, 0xFFD92B, 0xD9FFF6),
        ("StarryBox", 0x2F2BB0, 0x9B38EB, 0xFFE65A),
        ("CandyBox", 0xF0405C, 0x6FE8B4, 0xFFFFFF),
        ("RoyalBox", 0x6A2BD0, 0xFFB61A, 0xFFC933),
    ];

    private static Node Box((string Id, uint Body, uint Lid, uint Trim) look)
    {
        // The card is white, for its materials to colour: the box's own colours, or the level's.
        var box = new Node(look.Id)
            .With("color", $"{look.Body:X6}")
            .With("lidColor", $"{look.Lid:X6}")
            .Holding(
                new Node("Walls", BoxBase(), Finish.Vinyl),
                new Node("Rim", LidRim(), Finish.Vinyl),
                new Node("Band", Band().Tinted(look.Trim), Finish.Vinyl)
            )
            .Occluded(reach: 1.4f, rays: 48);
        // The prints are left out of the shading, whose rays they would catch where they sink into the card; the lids
        // are shaded by themselves alone, for baked shut they would darken the open box.
        return box.Holding(
            new Node("Pattern", Pattern(look.Id).Tinted(look.Trim), Finish.Vinyl),
            new Node("Shadow", RimShadow(), Finish.Shadow),
            LidOf("LeftLid", -1, look),
            LidOf("RightLid", 1, look)
        );
    }

    // The card of the base, rounded outside and in, with a floor, standing inside the lid's rim.
    private static Shape BoxBase()
    {
        var (x, z) = (BoxHalfWidth - Overhang, BoxHalfDepth - Overhang);
        var outside = Shell(x, z, 0, BoxHeight, Card, hasFloor: true);
        var inside = Shell(x - Card, z - Card, Card, BoxHeight + 1, 0.03f, hasFloor: true, steps: 1)
            .Select(vertex =>
                vertex with
                {
                    Position = vertex.Position with { Y = MathF.Min(vertex.Position.Y, BoxHeight) },
                }
            )
            .Where((a, b, c) => !OnPlane(BoxHeight, a, b, c))
            .Flipped();
        // Printed a shade deeper towards the floor, as a light from above would leave it.
        return (outside + inside).Tinted(point => Color.Lerp(Color.Hex(0xE6E0EA), Color.White, point.Y / BoxHeight));
    }

    // The soft shadow that the lid's rim casts on the base, finer than a vertex row of occlusion could draw it.
    private static Shape RimShadow()
    {
        var (x, z, top) = (BoxHalfWidth - Overhang + 0.004f, BoxHalfDepth - Overhang + 0.004f, BoxHeight - RimDepth);
        return Shell(x, z, top - 0.45f, top, 0.03f, hasFloor: false, cell: 2, steps: 1)
            .Tinted(point =>
                Occlusion.ShadowColor.WithAlpha(0.42f * MathF.Pow(Scalar.Clamp01((point.Y - top + 0.45f) / 0.45f), 2))
            );
    }

    // The rim of the lid, a rounded band that sits over the top of the base.
    private static Shape LidRim() =>
        Shell(BoxHalfWidth, BoxHalfDepth, BoxHeight - RimDepth, BoxHeight, Overhang, hasFloor: false);

    // The printed band round the base, on which the front shows the box's name.
    private static Shape Band()
    {
        var (x, z) = (BoxHalfWidth - Overhang + 0.02f, BoxHalfDepth - Overhang + 0.02f);
        return Shell(
            x,
            z,
            BandMiddle - BandHeight / 2,
            BandMiddle + BandHeight / 2,
            0.03f,
            hasFloor: false,
            cell: 1,
            steps: 2
        );
    }

    // The outside of a block with rounded edges, open at the top, and at the bottom too without a floor. Its flat
    // cells are at most a size across, for the occlusion to have vertices to shade.
    private static Shape Shell(
        float halfX,
        float halfZ,
        float bottom,
        float top,
        float radius,
        bool hasFloor,
        float cell = 0.6f,
        int steps = 3
    ) =>
        Shapes
            .RoundedBox(2 * halfX, top - bottom, 2 * halfZ, radius, steps, cell)
            .Moved(0, (top + bottom) / 2, 0)
            .Where((a, b, c) => !OnPlane(top, a, b, c) && (hasFloor || !OnPlane(bottom, a, b, c)));

    private static bool OnPlane(float y, Vertex a, Vertex b, Vertex c) =>
        MathF.Abs(a.Position.Y - y) + MathF.Abs(b.Position.Y - y) + MathF.Abs(c.Position.Y - y) < 3e-4f;

    // What is printed on the four sides of a box, above and below its band.
    private static Shape Pattern(string id)
    {
        var (x, z, h) = (BoxHalfWidth - Overhang, BoxHalfDepth - Overhang, BoxHeight - RimDepth);
        Shape Mark() =>
            id switch
            {
                "PolkaBox" => Shapes.Ellipsoid(0.26f, 0.26f, 0.03f, sides: 10),
                "SurfBox" => Shapes.Capsule(new(-0.35f, 0, 0), new(0.35f, 0.12f, 0), 0.06f, sides: 8),
                "StarryBox" => Print(Coarse(Outline.Star(0.28f, 0.13f), 4)),
                "RoyalBox" => Print(Coarse(Outline.Star(0.3f, 0.17f, tips: 2), 2)),
                "CandyBox" => Shapes.Capsule(new(-0.25f, -0.25f, 0), new(0.25f, 0.25f, 0), 0.07f, sides: 8),
                _ => Shapes.Ellipsoid(0.08f, 0.08f, 0.02f, sides: 8),
            };
        Shape Side(float halfWidth)
        {
            var columns = (int)MathF.Round(halfWidth * 5.5f / BoxHalfWidth);
            var spots = new List<Vector2>();
            var rows = (int)MathF.Round(h / 1.1f);
            for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var spot = new Vector2(
                    -halfWidth + (column + 0.25f + 0.5f * (row % 2)) * 2 * halfWidth / columns,
                    (row + 0.5f) * h / rows
                );
                if (MathF.Abs(spot.Y - BandMiddle) > BandHeight / 2 + 0.35f)
                    spots.Add(spot);
            }
            return Shape.Join(spots.Select(spot => Mark().Moved(spot.X, spot.Y, 0)));
        }
        var front = Side(x - 0.3f).Moved(0, 0, -z - 0.015f);
        var end = Side(z - 0.3f).Moved(0, 0, -x - 0.015f).Turned(0, 90, 0);
        return front + front.Scaled(1, 1, -1) + end + end.Scaled(-1, 1, 1);
    }

    // Shut, a lid lies on the rim from its hinge to the middle; it opens about the hinge's line, along z.
    private static Node LidOf(string name, float side, (string Id, uint Body, uint Lid, uint Trim) look)
    {
        var reach = BoxHalfWidth - 0.03f;
        var flap = Shapes
            .RoundedBox(reach, Lid, 2 * BoxHalfDepth, 0.11f, steps: 3, cell: 0.5f)
            .Moved(-side * reach / 2, Lid / 2, 0);
        // A printed stripe along the edge that meets the other lid, a thin one near the hinge, and a rosette between.
        var edge =
            Slab(new(-side * (reach - 0.3f), Lid + 0.005f, 0), new(0.22f, 0.02f, 2 * BoxHalfDepth - 0.5f))
            + Slab(new(-side * 0.45f, Lid + 0.005f, 0), new(0.08f, 0.02f, 2 * BoxHalfDepth - 0.5f));
        var badge = Flat(Coarse(Outline.Star(0.8f, 0.7f, tips: 14), 2), 0.05f);
        var heart = Flat(Outline.Heart(0.36f), 0.05f).Moved(0, 0.03f, 0);
        var emblem = (badge.Tinted(look.Trim) + heart.Tinted(look.Trim == 0xFFFFFF ? look.Body : 0xFFFFFF)).Moved(
            -side * reach / 2,
            Lid - 0.005f,
            0
        );
        return new Node(name)
            .At(side * BoxHalfWidth, BoxHeight, 0)
            .Holding(
                new Node("Flap", flap, Finish.Vinyl)
                    .Holding(new Node("Edge", edge.Tinted(look.Trim) + emblem, Finish.Vinyl))
                    .Occluded(reach: 0.6f, rays: 32)
            );
    }

    // A shape printed on a side, raised a little off the card.
    private static Shape Print(Vector2[] outline) => Shapes.Extrude(outline, 0.04f, 0.01f, steps: 1);

    // An outline lying face up, its bottom at y = 0.
    private static Shape Flat(Vector2[] outline, float thickness) =>
        Shapes.Extrude(outline, thickness, thickness / 3, steps: 1).Turned(90, 0, 0).Moved(0, thickness / 2, 0);

    // Every so many points of an outline, which is smooth enough for a print this small.
    private static Vector2[] Coarse(Vector2[] outline, int every) => [.. outline.Where((_, i) => i % every == 0)];
}
