namespace Platform.Drawing;

/// <summary>The small pictures that the renderer makes for itself, each on first use.</summary>
internal static class BuiltInTextures
{
    private const int StrandsAcross = 256;
    private const int ClumpsAcross = 32;

    private static readonly Task<Texture> EnvironmentBaking = Task.Run(StudioEnvironment.Bake);

    public static Texture Environment => EnvironmentBaking.Result;

    /// <summary>A white disc with a soft edge.</summary>
    public static Texture Dot =>
        field ??= Paint(
            64,
            point => Color.White.WithAlpha(Scalar.SmoothStep(0.5f, 0.3f, (point - new Vector2(0.5f)).Length()))
        );

    /// <summary>Fur seen from above: the height of each strand in red, and its shade in green.</summary>
    /// <remarks>Drawing ahead asks for it on another thread, so all threads are given the same one.</remarks>
    public static Texture Strands => LazyInitializer.EnsureInitialized(ref field, PaintStrands);

    /// <summary>Starts the slow ones on another thread.</summary>
    public static void Prepare() => _ = EnvironmentBaking;

    private static Texture PaintStrands()
    {
        var random = new Random(1);
        var clumps = new float[ClumpsAcross, ClumpsAcross];
        for (var i = 0; i < clumps.Length; i++)
            clumps[i % ClumpsAcross, i / ClumpsAcross] = random.NextSingle();

        var strands = Paint(
            StrandsAcross,
            point =>
            {
                var (strand, clump) = (random.NextSingle(), ClumpAt(point * ClumpsAcross));
                return new Color(0.08f + 0.72f * strand + 0.3f * clump, 0.5f * (strand + clump), 0);
            }
        );
        strands.Repeats = true;
        return strands;

        float ClumpAt(Vector2 cell) =>
            float.Lerp(AlongRow(cell.X, (int)cell.Y), AlongRow(cell.X, (int)cell.Y + 1), cell.Y % 1);

        float AlongRow(float x, int y) =>
            float.Lerp(clumps[(int)x, y % ClumpsAcross], clumps[((int)x + 1) % ClumpsAcross, y % ClumpsAcross], x % 1);
    }

    private static Texture Paint(int size, Func<Vector2, Color> colorAt)
    {
        var texels = new uint[size * size];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = colorAt(new Vector2(i % size + 0.5f, i / size + 0.5f) / size).Pack();
        return new Texture(size, size, texels);
    }
}
