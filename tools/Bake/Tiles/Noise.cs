namespace Bake.Tiles;

/// <summary>Random patterns over the unit square whose opposite edges match.</summary>
internal static class Noise
{
    /// <summary>Soft blotches between -1 and 1, a number of them across and up.</summary>
    public static float Smooth(Vector2 uv, int across, int up, int seed)
    {
        var point = uv * new Vector2(across, up);
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (u, v) = (Scalar.SmoothStep(0, 1, point.X - x), Scalar.SmoothStep(0, 1, point.Y - y));
        return 2 * float.Lerp(float.Lerp(At(x, y), At(x + 1, y), u), float.Lerp(At(x, y + 1), At(x + 1, y + 1), u), v)
            - 1;

        float At(int column, int row) => Chance(Wrap(column, across), Wrap(row, up), seed);
    }

    /// <summary>Soft blotches between -1 and 1, as many across as up.</summary>
    public static float Smooth(Vector2 uv, int count, int seed) => Smooth(uv, count, count, seed);

    /// <summary>The points scattered around a place, one for each square of a grid, the nearest first.</summary>
    /// <param name="scatter">From 0, which leaves each in the middle of its square, to 1.</param>
    public static Seed[] Seeds(Vector2 uv, int count, int seed, float scatter = 1)
    {
        var point = uv * count;
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var seeds = new Seed[9];
        for (var i = 0; i < seeds.Length; i++)
        {
            var (column, row) = (x + i % 3 - 1, y + i / 3 - 1);
            var jitter = new Vector2(Draw(0) - 0.5f, Draw(1) - 0.5f) * scatter;
            seeds[i] = new Seed(point - new Vector2(column + 0.5f, row + 0.5f) - jitter, Draw(2));

            float Draw(int turn) => Chance(Wrap(column, count), Wrap(row, count), 3 * seed + turn);
        }
        Array.Sort(seeds, (left, right) => left.Distance.CompareTo(right.Distance));
        return seeds;
    }

    private static int Wrap(int index, int count) => (index % count + count) % count;

    private static float Chance(int x, int y, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        bits = (bits ^ bits >> 16) * 2246822519;
        return (bits >> 8) / (float)(1 << 24);
    }
}

/// <summary>A scattered point.</summary>
/// <param name="Offset">From it to the place asked about, in squares of the grid.</param>
/// <param name="Luck">A number of its own between 0 and 1.</param>
internal readonly record struct Seed(Vector2 Offset, float Luck)
{
    public float Distance => Offset.Length();
}
