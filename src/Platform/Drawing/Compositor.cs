namespace Platform.Drawing;

/// <summary>Copies a target onto a destination pixel for pixel, averaging its samples if it has several.</summary>
internal sealed class Compositor(GpuContext gpu)
{
    private readonly uint noVertices = gpu.Gl.GenVertexArray();

    private ShaderProgram Plain => field ??= new ShaderProgram(gpu.Gl, "copy");
    private ShaderProgram Averaging => field ??= new ShaderProgram(gpu.Gl, "copy", "#define Multisampled\n");

    /// <param name="corner">Where the source's bottom left corner lies in the destination's framebuffer.</param>
    /// <param name="opacity">When given, the source is blended over the destination; otherwise it replaces it.</param>
    public void Lay(RenderTarget source, Vector2 corner, Destination destination, float? opacity)
    {
        gpu.DrawInto(destination);
        gpu.SetState(blends: opacity is not null, DepthMode.Ignore);
        var shader = source.Kind == GLEnum.Texture2DMultisample ? Averaging : Plain;
        shader.Use();
        shader.Set(Uniform.Origin, corner);
        shader.Set(Uniform.Coverage, opacity ?? 1);
        gpu.Activate(TextureSlot.Samples);
        gpu.Gl.BindTexture(source.Kind, source.Colors);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }
}
