/*
 * Owns a framebuffer with a colour texture and, if multisampled, a depth renderbuffer. Drawing
 * reaches it through Whole, which GpuContext.DrawInto accepts, and other passes can read the
 * result through Colors, bound as Kind. ReadBack copies a plain target to the CPU as a texture
 * with straight alpha. The size is fixed at construction.
 */
namespace Platform.Gpu;

/// <summary>A picture to draw into: a plain one to read back, or a multisampled one with depth for meshes.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int SampleCount = 4;

    private readonly GL gl;
    /// <summary>
    /// Stays 0 for a plain target; OpenGL ignores the deletion of 0.
    /// </summary>
    private readonly uint depth;

    public RenderTarget(GL gl, int width, int height, bool isMultisampled)
    {
        this.gl = gl;
        Area = new PixelArea(0, 0, width, height);
        (Framebuffer, Colors) = (gl.GenFramebuffer(), gl.GenTexture());
        Kind = isMultisampled ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;
        var (w, h) = ((uint)width, (uint)height);
        // This stays bound after the constructor, so a destination must be chosen again before
        // drawing elsewhere.
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.BindTexture(Kind, Colors);
        if (isMultisampled)
        {
            // OpenGL accepts a multisampled texture beside a renderbuffer in one framebuffer only
            // if their sample counts match and the texture's sample locations are fixed.
            gl.TexImage2DMultisample(Kind, SampleCount, GLEnum.Rgba8, w, h, fixedsamplelocations: true);
            gl.BindRenderbuffer(GLEnum.Renderbuffer, depth = gl.GenRenderbuffer());
            gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, SampleCount, GLEnum.DepthComponent32f, w, h);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        }
        else
        {
            // Level 0 is the whole texture, so the minifying filter must be one without mipmaps;
            // with OpenGL's default the texture would be incomplete.
            gl.TexImage2D(Kind, 0, InternalFormat.Rgba8, w, h, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
            // Smooth and clamped, for the one reader that stretches it; the others fetch whole pixels.
            gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(Kind, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(Kind, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(Kind, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        }
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Kind, Colors, 0);
    }

    public PixelArea Area { get; }
    public uint Framebuffer { get; }
    public Destination Whole => new(Framebuffer, Area);

    /// <summary>The texture that holds its colours.</summary>
    public uint Colors { get; }

    /// <summary>What that texture is bound as.</summary>
    public GLEnum Kind { get; }

    /// <summary>
    /// For plain targets only, as OpenGL refuses to read pixels straight from a multisampled
    /// framebuffer. The read makes the CPU wait for the drawing to finish.
    /// </summary>
    public Texture ReadBack()
    {
        var texels = new uint[Area.Width * Area.Height];
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Area.Width, (uint)Area.Height, GLEnum.Rgba, GLEnum.UnsignedByte, out texels[0]);
        // Drawn colours are multiplied by alpha, and engine textures are not: red 128 at alpha 128
        // becomes 255 again.
        Alpha.Divide(texels);
        return new Texture(Area.Width, Area.Height, texels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Colors);
        gl.DeleteRenderbuffer(depth);
    }
}
