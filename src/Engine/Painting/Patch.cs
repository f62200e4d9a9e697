namespace Engine.Painting;

/// <summary>One mesh's share of a small square of an atlas: where on the mesh each of its texels lies.</summary>
internal sealed class Patch
{
    public const int Side = 16;
    public const int Area = Side * Side;

    // Where the texels that belong to other meshes are said to lie: beyond the reach of any brush.
    private const float Nowhere = 1e7f;

    public Patch(int left, int bottom, int atlasSize)
    {
        (Left, Bottom, Cell) = (left, bottom, CellAt(left, bottom, atlasSize));
        Array.Fill(Coordinates, Nowhere);
    }

    public int Left { get; }
    public int Bottom { get; }

    /// <summary>The number of its square, which patches of other meshes may share.</summary>
    public int Cell { get; }

    /// <summary>Every texel's x, then every y, then every z, in the mesh's own space.</summary>
    public float[] Coordinates { get; } = new float[3 * Area];

    /// <summary>For each row, a bit for each texel that is on the surface itself rather than in its gutter.</summary>
    public ushort[] SurfaceRows { get; } = new ushort[Side];

    public Bounds Bounds { get; private set; }

    public Vector3 this[int texel]
    {
        get => new(Coordinates[texel], Coordinates[Area + texel], Coordinates[2 * Area + texel]);
        set =>
            (Coordinates[texel], Coordinates[Area + texel], Coordinates[2 * Area + texel]) = (
                value.X,
                value.Y,
                value.Z
            );
    }

    public static int CellAt(int x, int y, int atlasSize) => y / Side * (atlasSize / Side) + x / Side;

    public static int TexelAt(int x, int y) => y % Side * Side + x % Side;

    public void MeasureBounds()
    {
        var (min, max) = Bounds.Empty;
        for (var texel = 0; texel < Area; texel++)
        {
            if (Coordinates[texel] != Nowhere)
                (min, max) = (Vector3.MinNative(min, this[texel]), Vector3.MaxNative(max, this[texel]));
        }
        Bounds = new Bounds(min, max);
    }
}

/// <summary>The texels of an atlas that belong to one mesh.</summary>
/// <param name="TexelCount">How many lie on the surface, leaving out the gutter.</param>
/// <param name="TexelSize">The side of an average one, in the mesh's own units.</param>
internal sealed record Region(Patch[] Patches, int TexelCount, float TexelSize);
