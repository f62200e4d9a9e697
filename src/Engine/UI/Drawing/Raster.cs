/*
 * Runs a Skia drawing and returns its texels with straight alpha, rows flipped, and colour spread
 * into the clear ones. Draw reads the surface back, flips it and calls Bleed, which works in
 * place, a vector at a time where every neighbour is in range and singly near the ends.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.UI;

/// <summary>Turns Skia drawings into texels.</summary>
public static class Raster
{
    /// <summary>
    /// Alpha sits in the top byte, so a texel above this value is not clear, and the greater of two
    /// has at least as much alpha.
    /// </summary>
    private const uint Rgb = 0x00FFFFFF;

    /// <summary>The texels of a drawing whose y runs down, as a <see cref="Texture"/> wants them.</summary>
    public static unsafe uint[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        draw(surface.Canvas);
        var texels = new uint[width * height];
        fixed (uint* start = texels)
            surface.ReadPixels(info.WithAlphaType(SKAlphaType.Unpremul), (nint)start, info.RowBytes, 0, 0);
        Texture.FlipRows(texels, width);
        Bleed(texels, width);
        return texels;
    }

    // Clear texels take the colour of their most solid neighbour; left black, filtering would darken every edge.
    private static void Bleed(Span<uint> texels, int width)
    {
        ReadOnlySpan<int> around = [-1, 1, -width, width, -width - 1, -width + 1, width - 1, width + 1];
        for (var i = 0; i < texels.Length; )
        {
            // The furthest reads start at i - width - 1 and i + width + 1, and both must stay
            // inside the array.
            if (i > width && i + width + Vector<uint>.Count < texels.Length)
            {
                BleedSeveral(texels, i, around);
                i += Vector<uint>.Count;
            }
            else
                BleedOne(texels, i++, around);
        }
    }

    private static void BleedOne(Span<uint> texels, int index, ReadOnlySpan<int> around)
    {
        if (texels[index] > Rgb)
            return;
        // Starting here ignores clear neighbours, so colour spreads by one texel only; with no
        // solid neighbour the result is clear white.
        var best = Rgb;
        foreach (var step in around)
        {
            // A negative index turns into a huge unsigned one, so one comparison checks both ends.
            if ((uint)(index + step) < texels.Length)
                best = Math.Max(best, texels[index + step]);
        }
        texels[index] = best & Rgb;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BleedSeveral(Span<uint> texels, int index, ReadOnlySpan<int> around)
    {
        var (own, rgb) = (new Vector<uint>(texels[index..]), new Vector<uint>(Rgb));
        var best = rgb;
        foreach (var step in around)
            best = Vector.Max(best, new Vector<uint>(texels[(index + step)..]));
        // Filled texels keep zero alpha and cannot win later, so this matches going one by one.
        Vector.ConditionalSelect(Vector.GreaterThan(own, rgb), own, best & rgb).CopyTo(texels[index..]);
    }
}
