using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Painting;

/// <summary>How many texels are painted in, or nearest to, a colour of the palette.</summary>
public readonly record struct ColorCount(PaletteColor Color, int Count);

/// <summary>
/// Counts a mesh's texels by their nearest <see cref="PaletteColor"/>; one that is less than half covered counts for
/// none. It is up to date whenever it is read, and recounts only what has changed.
/// </summary>
public sealed class ColorCounter : Component
{
    private const uint HalfCovered = 0x80000000;

    private readonly List<ColorCount> contributions = [];
    private Tally? tally;

    /// <summary>The albedo it counts; without one, everything reads as zero.</summary>
    public PaintableTexture? Texture { get; set; }

    /// <summary>The mesh whose texels it counts; without one, the mesh that the texture belongs to.</summary>
    public Mesh? MaskMesh { get; set; }

    /// <summary>How many texels the mesh has, painted or not.</summary>
    public int Total => Texture?.RegionOf(MaskMesh).TexelCount ?? 0;

    /// <summary>The colours that have any texels, in the palette's order.</summary>
    public ReadOnlySpan<ColorCount> Contributions
    {
        get
        {
            if (Texture is not null)
                Update(Texture.Current, Texture.RegionOf(MaskMesh));
            return CollectionsMarshal.AsSpan(contributions);
        }
    }

    /// <summary>How many texels count for a colour.</summary>
    public int Count(PaletteColor? color)
    {
        foreach (var contribution in Contributions)
        {
            if (contribution.Color == color)
                return contribution.Count;
        }
        return 0;
    }

    /// <summary>Drops its counts; the next reading counts the texture afresh.</summary>
    public void Reset()
    {
        tally = null;
        contributions.Clear();
    }

    private void Update(PaintTexture texture, Region region)
    {
        if (texture.IsDestroyed)
            return;
        if (tally?.IsFor(texture, region, PaletteColor.All) != true)
            tally = new Tally(texture, region, PaletteColor.All);
        var totals = tally.Recount();
        contributions.Clear();
        contributions.EnsureCapacity(totals.Length);
        for (var i = 0; i < totals.Length; i++)
        {
            if (totals[i] > 0)
                contributions.Add(new ColorCount(PaletteColor.All[i], totals[i]));
        }
    }

    private sealed class Tally(PaintTexture texture, Region region, PaletteColor[] palette)
    {
        private readonly Vector3[] colors = [.. palette.Select(entry => entry.Color.ToVector().AsVector3() * 255)];
        private readonly short[] countsByPatch = new short[region.Patches.Length * palette.Length];
        private readonly int[] totals = new int[palette.Length];
        private int countedRevision;

        public bool IsFor(PaintTexture otherTexture, Region otherRegion, PaletteColor[] otherPalette) =>
            texture == otherTexture && region == otherRegion && palette == otherPalette;

        public int[] Recount()
        {
            if (countedRevision == texture.Revision || colors.Length == 0)
                return totals;
            for (var i = 0; i < region.Patches.Length; i++)
            {
                if (texture.HasChanged(region.Patches[i], countedRevision))
                    Recount(region.Patches[i], countsByPatch.AsSpan(i * colors.Length, colors.Length));
            }
            countedRevision = texture.Revision;
            return totals;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void Recount(Patch patch, Span<short> counts)
        {
            AddToTotals(counts, -1);
            counts.Clear();
            var (previous, nearest) = (0u, 0);
            var texels = texture.Texels(patch);
            for (var row = 0; row < Patch.Side; row++)
            {
                for (int bits = patch.SurfaceRows[row]; bits != 0; bits &= bits - 1)
                {
                    var texel = texels[row * Patch.Side + BitOperations.TrailingZeroCount(bits)];
                    if (texel < HalfCovered)
                        continue;
                    if (texel != previous)
                        (previous, nearest) = (texel, Nearest(Sampling.Unpack(texel).AsVector3()));
                    counts[nearest]++;
                }
            }
            AddToTotals(counts, 1);
        }

        private void AddToTotals(ReadOnlySpan<short> counts, int sign)
        {
            for (var i = 0; i < counts.Length; i++)
                totals[i] += sign * counts[i];
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private int Nearest(Vector3 color)
        {
            var (nearest, least) = (0, float.MaxValue);
            for (var i = 0; i < colors.Length; i++)
            {
                var distance = Vector3.DistanceSquared(colors[i], color);
                if (distance < least)
                    (nearest, least) = (i, distance);
            }
            return nearest;
        }
    }
}
