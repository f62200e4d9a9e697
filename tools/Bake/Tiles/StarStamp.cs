namespace Bake.Tiles;

/// <summary>The stencil of the star brush: a plump five-pointed star with round tips.</summary>
internal static class StarStamp
{
    private const float Wedge = MathF.Tau / 5;
    private const float Rounding = 0.15f;
    private const float Feather = 0.022f;

    private static readonly Vector2 Tip = new(0, 0.8f);
    private static readonly Vector2 Notch = 0.37f * new Vector2(MathF.Sin(Wedge / 2), MathF.Cos(Wedge / 2));

    public static Color Shape(Vector2 uv) =>
        Color.White.WithAlpha(Scalar.SmoothStep(Feather, -Feather, DistanceTo(2 * uv - Vector2.One) - Rounding));

    // Negative inside. The point is first folded into the half of one arm.
    private static float DistanceTo(Vector2 point)
    {
        var angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), Wedge));
        var offset = point.Length() * new Vector2(MathF.Sin(angle), MathF.Cos(angle)) - Tip;
        var side = Notch - Tip;
        var nearest = side * Scalar.Clamp01(Vector2.Dot(offset, side) / side.LengthSquared());
        return MathF.CopySign(Vector2.Distance(offset, nearest), side.X * offset.Y - side.Y * offset.X);
    }
}
