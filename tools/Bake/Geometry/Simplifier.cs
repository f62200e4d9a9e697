namespace Bake.Geometry;

/// <summary>
/// Thins out a shape by merging corners into their neighbours, the least noticeable first. The vertices that are left
/// are untouched, so texture coordinates hold; seams stay closed and an edge in the plane z = 0 stays in it.
/// </summary>
public sealed partial class Simplifier
{
    // What a merge costs besides its distance from the surface, each as a distance of its own.
    private const float LengthCost = 0.012f;
    private const float NormalCost = 0.02f;
    private const float ColorCost = 0.05f;

    private readonly Shape shape;
    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private readonly Corner[] cornerOf;
    private readonly bool[] isRemoved;
    private readonly PriorityQueue<(Corner From, Corner To, int Version), float> merges = new();
    private int triangleCount;

    private Simplifier(Shape shape)
    {
        (this.shape, vertices, indices) = (shape, [.. shape.Vertices], [.. shape.Indices]);
        (triangleCount, isRemoved) = (shape.TriangleCount, new bool[shape.TriangleCount]);
        var welds = shape.Welds();
        cornerOf = new Corner[welds.Length];
        for (var i = 0; i < welds.Length; i++)
            cornerOf[i] = cornerOf[welds[i]] ?? new Corner(vertices[i]);
        for (var i = 0; i < indices.Length; i++)
            cornerOf[indices[i]].Uses.Add(i);
        for (var i = 0; i < indices.Length; i++)
            Measure(i);
        foreach (var corner in cornerOf.Distinct())
            Plan(corner);
    }

    /// <summary>Simplifies shapes to one common accuracy at which they fit a budget of triangles.</summary>
    /// <param name="shapes">Each with the number of times that it will be drawn.</param>
    public static Shape[] Fit(IReadOnlyList<(Shape Shape, int Copies)> shapes, int triangles)
    {
        var simplifiers = shapes.Select(item => new Simplifier(item.Shape)).ToArray();
        for (var tolerance = 1e-4f; tolerance < 1 && Total() > triangles; tolerance *= 1.05f)
        {
            foreach (var simplifier in simplifiers)
                simplifier.Reduce(tolerance);
        }
        return [.. simplifiers.Select(simplifier => simplifier.Result())];

        int Total() => simplifiers.Select((simplifier, i) => simplifier.triangleCount * shapes[i].Copies).Sum();
    }

    private static int Next(int use) => use % 3 == 2 ? use - 2 : use + 1;

    private static int Previous(int use) => use % 3 == 0 ? use + 2 : use - 1;

    private Corner At(int use) => cornerOf[indices[use]];

    private void Measure(int use)
    {
        var (corner, next) = (At(use), At(Next(use)));
        var face = shape.FaceNormal(indices[use], indices[Next(use)], indices[Previous(use)]);
        corner.Surface.AddPlane(corner.Position, Vector3.Normalize(face), face.Length());
        if (!IsBorder(use))
            return;
        var edge = next.Position - corner.Position;
        var sideways = Vector3.Cross(edge.Normalized, Vector3.Normalize(face));
        foreach (var end in (ReadOnlySpan<Corner>)[corner, next])
        {
            end.Border.AddPlane(corner.Position, sideways, edge.Length());
            end.IsOnBorder = true;
        }
    }

    /// <summary>Whether no other triangle shares the vertices of the edge that leaves a use.</summary>
    private bool IsBorder(int use)
    {
        foreach (var other in At(use).Uses)
        {
            if (indices[other] == indices[use] && indices[Previous(other)] == indices[Next(use)])
                return false;
        }
        return true;
    }

    private Shape Result() =>
        shape.WithTriangles(
            Enumerable
                .Range(0, isRemoved.Length)
                .Where(triangle => !isRemoved[triangle])
                .Select(triangle => (indices[3 * triangle], indices[3 * triangle + 1], indices[3 * triangle + 2]))
        );

    /// <summary>All the vertices at one place.</summary>
    private sealed class Corner(Vertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly Vector3 Normal = vertex.Normal;
        public readonly Vector4 Color = vertex.Color.ToVector();

        /// <summary>Where the index list refers to it.</summary>
        public readonly List<int> Uses = new(8);
        public Quadric Surface;
        public Quadric Border;
        public bool IsOnBorder;
        public int Version;

        public bool IsOnMirror => IsOnBorder && MathF.Abs(Position.Z) < 1e-3f;
    }
}
