/*
 * Gives each connected patch of the nodes' shapes its own place in one square texture. Pack splits
 * the shapes into islands, and each island turns itself to fit a low, small rectangle. TryPlace
 * then seeks a corner for every island at a given density, and Pack lowers the density until all
 * fit. Only then does Apply write the final coordinates, using the corners left by the last,
 * successful attempt.
 */
namespace Bake.Geometry;

/// <summary>Lays the connected patches of some shapes side by side in one texture, all at the same density.</summary>
public static class Atlas
{
    public const int Size = 1024;

    /// <summary>Texels kept free round each patch.</summary>
    private const int Gutter = 4;

    /// <summary>Replaces the world-sized texture coordinates of the nodes' shapes.</summary>
    public static void Pack(IEnumerable<Node> nodes)
    {
        // Every node must have a shape. ToList matters: running the query again would replace the
        // shapes and build new islands without corners.
        var islands = nodes
            .SelectMany(node => IslandsOf(node.Shape = node.Shape!.WithTriangles(node.Shape.Triangles)))
            .OrderByDescending(island => island.Extent.Y)
            .ToList();
        // Density is in texels per world unit. It starts at 1024 and loses 2% per failure, so
        // 1003.52 comes next; at 1 or less, packing gives up.
        var density = (float)Size;
        while (!TryPlace(islands, density))
            density = density > 1 ? density * 0.98f : throw new InvalidOperationException("Too many patches to pack.");
        foreach (var island in islands)
            island.Apply(density);
    }

    // Each island drops to the lowest place on the skyline of those before it.
    private static bool TryPlace(List<Island> islands, float density)
    {
        // A cheap early refusal: if the bare areas exceed the texture, no layout can work. Gutters
        // are not counted, so passing proves nothing yet.
        if (islands.Sum(island => island.Extent.X * island.Extent.Y) * density * density > Size * Size)
            return false;
        // For each column, the first row that is free above everything placed so far.
        var skyline = new int[Size];
        foreach (var island in islands)
        {
            var (width, height) = (Texels(island.Extent.X), Texels(island.Extent.Y));
            // Size as the starting bottom means "no place found". An island wider than the texture
            // never enters the loop and so fails the height check below.
            var (left, bottom) = (0, Size);
            for (var x = 0; x + width <= Size; x++)
            {
                // Only columns where the skyline steps are tried: on a level stretch, sliding left
                // by one never raises the maximum. The strict comparison keeps the leftmost of
                // equal places.
                if ((x == 0 || skyline[x] != skyline[x - 1]) && skyline[x..(x + width)].Max() is var y && y < bottom)
                    (left, bottom) = (x, y);
            }
            if (bottom + height > Size)
                return false;
            skyline.AsSpan(left, width).Fill(bottom + height);
            island.Corner = new Vector2(left + Gutter, bottom + Gutter);
        }
        return true;

        // Rounds up and adds a gutter on both sides: 0.5 units at density 1024 take 512 + 8 = 520
        // texels.
        int Texels(float length) => (int)MathF.Ceiling(length * density) + 2 * Gutter;
    }

    private static IEnumerable<Island> IslandsOf(Shape shape)
    {
        var leaders = Enumerable.Range(0, shape.Vertices.Count).ToArray();
        foreach (var (a, b, c) in shape.Triangles)
        {
            // Joins the groups of a triangle's corners. Triangles (0, 1, 2) and (2, 3, 4) share
            // vertex 2, so all five vertices end with leader 0. Vertices with equal positions but
            // different indices stay apart.
            leaders[Leader(b)] = Leader(a);
            leaders[Leader(c)] = Leader(a);
        }
        return shape.Indices.Distinct().GroupBy(Leader).Select(members => new Island(shape, [.. members]));

        int Leader(int vertex)
        {
            while (leaders[vertex] != vertex)
                vertex = leaders[vertex] = leaders[leaders[vertex]];
            return vertex;
        }
    }

    /// <summary>A connected patch, turned to lie flat in the smallest rectangle.</summary>
    private sealed class Island
    {
        private readonly Shape shape;
        private readonly int[] members;
        /// <summary>
        /// The turned coordinates, in the same order as members; Apply relies on that pairing.
        /// </summary>
        private readonly Vector2[] points;

        public Island(Shape shape, int[] members)
        {
            (this.shape, this.members) = (shape, members);
            // Tries 0 to 175 degrees; a further half turn would only repeat the sizes. The cost is
            // the area plus a hundredth of the height squared, so a 2 by 1 rectangle (2.01) beats
            // a 1 by 2 one (2.04).
            points = Enumerable
                .Range(0, 36)
                .Select(step => Turned(step * 5))
                .MinBy(turned => ExtentOf(turned) is var size ? size.Y * (size.X + size.Y / 100) : 0)!;
            Extent = ExtentOf(points);
        }

        public Vector2 Extent { get; }

        /// <summary>Where it is placed, in texels.</summary>
        public Vector2 Corner { get; set; }

        public void Apply(float density)
        {
            // Turning can make coordinates negative, so the lowest corner is subtracted before
            // scaling and moving to Corner.
            var origin = points.Aggregate(Vector2.Min);
            foreach (var (member, point) in members.Zip(points))
                shape.Vertices[member] = shape.Vertices[member] with
                {
                    Uv = (Corner + (point - origin) * density) / Size,
                };
        }

        private static Vector2 ExtentOf(Vector2[] points) =>
            points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);

        private Vector2[] Turned(float degrees)
        {
            var turn = Matrix3x2.CreateRotation(degrees * Scalar.Degree);
            return Array.ConvertAll(members, member => Vector2.Transform(shape.Vertices[member].Uv, turn));
        }
    }
}
