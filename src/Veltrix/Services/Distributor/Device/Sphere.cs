/*
 * Builds the mesh on first access and then returns the same instance. Positions, normals and
 * texture coordinates all follow the order of Grid, ring by ring, and Quads computes its indices
 * from that order, so they must change together.
 */
namespace Tavik;

/// <summary>A ball of radius one half, of 24 slices and 16 rings.</summary>
internal static class Sphere
{
    private const int Slices = 24;
    private const int Rings = 16;

    public static Mesh Mesh =>
        field ??= new Mesh
        {
            Name = "Sphere",
            Positions = [.. Directions().Select(direction => direction / 2)],
            Normals = [.. Directions()],
            Uvs = [.. Grid().Select(cell => new Vector2((float)cell.Slice / Slices, (float)cell.Ring / Rings))],
            Indices = [.. Quads()],
        };

    /// <summary>
    /// Each ring has 25 points: the last repeats the first one's place with a U of 1, closing the
    /// texture. Index 25 is slice 0 of ring 1.
    /// </summary>
    private static IEnumerable<(int Slice, int Ring)> Grid() =>
        Enumerable.Range(0, (Rings + 1) * (Slices + 1)).Select(i => (i % (Slices + 1), i / (Slices + 1)));

    private static IEnumerable<Vector3> Directions() =>
        Grid()
            .Select(cell =>
            {
                var (around, down) = (MathF.Tau * cell.Slice / Slices, MathF.PI * cell.Ring / Rings);
                return new Vector3(
                    MathF.Sin(down) * MathF.Cos(around),
                    MathF.Cos(down),
                    MathF.Sin(down) * MathF.Sin(around)
                );
            });

    private static IEnumerable<int> Quads() =>
        Enumerable
            .Range(0, Rings * Slices)
            .SelectMany(i =>
            {
                // Skips each ring's extra point: quad 24 starts at vertex 25, with 50 below it.
                var corner = i / Slices * (Slices + 1) + i % Slices;
                var below = corner + Slices + 1;
                return new[] { corner, corner + 1, below, corner + 1, below + 1, below };
            });
}
