namespace Bake.Geometry;

/// <summary>Triangles being modelled. Seen from its front, a triangle's corners run clockwise.</summary>
public sealed partial class Shape
{
    private const float WeldsPerUnit = 20_000;

    public List<Vertex> Vertices { get; private init; } = [];
    public List<int> Indices { get; private init; } = [];

    public int TriangleCount => Indices.Count / 3;
    public float Area => Triangles.Sum(t => FaceNormal(t.A, t.B, t.C).Length()) / 2;
    public Bounds Bounds => Vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Include(vertex.Position));

    /// <summary>The vertex numbers of each triangle.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles =>
        Enumerable.Range(0, TriangleCount).Select(i => (Indices[3 * i], Indices[3 * i + 1], Indices[3 * i + 2]));

    /// <summary>A new shape made of all the given ones.</summary>
    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var joined = new Shape();
        foreach (var shape in shapes)
            joined.Append(shape);
        return joined;
    }

    public static Shape operator +(Shape left, Shape right) => Join(left, right);

    /// <summary>Adds a vertex and returns its number.</summary>
    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>Adds a triangle, unless it has no area.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (FaceNormal(a, b, c).LengthSquared() > 1e-16f)
            Indices.AddRange([a, b, c]);
    }

    /// <summary>Adds two triangles from four corners in clockwise order.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds the triangles of another shape to this one.</summary>
    public void Append(Shape other)
    {
        var offset = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        Indices.AddRange(other.Indices.Select(index => index + offset));
    }

    /// <summary>The normal of three corners; its length is twice their triangle's area.</summary>
    public Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);

    /// <summary>A copy with every vertex changed.</summary>
    public Shape Select(Func<Vertex, Vertex> change) =>
        new() { Vertices = [.. Vertices.Select(change)], Indices = [.. Indices] };

    /// <summary>A copy with only the triangles whose corners pass a test.</summary>
    public Shape Where(Func<Vertex, Vertex, Vertex, bool> keep) =>
        WithTriangles(Triangles.Where(t => keep(Vertices[t.A], Vertices[t.B], Vertices[t.C])));

    /// <summary>
    /// A shape of other triangles between these vertices, without the vertices that they leave unused.
    /// </summary>
    public Shape WithTriangles(IEnumerable<(int A, int B, int C)> triangles)
    {
        var shape = new Shape();
        var renumbered = new int?[Vertices.Count];
        foreach (var (a, b, c) in triangles)
            shape.Indices.AddRange([Keep(a), Keep(b), Keep(c)]);
        return shape;

        int Keep(int index) => renumbered[index] ??= shape.Add(Vertices[index]);
    }

    /// <summary>For each vertex, the number of the first one at the same place.</summary>
    public int[] Welds()
    {
        Dictionary<Vector3, int> firstAt = [];
        return [.. Vertices.Select((vertex, i) => FirstAt(Vector3.Round(vertex.Position * WeldsPerUnit), i))];

        int FirstAt(Vector3 place, int index) => firstAt.TryAdd(place + Vector3.Zero, index) ? index : firstAt[place];
    }

    /// <summary>A copy whose normals are worked out from its triangles, with no crease at seams or poles.</summary>
    public Shape Smoothed()
    {
        var welds = Welds();
        var sums = new Vector3[Vertices.Count];
        foreach (var (a, b, c) in Triangles)
        {
            var normal = Vector3.Normalize(FaceNormal(a, b, c));
            sums[welds[a]] += normal * CornerAngle(a, b, c);
            sums[welds[b]] += normal * CornerAngle(b, c, a);
            sums[welds[c]] += normal * CornerAngle(c, a, b);
        }
        return new Shape
        {
            Vertices = [.. Vertices.Select((vertex, i) => vertex with { Normal = sums[welds[i]].Normalized })],
            Indices = [.. Indices],
        };
    }

    private float CornerAngle(int corner, int next, int previous)
    {
        var origin = Vertices[corner].Position;
        var (one, other) = (Vertices[next].Position - origin, Vertices[previous].Position - origin);
        return MathF.Atan2(Vector3.Cross(one, other).Length(), Vector3.Dot(one, other));
    }
}
