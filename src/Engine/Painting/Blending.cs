/*
 * Blends a patch of packed paint into a texture by a weight per texel. The public Apply walks the
 * rows and hands each to the private one in two halves, which copies, skips or blends; Cover
 * serves colour maps, where alpha records coverage, and Mix blends all four channels alike.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine.Painting;

/// <summary>Mixes paint into a patch of a texture, eight texels at a time.</summary>
internal static class Blending
{
    private const uint RedAndBlue = 0x00FF00FF;
    /// <summary>
    /// Half of 256 in both channels, so that dropping the low byte rounds to the nearest.
    /// </summary>
    private const uint Halves = 0x00800080;
    private const uint Rgb = 0x00FFFFFF;

    /// <summary>Moves each texel towards its paint by its weight. In a colour map, the paint goes over what is there.</summary>
    /// <param name="paint">The paint of the patch's first row, and of each next one <paramref name="paintStride"/> texels on.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(
        PaintTexture texture,
        Patch patch,
        ReadOnlySpan<uint> paint,
        int paintStride,
        ReadOnlySpan<float> weights,
        bool holdsColor
    )
    {
        var patchTexels = texture.Texels(patch);
        for (var row = 0; row < Patch.Side; row++)
        {
            var texels = patchTexels.Slice(row * Patch.Side, Patch.Side);
            var rowPaint = paint.Slice(row * paintStride, Patch.Side);
            var rowWeights = weights.Slice(row * Patch.Side, Patch.Side);
            Apply(texels, rowPaint, rowWeights, holdsColor);
            Apply(texels[Wide.Lanes..], rowPaint[Wide.Lanes..], rowWeights[Wide.Lanes..], holdsColor);
        }
        texture.NotePainted(patch);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Apply(Span<uint> texels, ReadOnlySpan<uint> paint, ReadOnlySpan<float> weights, bool holdsColor)
    {
        var (above, weight) = (Vector256.Create(paint), Vector256.Create(weights));
        // These shortcuts need all eight weights to agree. Full weight gives what Cover or Mix
        // would, without the arithmetic.
        if (weight == Vector256<float>.One)
            (holdsColor ? above | Vector256.Create(~Rgb) : above).CopyTo(texels);
        else if (weight != Vector256<float>.Zero)
        {
            var below = Vector256.Create<uint>(texels);
            (holdsColor ? Cover(below, above, weight) : Mix(below, above, weight)).CopyTo(texels);
        }
    }

    /// <summary>
    /// Coverage grows by the weight's part of what is still bare, and the paint's own alpha is
    /// ignored. From 51 at weight 0.25, it becomes 51 + 204 * 0.25 = 102, and the colour's share is
    /// 0.25 * 255 / 102 = 0.625. The tiny floor avoids 0 / 0 on a bare, unpainted texel.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Cover(Vector256<uint> below, Vector256<uint> above, Vector256<float> weight)
    {
        var (full, tiny) = (Vector256.Create(255f), Vector256.Create(1e-6f));
        var before = Vector256.ConvertToSingle((below >>> 24).AsInt32());
        var after = before + (full - before) * weight;
        var color = Mix(below, above, weight * full / Vector256.MaxNative(after, tiny));
        return color & Vector256.Create(Rgb) | Round(after) << 24;
    }

    // Two channels are mixed in each multiplication, a byte apart.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Mix(Vector256<uint> below, Vector256<uint> above, Vector256<float> weight)
    {
        // Weights must lie within 0..1, or rest wraps around. A sum is at most 255 * 256 + 128, so
        // it never carries into the next channel. Mixing 100 with 200 at 0.25 gives (100 * 192 +
        // 200 * 64 + 128) >> 8 = 125.
        var (mask, halves) = (Vector256.Create(RedAndBlue), Vector256.Create(Halves));
        var share = Round(weight * 256f);
        var rest = Vector256.Create(256u) - share;
        var even = (below & mask) * rest + (above & mask) * share + halves;
        var odd = (below >>> 8 & mask) * rest + (above >>> 8 & mask) * share + halves;
        return even >>> 8 & mask | odd & ~mask;
    }

    /// <summary>
    /// Adding a half before truncation rounds correctly only for values that are not negative.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Round(Vector256<float> value) =>
        Vector256.ConvertToInt32Native(value + Vector256.Create(0.5f)).AsUInt32();
}
