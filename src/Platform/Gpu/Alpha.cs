using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform.Gpu;

/// <summary>The engine's pictures have straight alpha; the GPU filters and blends them multiplied by it.</summary>
internal static class Alpha
{
    // Code of a vector of no fixed width is never compiled ahead, and its first, quick compilation is many times
    // slower: it would take the first frames some ten milliseconds more to upload their pictures.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Multiply(ReadOnlySpan<uint> from, Span<uint> to)
    {
        var source = MemoryMarshal.Cast<uint, Vector<uint>>(from);
        var target = MemoryMarshal.Cast<uint, Vector<uint>>(to);
        for (var i = 0; i < source.Length; i++)
            target[i] = Multiply(source[i]);
        for (var i = source.Length * Vector<uint>.Count; i < from.Length; i++)
            to[i] = Multiply(new Vector<uint>(from[i]))[0];
    }

    public static void Divide(Span<uint> texels)
    {
        foreach (ref var texel in texels)
        {
            if (texel >> 24 is 0 or 255)
                continue;
            var color = Color.Unpack(texel);
            texel = Color.From(color.ToVector() / color.A).WithAlpha(color.A).Pack();
        }
    }

    // Red and blue share one multiplication, each in its own half of the word.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Multiply(Vector<uint> texels)
    {
        var weight = (texels >> 24) + (texels >> 31);
        var redAndBlue = (texels & new Vector<uint>(0x00FF00FF)) * weight >> 8 & new Vector<uint>(0x00FF00FF);
        var green = (texels & new Vector<uint>(0x0000FF00)) * weight >> 8 & new Vector<uint>(0x0000FF00);
        return texels & new Vector<uint>(0xFF000000) | redAndBlue | green;
    }
}
