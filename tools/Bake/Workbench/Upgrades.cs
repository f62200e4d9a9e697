/*
 * Models the shop's furnishings from simple solids and hands them out through All, one node for
 * each upgrade. Pieces are tinted, moved into place in the shop corner and joined into one shape
 * for each finish, so that glowing or metal pieces become a part of their own. Upgrade then
 * gathers the parts under one named node. The builders share only the palette, the depth of the
 * wall and a few helpers for plants and lamps, so the place of one can be changed without moving
 * the others.
 */
using Bake.Geometry;

namespace Bake.Workbench;

/// <summary>
/// The shop's upgrades, in the space of the shop corner behind the turntable: its floor is y = 0, its wall stands at
/// z = <see cref="Wall"/>, and the camera looks from -z. Behind the turntable, x from -3.6 to 3.6 and y up to about
/// 4.5 are in view, and the shoe hides the middle below y = 2.5.
/// </summary>
internal static class Upgrades
{
    /// <summary>
    /// Only the wall's covering and the neon sign are placed from this. The other upgrades have
    /// depths of their own and stay where they are if it changes.
    /// </summary>
    private const float Wall = 2.5f;

    private const uint Leaf = 0x45C42A;
    private const uint DeepLeaf = 0x2A9420;
    private const uint Clay = 0xE9825A;
    private const uint Cream = 0xFFF8EC;
    private const uint Blush = 0xFFADC8;
    private const uint Berry = 0xF5408C;
    private const uint Grape = 0x7147EE;
    private const uint Sun = 0xFFB61A;
    private const uint Wood = 0xC98A55;
    private const uint Ink = 0x2B1A5E;

    public static Node[] All() => [Plants(), Rug(), WallTexture(), Lamps(), Bench(), NeonSign(), Palms(), Chandelier()];

    private static Node Plants() =>
        Upgrade("Plants", new Node("Plants", Plant(1).Moved(-3.3f, 0, 0.6f) + Plant(0.85f).Moved(3.3f, 0, 1.2f)));

    /// <summary>
    /// The trunk leans towards +x, so the right-hand palm is mirrored to make both lean inwards.
    /// Mirroring has to come before moving, or that palm would land on the left at x = -3.3.
    /// </summary>
    private static Node Palms() =>
        Upgrade(
            "Palms",
            new Node("Palms", Palm(0.8f).Moved(-3.3f, 0, 0.8f) + Palm(0.7f).MirroredInX().Moved(3.3f, 0, 1.3f))
        );

    private static Node Rug()
    {
        // Each ring runs from one edge to the next, so there must be one more edge than colours:
        // Grape covers 3.6 to 3.1, and Berry, from 0.7 to 0, closes the middle.
        float[] edges = [3.6f, 3.1f, 2.5f, 1.9f, 1.3f, 0.7f, 0];
        uint[] colors = [Grape, Blush, Cream, Blush, Cream, Berry];
        var rings = Shape.Join(
            colors.Select((color, i) => Shapes.Lathe([new(edges[i], 0), new(edges[i + 1], 0)], 48).Tinted(color))
        );
        // Lifted by 0.02 so that it does not lie in the same plane as the floor.
        return Upgrade("Rug", new Node("Rug", rings.Moved(0, 0.02f, -1.2f)));
    }

    private static Node WallTexture()
    {
        const float width = 16;
        const float height = 14;
        const float stripe = 0.5f;
        // 16 / 0.5 gives 32 stripes. The half step centres each in its slot, from x = -7.75 to
        // 7.75, so together they fill -8 to 8 without a gap.
        var paper = Shape.Join(
            Enumerable
                .Range(0, (int)(width / stripe))
                .Select(i =>
                    Shapes
                        .Sheet(stripe, height)
                        .Moved(-width / 2 + (i + 0.5f) * stripe, height / 2, Wall)
                        .Tinted(i % 2 == 0 ? 0xFFE3EE : Cream)
                )
        );
        // Skirting and rail are each moved forward by half their depth, which puts their backs
        // flush with the wall.
        var skirting = Shapes.RoundedBox(width, 0.5f, 0.2f, 0.06f).Moved(0, 0.25f, Wall - 0.1f).Tinted(Berry);
        var rail = Shapes.RoundedBox(width, 0.16f, 0.12f, 0.05f).Moved(0, 1.1f, Wall - 0.06f).Tinted(Cream);
        return Upgrade("WallTexture", new Node("Wall", paper + skirting + rail));
    }

    /// <summary>
    /// The bulbs glow and the shades do not, so they are separate parts. Each bulb repeats the
    /// offset of its lamp, and the two must be changed together.
    /// </summary>
    private static Node Lamps() =>
        Upgrade(
            "Lamps",
            new Node("Lamps", Lamp().Moved(0.3f, 0, 1.2f) + Lamp().Moved(2.5f, 0, 1.6f)),
            new Node("Bulbs", Bulb().Moved(0.3f, 0, 1.2f) + Bulb().Moved(2.5f, 0, 1.6f), Finish.Glow)
        );

    /// <summary>
    /// With the radius of 1.2 and the ring's thickness of 0.08, the ring reaches back to z = 2.48,
    /// just short of the wall at 2.5.
    /// </summary>
    private static readonly Vector3 Centre = new(1.6f, 3.4f, 1.2f);
    private const float Radius = 1.2f;

    private static Node Chandelier()
    {
        var ring = Shapes.Torus(Radius, 0.08f, 40, 8).Moved(Centre.X, Centre.Y, Centre.Z).Tinted(Sun);
        var chain = Shapes.Capsule(Centre, Centre with { Y = 9 }, 0.05f).Tinted(Ink);
        var arms = Enumerable
            .Range(0, 6)
            .Select(i => Shapes.Capsule(Centre + Vector3.UnitY * 0.6f, Around(i, 0), 0.04f));
        var cups = Enumerable.Range(0, 6).Select(i => Shapes.Cylinder(0.14f, 0.2f).Moved(Around(i, 0)));
        // A flame's middle is 0.38 up and its half height 0.18, so its foot rests at 0.2, on top
        // of the cup.
        var flames = Enumerable
            .Range(0, 6)
            .Select(i => Shapes.Ellipsoid(0.1f, 0.18f, 0.1f).Moved(Around(i, 0.38f)).Tinted(0xFFF0B0));
        return Upgrade(
            "Chandelier",
            new Node(
                "Frame",
                ring + chain + Shape.Join(arms).Tinted(Sun) + Shape.Join(cups).Tinted(Cream),
                Finish.Metal
            ),
            new Node("Flames", Shape.Join(flames), Finish.Glow)
        );

        // Gives the point on the ring for arm i, in steps of 60 degrees, raised by rise: arm 0
        // ends at x = 2.8, z = 1.2. Arms, cups and flames all use it, which keeps them lined up.
        static Vector3 Around(int i, float rise) =>
            Centre + new Vector3(Radius * MathF.Cos(i * MathF.Tau / 6), rise, Radius * MathF.Sin(i * MathF.Tau / 6));
    }

    private static Node Bench()
    {
        var seat = Shapes.RoundedBox(2.6f, 0.28f, 0.9f, 0.12f).Moved(0, 0.75f, 0).Tinted(Wood);
        var cushion = Shapes.RoundedBox(2.4f, 0.22f, 0.8f, 0.1f).Moved(0, 0.98f, 0).Tinted(Berry);
        var back = Shapes.RoundedBox(2.6f, 0.9f, 0.2f, 0.1f).Moved(0, 1.6f, 0.4f).Tinted(Wood);
        // Each x is paired with each z, which makes four legs. At 0.62 high they end just inside
        // the seat, whose underside is at 0.61.
        var legs = Shape.Join(
            from x in new[] { -1.1f, 1.1f }
            from z in new[] { -0.32f, 0.32f }
            select Shapes.Cylinder(0.09f, 0.62f).Moved(x, 0, z)
        );
        return Upgrade("Bench", new Node("Bench", (seat + cushion + back + legs.Tinted(Ink)).Moved(-1.9f, 0, 1.4f)));
    }

    private static Node NeonSign()
    {
        var heart = Outline.Heart(0.48f).Select(point => new Vector3(point.X, point.Y, 0)).ToList();
        // The outline does not repeat its first point, so it is added again to close the tube.
        heart.Add(heart[0]);
        var board = Shapes.Extrude(Outline.RoundedRectangle(2.3f, 1.5f, 0.3f), 0.1f, 0.03f).Tinted(Ink);
        // The camera looks from -z, so the board, placed 0.1 deeper than this, lies behind the
        // neon.
        var place = new Vector3(-2.1f, 2.95f, Wall - 0.2f);
        return Upgrade(
            "NeonSign",
            new Node("Board", board.Moved(place + new Vector3(0, 0, 0.1f))),
            new Node("Neon", Shapes.Tube(heart, 0.07f).Moved(place).Tinted(0xFF86BC), Finish.Glow)
        );
    }

    private static Shape Plant(float size)
    {
        var pot = Shapes.Lathe(Outline.Of(0, 0, 0.42, 0, 0.55, 0.85, 0.6, 0.95, 0, 0.95), 24).Tinted(Clay);
        // Each leaf is first raised so that it tilts about its foot, then fanned from -50 to 49
        // degrees, spun round the pot and set at 0.9, just below the pot's top at 0.95. Another
        // order would swing the feet out of the pot.
        var leaves = Enumerable
            .Range(0, 7)
            .Select(i =>
                Shapes
                    .Ellipsoid(0.2f, 0.75f, 0.08f)
                    .Moved(0, 0.7f, 0)
                    .Turned(0, 0, -50 + i * 16.5f)
                    .Turned(0, i * 53, 0)
                    .Moved(0, 0.9f, 0)
                    .Tinted(i % 2 == 0 ? Leaf : DeepLeaf)
            );
        return (pot + Shape.Join(leaves)).Scaled(size);
    }

    private static Shape Palm(float size)
    {
        var pot = Shapes.Lathe(Outline.Of(0, 0, 0.55, 0, 0.7, 1.1, 0.76, 1.2, 0, 1.2), 24).Tinted(Cream);
        Vector3 top = new(0.35f, 4.2f, 0);
        // The trunk starts at y = 1, inside the pot that ends at 1.2, and thins from 0.2 as it
        // rises.
        var trunk = Shapes
            .Tube(Spline.Near(10, new(0, 1, 0), new(0.05f, 2.6f, 0), top), along => 0.2f - 0.07f * along, 10)
            .Tinted(Wood);
        // Fronds start at the origin, so they turn about their stems before being moved to the
        // trunk's end.
        var fronds = Enumerable
            .Range(0, 6)
            .Select(i =>
                Shapes
                    .Ribbon(
                        Spline.Near(10, Vector3.Zero, new(0.9f, 0.5f, 0), new(1.7f, -0.2f, 0)),
                        0.5f,
                        0.06f,
                        Vector3.UnitY
                    )
                    .Turned(0, i * 60 + 15, 0)
                    .Moved(top)
                    .Tinted(i % 2 == 0 ? Leaf : DeepLeaf)
            );
        return (pot + trunk + Shape.Join(fronds)).Scaled(size);
    }

    private static Shape Lamp() =>
        Shapes.Capsule(new(0, 4.1f, 0), new(0, 9, 0), 0.04f).Tinted(Ink)
        + Shapes
            .Lathe(Outline.Of(0.1, 0, 0.4, -0.04, 0.7, -0.55, 0.66, -0.6, 0.04, -0.22), 28)
            .Moved(0, 4.15f, 0)
            .Tinted(Sun);

    /// <summary>
    /// Hangs at 3.6 within the shade, whose rim is at 3.55, so the lower part of the bulb shows
    /// beneath it.
    /// </summary>
    private static Shape Bulb() => Shapes.Sphere(0.19f, 16).Moved(0, 3.6f, 0).Tinted(0xFFF6C8);

    private static Node Upgrade(string id, params Node[] parts) => new Node($"Upgrade{id}").Holding(parts);
}
