namespace Platform.Drawing;

/// <summary>The multisampled target in which meshes are drawn before they are laid onto a destination.</summary>
internal sealed class Easel(GpuContext gpu, Compositor compositor) : IDisposable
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

    /// <summary>Puts the picture in its place: over what is there when given an opacity, or else instead of it.</summary>
    public void Finish(float? opacity = null) =>
        compositor.Lay(
            target!,
            destination.Area.Rect.Min,
            destination with
            {
                Area = destination.Area.Part(share),
            },
            opacity
        );

    /// <summary>Puts the picture into a new target of just its size.</summary>
    public RenderTarget Keep()
    {
        var area = target!.Area.Part(share);
        var kept = new RenderTarget(gpu.Gl, area.Width, area.Height, isMultisampled: false);
        compositor.Lay(target, -area.Rect.Min, kept.Whole, opacity: null);
        return kept;
    }

    public void Dispose() => target?.Dispose();
}
