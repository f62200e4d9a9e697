/*
 * Works on the CPU: pixels are copied out of a texture as packed colours, and Generate asks a
 * function for each new pixel by its column and row. Scaling goes through ScaleTextureOverGpu and
 * Resample, which make new textures, while ScaleTexture, RotateTexture and FlipTextureVertically
 * put the result back into the texture they were given. The copy is taken before the texture is
 * replaced, so no pixel is read after it was overwritten.
 */
namespace Marnook.Utils;

/// <summary>Scales, turns and mirrors textures.</summary>
public static class TextureUtils
{
    /// <summary>A new picture of <paramref name="src"/> at another size, sampled as a GPU would under a filter.</summary>
    public static Texture ScaleTextureOverGpu(Texture src, int width, int height, TextureFilter fmode)
    {
        // The filter stays set on the source afterwards.
        src.Filter = fmode;
        var level = src;
        // A smooth sample reads just four texels, so a great reduction in one go would skip most
        // of the source. Halving first brings in far more of it: 1000 to 100 goes by way of 500,
        // 250 and 125. It stops as soon as either side is within twice its target.
        while (fmode == TextureFilter.Trilinear && level.Width > 2 * width && level.Height > 2 * height)
            level = Resample(level, level.Width / 2, level.Height / 2, isSmooth: true);
        return Resample(level, width, height, isSmooth: fmode != TextureFilter.Point);
    }

    public static Texture CreateScaledTexture(
        Texture src,
        int width,
        int height,
        TextureFilter mode = TextureFilter.Trilinear
    ) => ScaleTextureOverGpu(src, width, height, mode);

    public static void ScaleTexture(Texture tex, int width, int height, TextureFilter mode = TextureFilter.Trilinear) =>
        tex.Replace(width, height, ScaleTextureOverGpu(tex, width, height, mode).Rows().ToArray());

    /// <summary>Turns a texture in place, by a multiple of 90 degrees.</summary>
    public static void RotateTexture(Texture tex, int counterClockwiseDegrees)
    {
        // An angle between two quarter turns is cut down to the lower one, so 100 degrees makes
        // one turn.
        for (var turns = (int)Scalar.Wrap(counterClockwiseDegrees, 360) / 90; turns > 0; turns--)
        {
            var texels = tex.Rows().ToArray();
            // The new pixels are worked out before Replace runs, so tex.Height in the lambda is
            // still the old height. In a texture 3 wide and 2 high, the texel at (0, 0) moves to
            // (1, 0).
            tex.Replace(
                tex.Height,
                tex.Width,
                Generate(tex.Height, tex.Width, (x, y) => TexelAt(tex, texels, y, tex.Height - 1 - x))
            );
        }
    }

    public static void FlipTextureVertically(Texture tex)
    {
        var texels = tex.Rows().ToArray();
        tex.Replace(
            tex.Width,
            tex.Height,
            Generate(tex.Width, tex.Height, (x, y) => TexelAt(tex, texels, x, tex.Height - 1 - y))
        );
    }

    private static Texture Resample(Texture source, int width, int height, bool isSmooth)
    {
        var step = new Vector2(source.Width, source.Height) / new Vector2(width, height);
        var texels = source.Rows().ToArray();
        // Samples are taken at pixel centres: from 4 to 2 the step is 2, so pixel 0 samples at
        // 1.0, which Blend receives as 0.5, halfway between texels 0 and 1.
        var resampled = Generate(width, height, (x, y) => Sample(new Vector2(x + 0.5f, y + 0.5f) * step));
        return new Texture(width, height, resampled);

        uint Sample(Vector2 at) =>
            isSmooth ? Blend(source, texels, at - new Vector2(0.5f)) : TexelAt(source, texels, (int)at.X, (int)at.Y);
    }

    private static uint Blend(Texture source, uint[] texels, Vector2 at)
    {
        // Floor and not a cast, because a position can be negative at the edge: from 2 to 4, pixel
        // 0 lies at -0.25, which gives texel -1 and a weight of 0.75 for texel 0. TexelAt clamps
        // both to 0.
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        return Color.Lerp(InRow(y), InRow(y + 1), at.Y - y).Pack();

        Color InRow(int row) =>
            Color.Lerp(
                Color.Unpack(TexelAt(source, texels, x, row)),
                Color.Unpack(TexelAt(source, texels, x + 1, row)),
                at.X - x
            );
    }

    // From the source's rows, copied once so that a lambda may hold them.
    private static uint TexelAt(Texture source, uint[] texels, int x, int y) =>
        texels[Math.Clamp(y, 0, source.Height - 1) * source.Width + Math.Clamp(x, 0, source.Width - 1)];

    private static uint[] Generate(int width, int height, Func<int, int, uint> texelAt)
    {
        var texels = new uint[width * height];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = texelAt(i % width, i / width);
        return texels;
    }
}
