using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Painting;

/// <summary>One mesh's share of a small square of an atlas: where on the mesh each of its texels lies.</summary>
internal sealed class Patch
{
    public const int Side = 16;
    public const int Area = Side * Side;

    // Where the texels that belong to other meshes are said to lie: beyond the reach of any brush.
    private const float Nowhere = 1e7f;

    private readonly Wide[] points = new Wide[Area / Wide.Lanes];
    private Bounds? bounds;
    private bool? isWhole;

    public Patch(int left, int bottom, int atlasSize)
    {
        (Left, Bottom, Cell) = (left, bottom, CellAt(left, bottom, atlasSize));
        MemoryMarshal.Cast<Wide, float>(points.AsSpan()).Fill(Nowhere);
    }

    public int Left { get; }
    public int Bottom { get; }

    /// <summary>The number of its square, which patches of other meshes may share.</summary>
    public int Cell { get; }

    /// <summary>For each row, a bit for each texel that is on the surface itself rather than in its gutter.</summary>
    public ushort[] SurfaceRows { get; } = new ushort[Side];

    /// <summary>The place of each texel in the mesh's own space, row by row.</summary>
    public ReadOnlySpan<Wide> Points => points;

    public Vector3 this[int texel]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var numbers = NumbersFrom(texel);
            return new Vector3(numbers[0], numbers[Wide.Lanes], numbers[2 * Wide.Lanes]);
        }
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        set
        {
            var numbers = NumbersFrom(texel);
            (numbers[0], numbers[Wide.Lanes], numbers[2 * Wide.Lanes]) = (value.X, value.Y, value.Z);
        }
    }

    /// <summary>The box around its texels, in the mesh's own space. Read it only once the atlas is mapped.</summary>
    public Bounds Bounds => bounds ??= MeasureBounds();

    /// <summary>Whether every texel of its square lies on the mesh. Read it only once the atlas is mapped.</summary>
    public bool IsWhole => isWhole ??= !MemoryMarshal.Cast<Wide, float>(points).Contains(Nowhere);

    public bool Holds(int texel) => this[texel].X != Nowhere;

    public static int CellAt(int x, int y, int atlasSize) => y / Side * (atlasSize / Side) + x / Side;

    public static int TexelAt(int x, int y) => y % Side * Side + x % Side;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Bounds MeasureBounds()
    {
        var (min, max) = Bounds.Empty;
        for (var texel = 0; texel < Area; texel++)
        {
            if (Holds(texel))
                (min, max) = (Vector3.MinNative(min, this[texel]), Vector3.MaxNative(max, this[texel]));
        }
        return new Bounds(min, max);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Span<float> NumbersFrom(int texel) =>
        MemoryMarshal.Cast<Wide, float>(points.AsSpan(texel / Wide.Lanes, 1))[(texel % Wide.Lanes)..];
}
