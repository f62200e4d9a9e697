namespace Platform.Drawing;

/// <summary>Copies a target onto a destination pixel for pixel, averaging its samples if it has several.</summary>
internal sealed class Compositor(GpuContext gpu)
{
    private readonly uint noVertices = gpu.Gl.GenVertexArray();

    // A driver may refuse to average samples into a framebuffer of another format, as the window's may be.
    private bool canBlit = true;

    private ShaderProgram Plain => field ??= new ShaderProgram(gpu.Gl, "copy");
    private ShaderProgram Averaging => field ??= new ShaderProgram(gpu.Gl, "copy", "#define Multisampled\n");
    private ShaderProgram Stretching => field ??= new ShaderProgram(gpu.Gl, "copy", "#define Stretched\n");

    /// <param name="corner">Where the source's bottom left corner lies in the destination's framebuffer.</param>
    /// <param name="opacity">When given, the source is blended over the destination; otherwise it replaces it.</param>
    public void Lay(RenderTarget source, Vector2 corner, Destination destination, float? opacity)
    {
        var isMultisampled = source.Kind == GLEnum.Texture2DMultisample;
        if (
            isMultisampled
            && opacity is null
            && destination.Framebuffer == 0
            && canBlit
            && Blit(source, corner, destination)
        )
            return;
        Draw(isMultisampled ? Averaging : Plain, source, corner, destination, opacity);
    }

    /// <summary>Blends a target of one sample over a destination, grown or shrunk by a scale and smoothly sampled.</summary>
    /// <param name="corner">Where the source's bottom left corner comes to lie, once scaled.</param>
    public void Stretch(RenderTarget source, Vector2 corner, float scale, Destination destination, float opacity)
    {
        Stretching.Use();
        Stretching.Set(Uniform.Scale, scale);
        Draw(Stretching, source, corner, destination, opacity);
    }

    // Averaging the samples is the driver's own work, and without a GPU quicker than a shader of ours, to the same
    // pixels. Only the window takes a picture every frame: a software driver compiles what it copies with for each
    // kind of target on first use, which for a kept picture would fall in the frame that opens a screen.
    private bool Blit(RenderTarget source, Vector2 corner, Destination destination)
    {
        var gl = gpu.Gl;
        gpu.DrawInto(destination);
        var (x, y, width, height) = destination.Area;
        var (fromX, fromY) = (x - (int)corner.X, y - (int)corner.Y);
        // An error left from before would read as the blit's own.
        for (var stale = 0; stale < 8 && gl.GetError() != GLEnum.NoError; stale++) { }
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, source.Framebuffer);
        gl.BlitFramebuffer(
            fromX,
            fromY,
            fromX + width,
            fromY + height,
            x,
            y,
            x + width,
            y + height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
        canBlit = gl.GetError() == GLEnum.NoError;
        gl.BindFramebuffer(GLEnum.Framebuffer, destination.Framebuffer);
        return canBlit;
    }

    private void Draw(
        ShaderProgram shader,
        RenderTarget source,
        Vector2 corner,
        Destination destination,
        float? opacity
    )
    {
        gpu.DrawInto(destination);
        gpu.SetState(blends: opacity is not null, DepthMode.Ignore);
        shader.Use();
        shader.Set(Uniform.Origin, corner);
        shader.Set(Uniform.Coverage, opacity ?? 1);
        gpu.Activate(TextureSlot.Samples);
        gpu.Gl.BindTexture(source.Kind, source.Colors);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }
}
