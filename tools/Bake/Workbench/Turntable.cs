using Bake.Geometry;

namespace Bake.Workbench;

/// <summary>The lavender disc under a shoe, in the shoe's units, with its origin in the middle of its top.</summary>
internal static class Turntable
{
    private const float Radius = 1.57f;
    private const float Height = 0.15f;
    private const int Sides = 72;

    // It is coloured by hand and not lit, to be as clean as the backdrop and as cheap to draw.
    public static Node Build() =>
        new Node("Turntable").Holding(
            new Node("Disc", Top() + Rim() + Side(), Finish.Glow),
            new Node("Shadow", Shadow(), Finish.Shadow)
        );

    private static Shape Top() =>
        Shapes
            .Disc(Radius - 0.03f, Sides)
            .Moved(0, -0.004f, 0)
            .Tinted(point => Blend(0xFBF9FF, 0xE2DAFB, point.Z / Radius));

    private static Shape Rim() => Shapes.Torus(Radius - 0.025f, 0.025f, Sides, 6).Moved(0, -0.022f, 0).Tinted(0xFFFFFF);

    private static Shape Side() =>
        Shapes
            .Cylinder(Radius, Height - 0.025f, corner: 0.015f, Sides)
            .Moved(0, -Height, 0)
            .Tinted(point => Blend(0xD2C2FF, 0x9A80EC, 2 * MathF.Abs(point.X / Radius + 0.25f) - 1));

    private static Shape Shadow() =>
        Shapes
            .Surface(
                Sides / 2,
                6,
                (u, v) => Space.Euler(0, -360 * u, 0).Rotate(Vector3.UnitX) * Radius * (0.8f + 0.4f * v)
            )
            .TwoSided()
            .Tinted(point => Color.Hex(0x6A50C0, 0.2f * Scalar.SmoothStep(1.2f, 0.85f, point.Length() / Radius)))
            .Moved(0, -Height - 0.06f, 0);

    private static Color Blend(uint from, uint to, float signedAmount) =>
        Color.Lerp(Color.Hex(from), Color.Hex(to), (signedAmount + 1) / 2);
}
