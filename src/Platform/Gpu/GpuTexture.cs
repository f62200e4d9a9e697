using System.Buffers;

namespace Platform.Gpu;

/// <summary>A texture on the GPU, kept up to date by uploading only what changed.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    // Mipmaps take milliseconds to build, so a texture that is being painted goes without until it rests.
    private const double SecondsOfRestBeforeMipmaps = 0.5;
    private const int TexelsPerBand = 1 << 16;

    private static readonly uint[] Band = new uint[TexelsPerBand];

    private readonly uint handle = gl.GenTexture();
    private (int Width, int Height, bool IsColor) layout;
    private (TextureFilter Filter, bool Repeats)? sampling;
    private double? mipmapsDueAt;

    /// <summary>Binds it to the active unit. The alpha of a colour texture is opacity; any other holds plain data.</summary>
    public void Bind(Texture texture, bool isColor)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (layout != (texture.Width, texture.Height, isColor))
            Allocate(texture, isColor);
        foreach (var area in texture.ChangedAreas)
            UploadChange(texture, area);
        texture.ChangedAreas.Clear();
        SetSampling(
            texture.Filter == TextureFilter.Trilinear ? FilterWithMipmaps(texture) : texture.Filter,
            texture.Repeats
        );
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private unsafe void Allocate(Texture texture, bool isColor)
    {
        layout = (texture.Width, texture.Height, isColor);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );

        // The new storage needs every texel, though none has changed: a count that grew would redraw kept pictures.
        texture.ChangedAreas.Clear();
        texture.ChangedAreas.Add(new Rect(0, 0, texture.Width, texture.Height));
    }

    private void UploadChange(Texture texture, Rect change)
    {
        var whole = new Rect(0, 0, texture.Width, texture.Height);
        var area = Rect.Between(
                Vector2.Round(change.Min, MidpointRounding.ToNegativeInfinity),
                Vector2.Round(change.Max, MidpointRounding.ToPositiveInfinity)
            )
            .Intersect(whole);
        if (area.IsEmpty)
            return;
        var rowsPerBand = TexelsPerBand / (int)area.Width;
        for (var y = (int)area.Y; y < area.Max.Y; y += rowsPerBand)
            Upload(texture, new PixelArea((int)area.X, y, (int)area.Width, Math.Min(rowsPerBand, (int)area.Max.Y - y)));
        mipmapsDueAt = Clock.RealTime + (area == whole ? 0 : SecondsOfRestBeforeMipmaps);
    }

    private void Upload(Texture texture, PixelArea area)
    {
        for (var row = 0; row < area.Height; row++)
            CopyRow(texture, area.Y + row, area.X, Band.AsSpan(row * area.Width, area.Width));
        var (width, height) = ((uint)area.Width, (uint)area.Height);
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            area.X,
            area.Y,
            width,
            height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            in Band[0]
        );
    }

    // Texels as the GPU holds them.
    private void CopyRow(Texture texture, int y, int x, Span<uint> into)
    {
        var from = texture.Row(y, x, into.Length, into);
        if (layout.IsColor)
            Alpha.Multiply(from, into);
        else if (!from.Overlaps(into))
            from.CopyTo(into);
    }

    private TextureFilter FilterWithMipmaps(Texture texture)
    {
        if (Clock.RealTime >= mipmapsDueAt)
        {
            UploadMipmaps(texture);
            mipmapsDueAt = null;
        }
        return mipmapsDueAt is null ? TextureFilter.Trilinear : TextureFilter.Bilinear;
    }

    // Made here rather than by the driver: a software one compiles the shaders that it makes them with on first use,
    // which cost the frame that first showed such a texture a tenth of a second. Halving takes a millisecond or two.
    private void UploadMipmaps(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var (level, smaller) = (
            ArrayPool<uint>.Shared.Rent(width * height),
            ArrayPool<uint>.Shared.Rent(width * height)
        );
        try
        {
            for (var y = 0; y < height; y++)
                CopyRow(texture, y, 0, level.AsSpan(y * width, width));
            for (var index = 1; width > 1 || height > 1; index++)
            {
                var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                Halve(level, width, height, smaller, halfWidth, halfHeight);
                gl.TexImage2D(
                    GLEnum.Texture2D,
                    index,
                    InternalFormat.Rgba8,
                    (uint)halfWidth,
                    (uint)halfHeight,
                    0,
                    GLEnum.Rgba,
                    GLEnum.UnsignedByte,
                    in smaller[0]
                );
                (level, smaller, width, height) = (smaller, level, halfWidth, halfHeight);
            }
        }
        finally
        {
            ArrayPool<uint>.Shared.Return(level);
            ArrayPool<uint>.Shared.Return(smaller);
        }
    }

    // Each texel the mean of the two by two above it; of an odd size, the last row or column is left out.
    private static void Halve(uint[] from, int width, int height, uint[] to, int halfWidth, int halfHeight)
    {
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                to[y * halfWidth + x] = Mean(
                    from[top + left],
                    from[top + right],
                    from[bottom + left],
                    from[bottom + right]
                );
            }
        }
    }

    // The four bytes of a texel are summed two at a time, each pair in its own halves of a word.
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Halves = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var even = (a & Halves) + (b & Halves) + (c & Halves) + (d & Halves) + Rounding;
        var odd = (a >> 8 & Halves) + (b >> 8 & Halves) + (c >> 8 & Halves) + (d >> 8 & Halves) + Rounding;
        return (even >> 2 & Halves) | (odd >> 2 & Halves) << 8;
    }

    private void SetSampling(TextureFilter filter, bool repeats)
    {
        if (sampling == (filter, repeats))
            return;
        sampling = (filter, repeats);
        var enlarging = filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        Set(GLEnum.TextureMagFilter, enlarging);
        Set(GLEnum.TextureMinFilter, filter == TextureFilter.Trilinear ? GLEnum.LinearMipmapLinear : enlarging);
        Set(GLEnum.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

        void Set(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);
    }
}
