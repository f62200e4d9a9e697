/*
 * Builds a single sphere mesh, on first use, from a grid of 65 by 33 points wrapped around the
 * origin; its users share that one instance.
 */
namespace Playtest.Gallery;

/// <summary>A sphere of radius 1 whose texture has its seam down the front, at -z.</summary>
internal static class Ball
{
    private const int Columns = 64;
    private const int Rows = 32;

    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        // The last column repeats the first one's positions with its own texture coordinates, so
        // the texture can end at the seam rather than run backwards across it.
        var grid = Enumerable
            .Range(0, (Columns + 1) * (Rows + 1))
            .Select(i => new Vector2(i % (Columns + 1) / (float)Columns, i / (Columns + 1) / (float)Rows))
            .ToArray();
        var points = Array.ConvertAll(grid, at => Space.Euler(180 * at.Y - 90, -360 * at.X, 0).Rotate(-Vector3.UnitZ));
        // Two triangles for each cell: the first cell gives 0, 65, 66 and 0, 66, 1.
        var corners =
            from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            from step in new[] { 0, Columns + 1, Columns + 2, 0, Columns + 2, 1 }
            select row * (Columns + 1) + column + step;
        return new Mesh
        {
            Positions = points,
            Normals = points,
            Uvs = Array.ConvertAll(grid, at => new Vector2(0.02f) + at * new Vector2(0.96f, 0.48f)),
            Indices = [.. corners],
        };
    }
}
