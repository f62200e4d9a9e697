using Bake.Geometry;

namespace Bake.Store;

/// <summary>
/// The patch of the shop's floor that is seen behind the workbench, in the frame of the upgrades' corner parts: the
/// store's diagonal checks, fading out into the backdrop on every side.
/// </summary>
internal static class Corner
{
    private const float Tile = 0.9f;
    private const float HalfWidth = 4.6f;
    private const float Near = -4.5f;
    private const float Far = 5.5f;
    private const float Opacity = 0.75f;

    public static Node Build() => new Node("Corner").Holding(new Node("Floor", Floor(), Finish.Shadow));

    private static Shape Floor()
    {
        var turn = Space.Euler(0, 45, 0);
        var reach = (int)MathF.Ceiling((2 * HalfWidth + Far - Near) / Tile);
        return Shape.Join(
            from u in Enumerable.Range(-reach, 2 * reach)
            from v in Enumerable.Range(-reach, 2 * reach)
            let centre = turn.Rotate(new Vector3(u + 0.5f, 0, v + 0.5f) * Tile)
            where MathF.Abs(centre.X) < HalfWidth && centre.Z > Near && centre.Z < Far
            select Shapes
                .Floor(Tile, Tile, 3, 3)
                .Turned(turn)
                .Moved(centre)
                .Tinted(point => Tint((u + v) % 2 == 0 ? 0xFFD4BDu : 0xFFF3E6u, point))
        );
    }

    private static Color Tint(uint rgb, Vector3 point)
    {
        var sides = Scalar.SmoothStep(HalfWidth, HalfWidth - 1.8f, MathF.Abs(point.X));
        var depth = Scalar.SmoothStep(Near, Near + 1.5f, point.Z) * Scalar.SmoothStep(Far, Far - 4.5f, point.Z);
        return Color.Hex(rgb, Opacity * sides * depth);
    }
}
