/*
 * Blends texels bilinearly, for single points and for stretching a whole picture over a square.
 * Both go through the private At, which unpacks four texels into floats and mixes them; Stretch
 * then tints the result and packs it again. Stretch asks for the rows once, as Rows may build a
 * full copy.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine.Painting;

/// <summary>Reads textures between their texels. Channels run from 0 to 255 here.</summary>
internal static class Sampling
{
    /// <summary>The blend of the four texels around a point of 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector4 At(Texture texture, Vector2 uv) => At(texture, texture.Rows(), uv);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 At(Texture texture, ReadOnlySpan<uint> texels, Vector2 uv)
    {
        // Texel centres lie at halves: in a width of 4, 0.5 becomes 1.5, midway between texels 1
        // and 2.
        var (x, y) = (uv.X * texture.Width - 0.5f, uv.Y * texture.Height - 0.5f);
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (x0, x1) = (Fit(left, texture.Width, texture.Repeats), Fit(left + 1, texture.Width, texture.Repeats));
        return Vector4.Lerp(Row(texels, bottom), Row(texels, bottom + 1), y - bottom);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        Vector4 Row(ReadOnlySpan<uint> texels, int row)
        {
            var start = Fit(row, texture.Height, texture.Repeats) * texture.Width;
            return Vector4.Lerp(Unpack(texels[start + x0]), Unpack(texels[start + x1]), x - left);
        }
    }

    /// <summary>Fills a square with the whole of a texture, tinted.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Stretch(Texture source, Color tint, Span<uint> square, int side)
    {
        // Factors of at most 1 keep the products within the 0..255 that Pack needs.
        var factors = Vector4.Clamp(tint.ToVector(), Vector4.Zero, Vector4.One);
        var texels = source.Rows();
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
            square[y * side + x] = Pack(At(source, texels, new Vector2(x + 0.5f, y + 0.5f) / side) * factors);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Unpack(uint texel)
    {
        // The lowest byte becomes X and the highest W, so 0xFF000080 gives (128, 0, 0, 255).
        var channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(texel).AsByte()));
        return Vector128.ConvertToSingle(channels.AsInt32()).AsVector4();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 channels)
    {
        // Adding a half before the fraction is cut off rounds to nearest: 127.6 becomes 128.
        var whole = Vector128.ConvertToInt32Native((channels + new Vector4(0.5f)).AsVector128());
        // Narrowing keeps the low bits and does not clamp, so 256 would wrap to 0.
        var narrow = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(narrow, narrow).AsUInt32().ToScalar();
    }

    /// <summary>
    /// Serves indices up to one texel outside. With a count of 4, -1 gives 3 when the texture
    /// repeats and 0 when it does not; 4 gives 0 or 3.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Fit(int index, int count, bool repeats) =>
        (uint)index < count ? index
        : repeats == index < 0 ? count - 1
        : 0;
}
