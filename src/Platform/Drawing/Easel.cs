namespace Platform.Drawing;

/// <summary>The multisampled target in which meshes are drawn before they are laid onto a destination.</summary>
internal sealed class Easel(GpuContext gpu) : IDisposable
{
    private RenderTarget? target;
    private Destination destination;
    private Rect share;

    /// <summary>Starts a picture for a share of a destination, given in 0..1.</summary>
    public void Begin(Destination to, Rect part, Color background)
    {
        (destination, share) = (to, part);
        if (target?.Area != to.Area with { X = 0, Y = 0 })
        {
            target?.Dispose();
            target = new RenderTarget(gpu.Gl, to.Area.Width, to.Area.Height, isMultisampled: true);
        }
        gpu.DrawInto(target.Whole);
        gpu.Clip(part == Rect.Unit ? null : target.Area.Part(part));
        gpu.Clear(background);
    }

    /// <summary>Averages the samples onto the destination, over what is there or in its place.</summary>
    public void Finish(bool blends, float opacity = 1)
    {
        gpu.DrawInto(destination);
        gpu.Clip(destination.Area.Part(share));
        gpu.SetState(blends, DepthMode.Ignore);
        gpu.Resolver.Use();
        gpu.Resolver.Set(Uniform.Origin, destination.Area.Rect.Min);
        gpu.Resolver.Set(Uniform.Coverage, opacity);
        gpu.Activate(TextureSlot.Samples);
        gpu.Gl.BindTexture(GLEnum.Texture2DMultisample, target!.Colors);
        gpu.Gl.BindVertexArray(gpu.NoVertices);
        gpu.Gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    public void Dispose() => target?.Dispose();
}
