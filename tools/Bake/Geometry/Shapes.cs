namespace Bake.Geometry;

/// <summary>Makes shapes, all with smooth normals and with texture coordinates in world units.</summary>
public static partial class Shapes
{
    /// <summary>A sheet over u and v in 0..1. From its front, u runs to the right and v upwards.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> point) =>
        Grid(columns, rows, (column, row) => point((float)column / columns, (float)row / rows));

    /// <summary>A sheet of cells through points numbered from 0 up to and including the counts.</summary>
    public static Shape Grid(int columns, int rows, Func<int, int, Vector3> point) =>
        Grid(columns, rows, (column, row) => new Vertex(point(column, row)));

    /// <summary>A sheet of cells whose vertices bring their own colours.</summary>
    public static Shape Grid(int columns, int rows, Func<int, int, Vertex> vertex)
    {
        var shape = new Shape();
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            shape.Add(vertex(column, row));

        var u = MeanDistances(columns, rows, At);
        var v = MeanDistances(rows, columns, (row, column) => At(column, row));
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var i = Index(column, row);
            shape.Vertices[i] = shape.Vertices[i] with { Uv = new Vector2(u[column], v[row]) };
            if (row < rows && column < columns)
                shape.AddQuad(i, Index(column, row + 1), Index(column + 1, row + 1), i + 1);
        }
        return shape.Smoothed();

        int Index(int column, int row) => row * (columns + 1) + column;
        Vector3 At(int column, int row) => shape.Vertices[Index(column, row)].Position;
    }

    /// <summary>A rectangle in the xy plane, centred, that faces -z.</summary>
    public static Shape Sheet(float width, float height, int columns = 1, int rows = 1) =>
        Surface(columns, rows, (u, v) => new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>A rectangle in the xz plane, centred, that faces up.</summary>
    public static Shape Floor(float width, float depth, int columns = 1, int rows = 1) =>
        Sheet(width, depth, columns, rows).Turned(90, 0, 0);

    /// <summary>A flat outline, which runs counter-clockwise in the xy plane, filled so that it faces -z.</summary>
    public static Shape Fill(IReadOnlyList<Vector2> outline)
    {
        var shape = new Shape();
        foreach (var point in outline)
            shape.Add(new Vertex(point.WithZ(), -Vector3.UnitZ, point));
        foreach (var (a, b, c) in Outline.Triangulate(outline))
            shape.AddTriangle(a, c, b);
        return shape;
    }

    private static float[] MeanDistances(int steps, int lines, Func<int, int, Vector3> point)
    {
        var distances = new float[steps + 1];
        for (var step = 1; step <= steps; step++)
        {
            var mean = Enumerable
                .Range(0, lines + 1)
                .Average(line => Vector3.Distance(point(step - 1, line), point(step, line)));
            distances[step] = distances[step - 1] + mean;
        }
        return distances;
    }
}
