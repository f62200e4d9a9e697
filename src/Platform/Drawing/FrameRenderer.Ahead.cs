using Platform.Gpu;

namespace Platform.Drawing;

// A software driver builds the code for each way of drawing in each context on first use. What goes into the window
// is drawn ahead in the window's own context, lent to another thread while the game loads, by the painters that the
// frames draw with; the rest in contexts of other threads, from whose work the driver's cache serves this one.
internal sealed partial class FrameRenderer
{
    private readonly IWindowContexts contexts;
    private Rehearsal? rehearsal;

    public void PrepareAhead() => rehearsal ??= new Rehearsal(contexts.ShareContext, contexts.LendContext, WindowWays);

    public void PrepareFirst(SceneObject tree)
    {
        if (rehearsal is { IsAtWork: true })
            rehearsal.PutFirst(MeshPainter.WaysFor(tree.AllBelow<MeshRenderer>(includeInactive: true)));
    }

    /// <summary>
    /// Takes the window's context back from the thread that it was lent to, if it was, before anything is drawn or
    /// shown. That thread stops after the way that it is drawing.
    /// </summary>
    public void ClaimWindow()
    {
        if (rehearsal?.TakeWindowBack() == true)
            contexts.TakeContextBack();
    }

    // In the order that the first frames need them: the screens' batches (a cover of plain colour first, then text
    // and pictures), the world laid under them, and sprites in the world; then the kept pictures that later screens
    // lay and stretch, which the other threads draw too, as this one seldom gets that far before the game takes the
    // window back. Each draws a corner of the back buffer that the first frame draws over.
    private IEnumerable<Action> WindowWays()
    {
        var standIns = new StandIns();
        using var plain = new RenderTarget(gpu.Gl, 3, 3, isMultisampled: false);
        using var multisampled = new RenderTarget(gpu.Gl, 3, 3, isMultisampled: true);
        var corner = new Destination(0, plain.Area);
        gpu.DrawInto(corner);
        try
        {
            yield return () => flats.Rehearse(texture: null, blends: false, DepthMode.Ignore);
            yield return () => flats.Rehearse(standIns.Picture(isPowerOfTwo: true), blends: true, DepthMode.Ignore);
            yield return () => flats.Rehearse(standIns.Picture(isPowerOfTwo: false), blends: true, DepthMode.Ignore);
            yield return () => flats.Rehearse(texture: null, blends: true, DepthMode.Ignore);
            yield return () => compositor.Lay(multisampled, Vector2.Zero, corner, opacity: null);
            yield return () =>
            {
                gpu.DrawInto(multisampled.Whole);
                flats.Rehearse(standIns.Picture(isPowerOfTwo: true), blends: true, DepthMode.Test);
                gpu.DrawInto(corner);
            };
            yield return () => flats.Rehearse(standIns.Picture(isPowerOfTwo: true), blends: false, DepthMode.Ignore);
            yield return () => flats.Rehearse(standIns.Picture(isPowerOfTwo: false), blends: false, DepthMode.Ignore);
            yield return () => compositor.Lay(plain, Vector2.Zero, corner, opacity: 1);
            yield return () => compositor.Stretch(plain, Vector2.Zero, scale: 1, corner, opacity: 1);
            yield return () => compositor.Lay(multisampled, Vector2.Zero, corner, opacity: 1);
        }
        finally
        {
            // Before the context goes back.
            gpu.Gl.Finish();
        }
    }
}
