namespace Bake.Geometry;

public static partial class Shapes
{
    /// <summary>A round cord along a path, with rounded ends.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) =>
        Tube(path, _ => radius, sides);

    /// <summary>A round cord whose radius depends on how far along the path it is, from 0 to 1.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8) =>
        Sweep(path, along => new Vector2(radius(along)), sides: sides);

    /// <summary>
    /// A flat band with rounded edges and ends, whose broad side faces <paramref name="up"/> in its middle.
    /// </summary>
    public static Shape Ribbon(IReadOnlyList<Vector3> path, float width, float thickness, Vector3 up, int sides = 8) =>
        Sweep(path, _ => new Vector2(width, thickness) / 2, up, sides);

    /// <summary>
    /// An ellipse of two radii (across, up) carried along a path without twisting; the ends are rounded off.
    /// </summary>
    public static Shape Sweep(
        IReadOnlyList<Vector3> path,
        Func<float, Vector2> radii,
        Vector3? up = null,
        int sides = 8
    )
    {
        var last = path.Count - 1;
        var frames = new Quaternion[path.Count];
        frames[0] = Space.Facing(Spline.Tangent(path, 0));
        for (var i = 1; i <= last; i++)
            frames[i] = Space.Between(Spline.Tangent(path, i - 1), Spline.Tangent(path, i)) * frames[i - 1];
        var roll = Quaternion.Inverse(frames[last / 2]) * Space.Facing(Spline.Tangent(path, last / 2), up);

        (int Point, float Size, float Beyond)[] rings =
        [
            (0, 0, -1),
            (0, 0.7f, -0.7f),
            .. Enumerable.Range(0, path.Count).Select(i => (i, 1f, 0f)),
            (last, 0.7f, 0.7f),
            (last, 0, 1),
        ];
        return Grid(
            rings.Length - 1,
            sides,
            (ring, side) =>
            {
                var (i, size, beyond) = rings[ring];
                var radius = radii((float)i / last);
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var offset = (new Vector2(sin, -cos) * radius * size).WithZ(beyond * MathF.Min(radius.X, radius.Y));
                return path[i] + (frames[i] * roll).Rotate(offset);
            }
        );
    }
}
