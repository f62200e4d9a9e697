/*
 * Models five painting tools from simple solids, each passed to Tool as three shapes that become
 * its paint, body and metal nodes. Body and metal shapes arrive tinted, while paint shapes carry
 * no tint. Neighbouring solids overlap in height so that no gap shows, so moving one means
 * checking the next. Profiles for Turned climb in pairs of radius and height, starting and ending
 * at radius 0 to close the solid on the axis.
 */
using Bake.Geometry;

namespace Bake.Workbench;

/// <summary>
/// The painting tools, in world units. Each paints at its origin and is held from +y; its node "Paint" takes the
/// colour of the paint.
/// </summary>
internal static class Tools
{
    private const uint Wood = 0xFFB347;
    private const uint Berry = 0xF5408C;
    private const uint Grape = 0x7147EE;
    private const uint Sky = 0x1E9CF5;
    private const uint Cream = 0xFFF8EC;
    private const uint Gold = 0xFFD66E;
    private const uint Steel = 0xE4E6F2;

    public static Node[] All() => [Brush(), Spray(), Marker(), Roller(), StarStamp()];

    /// <summary>
    /// From the tip up, the tuft ends at 0.5 inside a collar that starts at 0.36, the gold drum
    /// covers 0.66 to 0.98, and the handle starts within it at 0.9.
    /// </summary>
    private static Node Brush() =>
        Tool(
            "Brush",
            paint: Curled(Turned(0, 0, 0.05, 0.08, 0.17, 0.24, 0.225, 0.42, 0.2, 0.5, 0, 0.5)),
            body: Turned(0, 0.36, 0.2, 0.38, 0.205, 0.55, 0.13, 0.72, 0, 0.72).Tinted(0xFFE9C4)
                + Turned(0, 0.9, 0.13, 0.9, 0.17, 1.2, 0.15, 1.55, 0.085, 2.05, 0.07, 2.16, 0, 2.19).Tinted(Grape)
                + Band(0.15f, 1.42f, Cream)
                + Band(0.133f, 1.58f, Cream),
            metal: (Drum(0.15f, 0.66f, 0.98f) + Band(0.15f, 0.7f, Gold) + Band(0.15f, 0.95f, Gold)).Tinted(Gold)
        );

    // It stands beside the spot, and its jet bridges the gap.
    private static Node Spray()
    {
        // The paint sleeve's radius of 0.345 stands 0.01 proud of the can's 0.335, or the cream
        // would hide it. The star is centred at z = -0.34 to stand out in front of both.
        var can = Tool(
            "Can",
            paint: Drum(0.345f, -1.3f, -0.62f) + Drum(0.105f, -0.12f, 0.1f),
            body: (Drum(0.335f, -1.55f, -0.42f) + Shapes.Capsule(new(-0.14f, 0, 0), Vector3.Zero, 0.04f)).Tinted(Cream)
                + Star(0.22f, 0.07f).Moved(0, -0.97f, -0.34f).Tinted(Cream),
            metal: (
                Turned(0, -0.45, 0.32, -0.45, 0.3, -0.26, 0.13, -0.15, 0, -0.14)
                + Band(0.325f, -0.43f, Steel)
                + Band(0.325f, -1.54f, Steel)
                + Band(0.13f, -0.14f, Steel)
            ).Tinted(Steel)
        );
        // The outer node keeps its origin on the spot while the can is set aside. Tilted by 19
        // degrees, the nozzle's -x points down at the origin: over 0.78 across it falls 0.78 * tan
        // 19°, about 0.27, which is the can's height.
        return new Node("Spray").Holding(can.At(0.78f, 0.27f, 0).Turned(0, 0, 19));
    }

    /// <summary>
    /// Paint shows at both ends, on the nib and on the cap. The clip starts inside the cap, whose
    /// radius is 0.2, at x = -0.17, bows out to -0.3 and comes back towards the barrel.
    /// </summary>
    private static Node Marker() =>
        Tool(
            "Marker",
            paint: Turned(0, 0, 0.04, 0.02, 0.085, 0.22, 0.085, 0.3, 0, 0.3) + Drum(0.2f, 1.32f, 1.95f, corner: 0.09f),
            body: Turned(0, 0.24, 0.1, 0.24, 0.11, 0.36, 0.17, 0.5, 0.17, 0.56, 0, 0.56).Tinted(Grape)
                + Drum(0.18f, 0.52f, 1.4f).Tinted(Cream)
                + Band(0.175f, 0.62f, Grape)
                + Shapes.Extrude(Outline.Heart(0.12f), 0.06f, 0.02f).Moved(0, 1, -0.175f).Tinted(Berry),
            metal: Shapes
                .Tube(
                    Spline.Near(
                        8,
                        new(-0.17f, 1.82f, 0),
                        new(-0.3f, 1.8f, 0),
                        new(-0.27f, 1.4f, 0),
                        new Vector3(-0.22f, 1.2f, 0)
                    ),
                    0.035f
                )
                .Tinted(Gold)
        );

    // The roll lies just under the spot, and the stamp hovers over it, so that neither hides it.
    private static Node Roller()
    {
        // Leaves the roll's end at x = 0.5, clears the core, which ends at 0.63, then rises and
        // returns above the roll to enter the handle, whose foot is at 0.85.
        Vector3[] frame =
        [
            new(0.5f, 0, 0),
            new(0.8f, 0, 0),
            new(0.8f, 0.05f, 0),
            new(0.8f, 0.5f, 0),
            new(0.6f, 0.52f, 0),
            new(0, 0.52f, 0),
            new(0, 0.6f, 0),
            new(0, 0.95f, 0),
        ];
        // Drums stand along y, so a quarter turn about z lays the roll along x, where the frame
        // expects its end.
        return Tool(
                "Roller",
                paint: Drum(0.24f, -0.58f, 0.58f, corner: 0.1f).Turned(0, 0, 90),
                body: Drum(0.13f, -0.63f, 0.63f).Turned(0, 0, 90).Tinted(Cream)
                    + Turned(0, 0.85, 0.12, 0.85, 0.12, 1.1, 0.17, 1.5, 0.15, 1.76, 0, 1.8).Tinted(Sky)
                    + Band(0.125f, 0.92f, Cream, 0.05f),
                metal: Shapes.Tube(Spline.Near(32, frame), 0.045f).Tinted(Steel)
            )
            .At(0, 0.34f, 0);
    }

    /// <summary>
    /// The star faces are tilted 20 degrees from level, with a slightly larger cream star behind as
    /// backing. The small star on the knob repeats the paint's colour where the hand holds it.
    /// </summary>
    private static Node StarStamp() =>
        Tool(
                "StarStamp",
                paint: Star(0.42f, 0.14f).Turned(70, 0, 0).Moved(0, 0.2f, 0)
                    + Star(0.17f, 0.07f).Moved(0, 1.27f, -0.3f),
                body: Star(0.46f, 0.13f).Turned(70, 0, 0).Moved(0, 0.32f, 0.03f).Tinted(Cream)
                    + Turned(0, 0.35, 0.22, 0.35, 0.1, 0.55, 0.09, 0.85, 0.16, 1.05, 0, 1.1).Tinted(Wood)
                    + Shapes.Sphere(0.3f, 24).Moved(0, 1.25f, 0).Tinted(Wood),
                metal: Band(0.11f, 0.75f, Gold, 0.045f)
            )
            .At(0, 0.16f, 0);

    /// <summary>
    /// Tints nothing itself, so a body or metal shape needs its colour before it gets here.
    /// </summary>
    private static Node Tool(string name, Shape paint, Shape body, Shape metal) =>
        new Node(name).Holding(
            new Node("Paint", paint, Finish.Vinyl),
            new Node("Body", body, Finish.Vinyl),
            new Node("Metal", metal, Finish.Metal)
        );

    /// <summary>A smooth solid about the y axis, from pairs of radius and height.</summary>
    private static Shape Turned(params double[] profile) => Shapes.Lathe(Spline.Near(22, Outline.Of(profile)), 20);

    /// <summary>
    /// Bends the tuft sideways by half a sine wave: 0 at the tip, 0.04 at y = 0.18 and 0 again at
    /// 0.36, where the collar begins. The tip so stays on the origin, where the tool paints.
    /// </summary>
    private static Shape Curled(Shape tuft) =>
        tuft.Warped(point => point + Vector3.UnitX * 0.04f * MathF.Sin(MathF.PI * Scalar.Fraction(0, 0.36f, point.Y)));

    /// <summary>
    /// Takes the heights of both ends, as a cylinder is built upwards from y = 0; top must be above
    /// bottom.
    /// </summary>
    private static Shape Drum(float radius, float bottom, float top, float corner = 0.03f) =>
        Shapes.Cylinder(radius, top - bottom, corner).Moved(0, bottom, 0);

    /// <summary>
    /// Given the radius of the drum it circles, the ring sits half sunk in the surface.
    /// </summary>
    private static Shape Band(float radius, float y, uint color, float thickness = 0.03f) =>
        Shapes.Torus(radius, thickness, 20, 6).Moved(0, y, 0).Tinted(color);

    /// <summary>
    /// Stands upright in the xy plane, its thickness centred on z = 0, so callers turn it to lie
    /// down.
    /// </summary>
    private static Shape Star(float radius, float thickness) =>
        Shapes.Extrude(Outline.Rounded(Outline.Star(radius, radius * 0.52f), 2, 0.15f), thickness, thickness / 4);
}
