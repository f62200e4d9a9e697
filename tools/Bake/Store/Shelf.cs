using Bake.Geometry;

namespace Bake.Store;

/// <summary>
/// One niche of the shop, in the shoe's units, with its origin in the middle of the top of its shelf board. The
/// game tints its back; "Veil" dims the niche of a locked model.
/// </summary>
public static class Shelf
{
    public const float Width = 3.9f;
    public const float Height = 3.3f;

    /// <summary>The radius of the frame's round tube.</summary>
    public const float FrameRadius = 0.17f;

    private const float Corner = 1.1f;
    private const float Board = 0.36f;
    private const float BackZ = 0.25f;

    private const uint Cream = 0xFFF8EC;
    private const uint Sun = 0xFFB61A;
    private const uint SunLight = 0xFFE65A;
    private const uint Track = 0x3A2388;
    private const uint Lilac = 0x8E7BD6;

    public static Node Build()
    {
        var shelf = new Node("Shelf").Holding(
            new Node("Frame", FrameShape(), Finish.Vinyl),
            new Node("Back", Back(0xFFFFFF, 0xD9D0EC).Moved(0, 0, BackZ), Finish.Glow),
            new Node("Board", BoardShape(), Finish.Vinyl),
            new Node("Pip tray", Shapes.RoundedBox(2.1f, 0.46f, 0.1f, 0.22f, steps: 1).Tinted(Track)).At(
                0,
                -0.32f,
                -1.1f
            )
        );
        shelf.Occluded(reach: 1.2f, rays: 48);
        return shelf.Holding(new Node("Veil", Back(Lilac, 0x5E4BA8).Moved(0, 0, BackZ - 0.02f), Finish.Glow));
    }

    /// <summary>The arch of the niche, from the board up and round.</summary>
    public static Vector2[] Arch(float inset = 0)
    {
        var (x, top) = (Width / 2 - inset, Height - inset);
        var radius = Corner - inset;
        return
        [
            new(-x, -Board),
            new(x, -Board),
            .. Outline.Arc(new Vector2(x - radius, top - radius), radius, 0, 90, 8),
            .. Outline.Arc(new Vector2(-x + radius, top - radius), radius, 90, 180, 8),
        ];
    }

    private static Shape FrameShape()
    {
        var path = Arch()[1..].Append(new Vector2(-Width / 2, -Board)).Select(point => point.WithZ(0.05f)).ToArray();
        return Shapes.Tube(path, FrameRadius, sides: 8).Tinted(Cream);
    }

    // Lighter near the top, where the niche's lamp shines, and shaded into its corners; baked in, as a glow laid
    // over the back would cost every niche a second coat of pixels. It is unlit, so that the
    // tint that the game gives it stays as bright as a sweet.
    private static Shape Back(uint top, uint bottom)
    {
        var arch = Arch();
        return FittedBack()
            .Tinted(point =>
            {
                var height = Color.Lerp(Color.Hex(bottom), Color.Hex(top), Scalar.SmoothStep(-Board, Height, point.Y));
                var corner = Scalar.SmoothStep(0.02f, 0.7f, -Outline.Distance(arch, point.XY));
                return Color.Lerp(height * new Color(0.72f, 0.72f, 0.76f), height, corner);
            });
    }

    // A sheet cut to the arch, reaching a little under the frame so that no edge of it shows beside the frame.
    // Its rows follow the frame's bends where it rounds, and its columns crowd to the sides, where the shade of
    // the corners changes fastest.
    private static Shape FittedBack()
    {
        const float under = 0.08f;
        const int straightRows = 6;
        const int bendRows = 8; // as many as the frame's bends
        const int columns = 10;
        var (flat, bendsFrom, radius) = (Width / 2 - Corner, Height - Corner, Corner + under);
        return Shapes.Grid(
            columns,
            straightRows + bendRows,
            (column, row) =>
            {
                var (y, halfWidth) =
                    row <= straightRows
                        ? (float.Lerp(-Board, bendsFrom, (float)row / straightRows), flat + radius)
                        : BendAt(90f * (row - straightRows) / bendRows);
                var across = float.SinPi((float)column / columns - 0.5f);
                return new Vector3(across * halfWidth, y, 0);
            }
        );

        (float Y, float HalfWidth) BendAt(float degrees)
        {
            var reach = Outline.Direction(degrees) * radius;
            return (bendsFrom + reach.Y, flat + reach.X);
        }
    }

    private static Shape BoardShape() =>
        Shapes
            .RoundedBox(Width + 0.4f, Board, 1.3f, 0.1f, cell: 1.4f)
            .Moved(0, -Board / 2, -0.4f)
            .Tinted(point =>
                point.Y > -0.06f ? Color.Hex(Cream) : Color.Lerp(Color.Hex(Sun), Color.Hex(SunLight), 0.3f)
            );
}
