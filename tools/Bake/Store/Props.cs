/*
 * Models the podium, gifts, potted plants and sign star that Shop, Upgrades and Fittings place.
 * Each piece is built from primitives in its own frame, and colours that depend on position are
 * chosen there, before the part is turned or moved. That order matters: a tint applied later would
 * read the moved coordinates and land elsewhere. Plant joins a pot to either Bush or Palm, whose
 * heights are fitted to the unscaled pot, and scales the whole at the end.
 */
using Bake.Geometry;

namespace Bake.Store;

/// <summary>Furniture for the shop floor, in world units, each standing on its origin.</summary>
internal static class Props
{
    private const uint Lavender = 0xC9B8FF;
    private const uint Grape = 0x7147EE;
    private const uint White = 0xFFFFFF;
    private const uint Leaf = 0x3DBE5A;
    private const uint LeafLight = 0x8CE05A;
    private const uint Terracotta = 0xF08A5D;
    private const uint Gold = 0xFFD66E;

    /// <summary>A round podium, lavender with a white rim, like the one on the workbench.</summary>
    public static Shape Pedestal(float radius, float height)
    {
        // The tint is picked before the drum is lifted by 0.2 onto the foot, so its heights are
        // the drum's own. For a height of 1.1, the pale band starts at 0.85 and the finished top
        // stands at 1.22.
        var drum = Shapes
            .Cylinder(radius, height - 0.08f, corner: 0.12f, sides: 48)
            .Tinted(point => point.Y > height - 0.25f ? Color.Hex(0xF7F3FF) : Color.Hex(Lavender));
        var rim = Shapes.Torus(radius - 0.06f, 0.09f, 48, 6).Moved(0, height - 0.12f, 0).Tinted(White);
        var foot = Shapes.Cylinder(radius * 1.08f, 0.22f, corner: 0.08f, sides: 48).Tinted(Grape);
        return drum.Moved(0, 0.2f, 0) + rim.Moved(0, 0.2f, 0) + foot;
    }

    /// <summary>A wrapped box with a lid, two ribbons and a bow.</summary>
    public static Shape GiftBox(float side, float height, uint paper, uint ribbon)
    {
        var box = Shapes.RoundedBox(side, height, side, 0.08f, cell: side / 3).Moved(0, height / 2, 0).Tinted(paper);
        // For a height of 1.2, the lid spans y = 1.01 to 1.27 and the ribbons reach 1.31. The
        // ribbons are also a little wider than the lid, 1.1 against 1.08 of the side, so they show
        // on every face they cross.
        var lid = Shapes
            .RoundedBox(side * 1.08f, height * 0.22f, side * 1.08f, 0.08f)
            .Moved(0, height * 0.95f, 0)
            .Tinted(paper);
        var bands =
            Shapes.RoundedBox(side * 1.1f, height * 1.09f, side * 0.16f, 0.03f).Moved(0, height * 0.545f, 0)
            + Shapes.RoundedBox(side * 0.16f, height * 1.09f, side * 1.1f, 0.03f).Moved(0, height * 0.545f, 0);
        // A torus lies flat, so it is stood upright first; the bow then tilts two copies apart by
        // 35 degrees each way.
        var loops = Shapes.Torus(side * 0.16f, side * 0.05f, 16, 6).Turned(90, 0, 0);
        var bow =
            loops.Turned(0, 0, 35).Moved(-side * 0.14f, height * 1.16f, 0)
            + loops.Turned(0, 0, -35).Moved(side * 0.14f, height * 1.16f, 0)
            + Shapes.Sphere(side * 0.07f).Moved(0, height * 1.1f, 0);
        return box + lid + (bands + bow).Tinted(ribbon);
    }

    /// <summary>A fat pot with a round bush of leaves, or with fronds when it is a palm.</summary>
    public static Shape Plant(float scale, bool isPalm = false)
    {
        var pot = Shapes
            .Lathe(Spline.Near(12, Outline.Of(0, 0, 0.42, 0, 0.55, 0.35, 0.62, 0.9, 0.7, 0.95, 0.7, 1.05, 0, 1.05)), 28)
            .Tinted(point => point.Y > 0.88f ? Color.Hex(0xFFB08A) : Color.Hex(Terracotta));
        var soil = Shapes.Disc(0.62f, 20).Moved(0, 1.0f, 0).Tinted(0x87492A);
        // Both tops start near the pot's lip, leaves at y = 1.0 and the trunk at 0.9, so they must
        // be joined before the scaling.
        var top = isPalm ? Palm() : Bush();
        return (pot + soil + top).Scaled(scale);
    }

    private static Shape Bush() =>
        Shape.Join(
            Enumerable
                .Range(0, 9)
                .Select(i =>
                {
                    // Steps of the golden angle spread the leaves without lining them up, while
                    // the lean cycles through 25, 55 and 85 degrees. Leaf 4 faces 550, that is 190
                    // degrees, leans 55 and is 1.17 long. The lean has to come before the turn, or
                    // all the leaves would tip the same way.
                    var turn = i * 137.5f;
                    var lean = 25 + 30 * (i % 3);
                    return LeafShape(0.34f, 1.25f - 0.08f * (i % 3))
                        .Turned(0, 0, -lean)
                        .Turned(0, turn, 0)
                        .Moved(0, 1.0f, 0);
                })
        );

    private static Shape Palm()
    {
        // The trunk narrows from 0.2 to 0.12. Its rings alternate every 1 / 4.5, about 0.22 units:
        // y = 1 gives 4, light, and y = 1.2 gives 5, dark.
        var trunk = Shapes
            .Tube(
                Spline.Near(14, new Vector3(0, 0.9f, 0), new(0.05f, 2, 0), new(0.25f, 3.45f, 0)),
                along => 0.2f - 0.08f * along,
                12
            )
            .Tinted(point => (int)(point.Y * 4.5f) % 2 == 0 ? Color.Hex(0xC98A4B) : Color.Hex(0xA86B34));
        // Repeats the last point of the trunk's path; move both together, or the fronds come away
        // from the trunk.
        var crown = new Vector3(0.25f, 3.45f, 0);
        var fronds = Shape.Join(
            Enumerable
                .Range(0, 7)
                .Select(i =>
                {
                    var turn = i * 360f / 7 + 10;
                    var path = Spline.Near(
                        12,
                        Vector3.Zero,
                        new Vector3(0.8f, 0.45f, 0),
                        new Vector3(1.6f, 0.2f, 0),
                        new Vector3(2.1f, -0.55f, 0)
                    );
                    // The width swells from 0.145 at the crown to 0.32 about two fifths of the way
                    // out, then closes to a point. While the frond still lies along +x, point.X is
                    // the distance from the crown, so the tint must come before the turn.
                    return Shapes
                        .Sweep(
                            path,
                            along => new Vector2(0.32f * MathF.Sin(MathF.PI * (0.15f + 0.85f * along)), 0.03f),
                            Vector3.UnitY
                        )
                        .Tinted(point => Color.Lerp(Color.Hex(Leaf), Color.Hex(LeafLight), point.X / 2.2f))
                        .Turned(0, turn, 0)
                        .Moved(crown);
                })
        );
        return trunk + fronds + Shapes.Sphere(0.22f).Moved(crown).Tinted(0x8C5A2B);
    }

    /// <summary>A plump leaf that grows up from the origin along +y, flattened in z.</summary>
    public static Shape LeafShape(float width, float length) =>
        Shapes
            .Ellipsoid(width, length / 2, width * 0.3f, sides: 14)
            .Moved(0, length / 2, 0)
            .Warped(point => point with { Z = point.Z + 0.12f * (point.Y / length) * (point.Y / length) })
            .Tinted(point => Color.Lerp(Color.Hex(Leaf), Color.Hex(LeafLight), point.Y / length));

    /// <summary>A gold star for the top of a sign.</summary>
    public static Shape Star(float radius) =>
        Shapes
            .Extrude(Outline.Rounded(Outline.Star(radius, radius * 0.5f), 2, 0.15f), radius * 0.35f, radius * 0.1f)
            .Tinted(Gold);
}
