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
        SetSampling(texture.Filter == TextureFilter.Trilinear ? FilterWithMipmaps() : texture.Filter, texture.Repeats);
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
        {
            var into = Band.AsSpan(row * area.Width, area.Width);
            var from = texture.Row(area.Y + row, area.X, area.Width, into);
            if (layout.IsColor)
                Alpha.Multiply(from, into);
            else if (!from.Overlaps(into))
                from.CopyTo(into);
        }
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

    private TextureFilter FilterWithMipmaps()
    {
        if (Clock.RealTime >= mipmapsDueAt)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            mipmapsDueAt = null;
        }
        return mipmapsDueAt is null ? TextureFilter.Trilinear : TextureFilter.Bilinear;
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
