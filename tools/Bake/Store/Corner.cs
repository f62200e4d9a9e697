using Bake.Geometry;

namespace Bake.Store;

/// <summary>
/// The patch of the shop's floor that is seen behind the workbench, in the frame of the upgrades' corner parts. Its
/// checks fade out into the backdrop on every side.
/// </summary>
internal static class Corner
{
    private const float Tile = 1.1f;
    private const int Across = 8;
    private const int Deep = 7;
    private const float Near = -4.5f;

    public static Node Build() => new Node("Corner").Holding(new Node("Floor", Floor(), Finish.Shadow));

    private static Shape Floor() =>
        Shape.Join(
            from row in Enumerable.Range(0, Deep)
            from column in Enumerable.Range(-Across / 2, Across)
            select Shapes
                .Floor(Tile, Tile, 3, 3)
                .Moved((column + 0.5f) * Tile, 0, Near + (row + 0.5f) * Tile)
                .Tinted(point => Tint((row + column) % 2 == 0 ? 0xFFD4BDu : 0xFFF3E6u, point))
        );

    private static Color Tint(uint rgb, Vector3 point)
    {
        var sides = Scalar.SmoothStep(Across * Tile / 2, Across * Tile / 2 - 1.6f, MathF.Abs(point.X));
        var depth =
            Scalar.SmoothStep(Near, Near + 1.2f, point.Z)
            * Scalar.SmoothStep(Near + Deep * Tile, Near + Deep * Tile - 2.2f, point.Z);
        return Color.Hex(rgb, 0.9f * sides * depth);
    }
}
