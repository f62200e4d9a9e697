namespace Bake.Geometry;

public static partial class Shapes
{
    /// <summary>
    /// A profile of (radius, y) points, listed bottom to top, spun round the y axis. Its seam is at +z.
    /// </summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 24) =>
        Grid(
            sides,
            profile.Count - 1,
            (side, row) =>
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                return new Vector3(-sin * profile[row].X, profile[row].Y, cos * profile[row].X);
            }
        );

    public static Shape Sphere(float radius, int sides = 16) => Ellipsoid(radius, radius, radius, sides: sides);

    /// <summary>An ellipsoid of three radii; an exponent above 2 makes it boxier.</summary>
    public static Shape Ellipsoid(float x, float y, float z, float exponent = 2, int sides = 20) =>
        Lathe(Outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, sides * 5 / 8)), sides)
            .Warped(point => point / Norm(point, exponent) * point.Length())
            .Scaled(x, y, z);

    /// <summary>A rod that ends in half spheres centred on two points; the second may have its own radius.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 16)
    {
        var steps = Math.Max(2, sides / 4);
        Vector2[] profile =
        [
            .. Outline.Arc(Vector2.Zero, radius, -90, 0, steps),
            .. Outline.Arc(new Vector2(0, Vector3.Distance(from, to)), endRadius ?? radius, 0, 90, steps),
        ];
        return Lathe(profile, sides).Standing(from, to - from);
    }

    /// <summary>A ring lying flat round the y axis.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 24, int steps = 8) =>
        Lathe(Outline.Arc(new Vector2(radius, 0), thickness, -180, 180, steps), sides);

    /// <summary>A drum that stands on the origin, with rounded edges.</summary>
    public static Shape Cylinder(float radius, float height, float corner = 0.02f, int sides = 24)
    {
        // A second ring just inside each corner keeps the lids flat in their shading.
        var flat = (radius - corner) * 0.9f;
        return Lathe(
            [
                Vector2.Zero,
                new(flat, 0),
                .. Outline.Arc(new Vector2(radius - corner, corner), corner, -90, 0, 3),
                .. Outline.Arc(new Vector2(radius - corner, height - corner), corner, 0, 90, 3),
                new(flat, height),
                new(0, height),
            ],
            sides
        );
    }

    /// <summary>A disc that faces up.</summary>
    public static Shape Disc(float radius, int sides = 24) => Lathe([new(radius, 0), Vector2.Zero], sides);

    /// <summary>
    /// A centred box with rounded edges. <paramref name="cell"/> limits the size of its flat cells, for occlusion.
    /// </summary>
    public static Shape RoundedBox(float x, float y, float z, float radius, int steps = 2, float cell = float.MaxValue)
    {
        radius = MathF.Min(radius, MathF.Min(x, MathF.Min(y, z)) / 2);
        var core = new Vector3(x, y, z) / 2 - new Vector3(radius);
        var frontAndBack = Face(core.X, core.Y, core.Z);
        var ends = Face(core.Z, core.Y, core.X).Turned(0, 90, 0);
        var lids = Face(core.X, core.Z, core.Y).Turned(90, 0, 0);
        return (frontAndBack + ends + lids).Select(vertex =>
        {
            var inside = Vector3.Clamp(vertex.Position, -core, core);
            var normal = Vector3.Normalize(vertex.Position - inside);
            return vertex with { Position = inside + normal * radius, Normal = normal };
        });

        Shape Face(float right, float up, float back)
        {
            var (xs, ys) = (Stops(right), Stops(up));
            var face = Grid(xs.Length - 1, ys.Length - 1, (i, j) => new Vector3(xs[i], ys[j], -back - radius));
            return face + face.Turned(0, 180, 0);
        }

        float[] Stops(float half)
        {
            var cells = Math.Max(1, (int)MathF.Ceiling(2 * half / cell));
            var corner = Enumerable.Range(1, steps).Select(i => half + radius * float.TanPi(0.25f * i / steps));
            var flat = Enumerable.Range(0, cells + 1).Select(i => half * (2f * i / cells - 1));
            return [.. corner.Reverse().Select(stop => -stop), .. flat, .. corner];
        }
    }

    /// <summary>
    /// A counter-clockwise outline in the xy plane, given a centred thickness along z and rounded edges.
    /// </summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float thickness, float bevel, int steps = 3)
    {
        var flat = thickness / 2 - bevel;
        var outward = Outline.Normals(outline);
        var edge = Outline
            .Arc(Vector2.Zero, 1, -90, 0, steps)
            .Concat(Outline.Arc(Vector2.Zero, 1, 0, 90, steps))
            .ToArray();
        var wall = Grid(edge.Length - 1, outline.Count, (ring, i) => WallPoint(i % outline.Count, ring));
        for (var i = 0; i < wall.Vertices.Count; i++)
        {
            var (point, ring) = Math.DivRem(i, edge.Length);
            var normal = (outward[point % outline.Count] * edge[ring].X).WithZ(edge[ring].Y);
            wall.Vertices[i] = wall.Vertices[i] with { Normal = normal };
        }
        var lid = Fill([.. outline.Select((point, i) => point - outward[i] * bevel)]).Moved(0, 0, -thickness / 2);
        return wall + lid + lid.Scaled(1, 1, -1);

        Vector3 WallPoint(int i, int ring) =>
            (outline[i] + outward[i] * bevel * (edge[ring].X - 1)).WithZ(
                edge[ring].Y * bevel + (ring > steps ? flat : -flat)
            );
    }

    private static float Norm(Vector3 point, float exponent)
    {
        var size = Vector3.Abs(point);
        var sum = MathF.Pow(size.X, exponent) + MathF.Pow(size.Y, exponent) + MathF.Pow(size.Z, exponent);
        return MathF.Pow(sum, 1 / exponent);
    }
}
