/*
 * Models the shop's upgrades from simple solids that are joined with +, tinted and moved into
 * place. Pieces with one finish come back as a bare Shape, which Upgrades wraps in a node; the
 * lamp, the sign and the chandelier come back as a Node, because their glowing, metal or glossy
 * parts each need a child with its own finish. Those three are modelled at full size and scaled
 * last, so the heights written in them are heights before scaling. Smaller z is nearer the camera.
 */
using Bake.Geometry;

namespace Bake.Store;

/// <summary>What the upgrades are made of, each with its origin where it stands or hangs from, in world units.</summary>
internal static class Fittings
{
    private const uint Berry = 0xF5408C;
    private const uint BerryLight = 0xFF86BC;
    private const uint Blush = 0xFFADC8;
    private const uint White = 0xFFFFFF;
    private const uint Sun = 0xFFB61A;
    private const uint Cream = 0xFFF8EC;
    private const uint Gold = 0xFFD66E;
    private const uint Sky = 0x62D8FF;

    /// <summary>Rings of berry and blush, with a scalloped edge and a stitched line.</summary>
    public static Shape Rug(float radius)
    {
        // Each disc is centred on the rim, so half of it sticks out and the rug reaches 1.09 times
        // its radius, or 5.12 for a radius of 4.7.
        var scallops = Shape.Join(
            Enumerable
                .Range(0, 28)
                .Select(i =>
                {
                    var at = Outline.Direction(i * 360f / 28) * radius;
                    return Shapes.Disc(radius * 0.09f, 12).Moved(at.X, 0, at.Y);
                })
        );
        var edge = (Shapes.Disc(radius, 64) + scallops).Tinted(Berry);
        // The layers lie 0.01 apart in height, as flat faces at the same height would flicker
        // through each other.
        var middle = Shapes.Disc(radius * 0.84f, 64).Moved(0, 0.01f, 0).Tinted(Blush);
        var heart = Shapes.Disc(radius * 0.55f, 64).Moved(0, 0.02f, 0).Tinted(BerryLight);
        var stitches = Shape
            .Join(
                Enumerable
                    .Range(0, 40)
                    .Select(i =>
                    {
                        // Forty steps of 9 degrees close the circle, and 0.7 of the radius falls
                        // on the blush band, between 0.55 and 0.84.
                        var angle = i * 9f;
                        var at = Outline.Direction(angle) * radius * 0.7f;
                        // The turn lays each stitch along the circle: at angle 0 it lies out on
                        // +x, and a quarter turn makes its length run along z.
                        return Shapes
                            .Floor(radius * 0.07f, radius * 0.02f)
                            .Turned(0, -angle + 90, 0)
                            .Moved(at.X, 0.03f, at.Y);
                    })
            )
            .Tinted(White);
        return edge + middle + heart + stitches;
    }

    /// <summary>Soft diamonds over the striped wall.</summary>
    public static Shape Wallpaper() =>
        Shape.Join(
            from column in Enumerable.Range(0, 56)
            from row in Enumerable.Range(0, 15)
            select Diamond(0.3f, Color.Hex(White, 0.5f))
                .Moved(-10 + column * 1.25f + (row % 2) * 0.625f, 1.5f + row * 1.3f, Shop.WallZ - 0.02f)
        );

    /// <summary>
    /// Columns run from x = -4 to 4, and odd rows shift by half a step, up to 4.5, so that the
    /// diamonds interlock.
    /// </summary>
    public static Shape CornerPaper() =>
        Shape.Join(
            from column in Enumerable.Range(0, 9)
            from row in Enumerable.Range(0, 5)
            select Diamond(0.12f, Color.Hex(White, 0.45f))
                .Moved(-4 + column * 1f + (row % 2) * 0.5f, 0.8f + row * 0.9f, 5)
        );

    /// <summary>
    /// Rounded at unit size and scaled afterwards, so the corners keep their proportion at either
    /// size of diamond.
    /// </summary>
    private static Shape Diamond(float radius, Color color) =>
        Shapes.Fill(Outline.Rounded(Outline.Of(0, -1, 1, 0, 0, 1, -1, 0), 1, 0.2f)).Scaled(radius).Tinted(color);

    /// <summary>A dome on a cord, whose bulb glows; its origin is where the cord hangs from.</summary>
    public static Node Lamp(float scale)
    {
        var cord = Shapes.Tube([new(0, 6, 0), new(0, -2.2f, 0)], 0.04f, 6).Tinted(0x2B1A5E);
        // The profile runs from an open rim at y = -3.2 up to the axis, so the inside is in view
        // and needs faces too. The tint is chosen before scaling, so -3.1 marks the same white rim
        // on a lamp of any scale.
        var dome = Shapes
            .Lathe(
                Spline.Near(12, Outline.Of(0.95, -3.2, 0.9, -2.9, 0.6, -2.45, 0.2, -2.22, 0.12, -2.18, 0, -2.18)),
                28
            )
            .TwoSided()
            .Tinted(point => point.Y < -3.1f ? Color.Hex(White) : Color.Hex(Sun));
        // Centred at -3.05 with a radius of 0.3, it shows 0.15 below the rim of the dome.
        var bulb = Shapes.Sphere(0.3f, 14).Moved(0, -3.05f, 0).Tinted(0xFFF4C2);
        return new Node("Lamp").Holding(
            new Node("Shade", (cord + dome).Scaled(scale), Finish.Vinyl),
            new Node("Bulb", bulb.Scaled(scale), Finish.Glow)
        );
    }

    /// <summary>A tufted cushion on four gold legs.</summary>
    public static Shape Bench()
    {
        // The cushion spans y = 0.775 to 1.325 and the board 0.65 to 0.79, so they overlap a
        // little and leave no gap; the buttons, at 1.33, are half sunk into the top.
        var cushion = Shapes.RoundedBox(3.4f, 0.55f, 1.3f, 0.25f, cell: 0.3f).Moved(0, 1.05f, 0).Tinted(Sky);
        var buttons = Shape
            .Join(Enumerable.Range(0, 4).Select(i => Shapes.Sphere(0.06f, 8).Moved(-1.2f + 0.8f * i, 1.33f, 0)))
            .Tinted(0x146CCB);
        var board = Shapes.RoundedBox(3.5f, 0.14f, 1.35f, 0.05f).Moved(0, 0.72f, 0).Tinted(Cream);
        // The feet stand at x = 1.45 and the tops at about 1.41, so the legs splay slightly, and
        // they end at 0.7, inside the board.
        var legs = Shape
            .Join(
                from x in (float[])[-1.45f, 1.45f]
                from z in (float[])[-0.45f, 0.45f]
                select Shapes.Capsule(new(x, 0.05f, z), new(x * 0.97f, 0.7f, z), 0.07f, 0.09f, 10)
            )
            .Tinted(Gold);
        return cushion + buttons + board + legs;
    }

    /// <summary>A shoe drawn in a glowing tube on a dark board, with a star.</summary>
    public static Node Neon(float scale, bool isHanging)
    {
        var shoe = Outline.Parse(
            "-1.3,-.45 1.25,-.45 1.4,-.25 1.25,0 .55,.2 .1,.55 -.1,.5 -.35,.2 -.8,.25 -1.05,.55 -1.3,.5"
        );
        var rounded = Outline.Rounded(shoe, 3, 0.25f);
        // The first point is added again at the end to close the loop, and z = -0.12 brings the
        // tube out on the camera's side of the board.
        var tube = Shapes.Tube([.. rounded.Append(rounded[0]).Select(point => point.WithZ(-0.12f))], 0.055f, 8);
        var sole = Shapes.Tube([new(-1.2f, -0.3f, -0.12f), new(1.2f, -0.3f, -0.12f)], 0.045f, 8);
        var board = Shapes
            .Extrude(Outline.RoundedRectangle(3.4f, 1.9f, 0.45f), 0.12f, 0.04f)
            .Moved(0, 0.05f, 0)
            .Tinted(0x2B1A5E);
        // A sign that does not hang gets an empty shape, so the sum below is the same for both.
        // The chains start at y = 1, the top edge of the board: 0.05 plus half of 1.9.
        var chains = !isHanging
            ? new Shape()
            : Shapes.Tube([new(-1.2f, 1f, 0), new(-1.2f, 2.4f, 0)], 0.03f, 6)
                + Shapes.Tube([new(1.2f, 1f, 0), new(1.2f, 2.4f, 0)], 0.03f, 6);
        return new Node("Neon").Holding(
            new Node(
                "Board",
                (board + chains.Tinted(0xDDC096) + Props.Star(0.28f).Moved(1.15f, 0.55f, -0.1f)).Scaled(scale),
                Finish.Vinyl
            ),
            new Node("Glow", (tube.Tinted(0xFF86E0) + sole.Tinted(0x62F0FF)).Scaled(scale), Finish.Glow)
        );
    }

    /// <summary>Gold arms round a stem, each with a candle, and crystal drops in between.</summary>
    public static Node Chandelier(float scale)
    {
        const int arms = 6;
        var stem =
            Shapes.Tube([new(0, 5, 0), new(0, -2.4f, 0)], 0.06f, 8)
            + Shapes.Sphere(0.28f, 16).Moved(0, -2.5f, 0)
            + Shapes.Torus(1.3f, 0.07f, 36, 6).Moved(0, -2.75f, 0);
        // One arm is modelled along +x, and Ringed repeats it round the stem. Whatever stands on
        // it must share x = 1.3: the cup spans y = -2.38 to -2.28, the candle -2.3 to -1.9 and the
        // flame starts at -1.91, each sunk slightly into the one below.
        var arm =
            Shapes.Tube(
                Spline.Near(
                    10,
                    new Vector3(0, -2.5f, 0),
                    new(0.7f, -2.95f, 0),
                    new(1.3f, -2.7f, 0),
                    new(1.3f, -2.35f, 0)
                ),
                0.06f,
                8
            ) + Shapes.Cylinder(0.16f, 0.1f, 0.03f, 12).Moved(1.3f, -2.38f, 0);
        var candle = Shapes.Cylinder(0.08f, 0.4f, 0.02f, 10).Moved(1.3f, -2.3f, 0).Tinted(Cream);
        var flame = Shapes.Ellipsoid(0.07f, 0.13f, 0.07f, sides: 10).Moved(1.3f, -1.78f, 0).Tinted(0xFFE65A);
        // Half of the 60 degrees between six arms, so the drops hang between them; with another
        // number of arms, the 30 must become 180 / arms.
        var drop = Shapes
            .Ellipsoid(0.1f, 0.18f, 0.1f, exponent: 1.4f, sides: 8)
            .Moved(1.3f, -3.05f, 0)
            .Turned(0, 30, 0);
        return new Node("Chandelier").Holding(
            new Node("Gold", (stem + arm.Ringed(arms)).Tinted(Gold).Scaled(scale), Finish.Metal),
            new Node("Candles", candle.Ringed(arms).Scaled(scale), Finish.Vinyl),
            new Node(
                "Crystals",
                (drop.Ringed(arms) + Shapes.Ellipsoid(0.16f, 0.26f, 0.16f, 1.4f, 10).Moved(0, -3.1f, 0))
                    .Tinted(0xE8F6FF)
                    .Scaled(scale),
                Finish.Gloss
            ),
            new Node("Flames", flame.Ringed(arms).Scaled(scale), Finish.Glow)
        );
    }
}
