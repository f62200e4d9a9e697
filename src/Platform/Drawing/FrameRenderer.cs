namespace Platform.Drawing;

/// <summary>Draws the world: its cameras one over another, then its screens.</summary>
internal sealed partial class FrameRenderer : IGraphicsDevice, IDisposable
{
    private readonly GpuContext gpu;
    private readonly MeshPainter meshes;
    private readonly FlatPainter flats;
    private readonly RenderQueue queue;
    private readonly Compositor compositor;
    private readonly Easel screenEasel;
    private readonly List<Camera> cameras = [];

    // What each camera sees, in the order of the cameras.
    private readonly List<RenderQueue> views = [];
    private bool wasHidden;

    /// <param name="contexts">Gives the threads that draw ahead contexts that share the window's, or its own.</param>
    public FrameRenderer(GL gl, IWindowContexts contexts)
    {
        this.contexts = contexts;
        gpu = new GpuContext(gl);
        (meshes, flats) = (new MeshPainter(gpu), new FlatPainter(gpu));
        queue = new RenderQueue(meshes, flats, gpu.Handover);
        compositor = new Compositor(gpu);
        screenEasel = new Easel(gpu, compositor);
        (Name, Vendor, Version) = (
            gl.GetStringS(GLEnum.Renderer),
            gl.GetStringS(GLEnum.Vendor),
            $"OpenGL {gl.GetStringS(GLEnum.Version)}"
        );
    }

    /// <summary>Draws the frame into the window, between bars where that is not of the game's shape.</summary>
    public void DrawWindow(int width, int height, Color bars)
    {
        var (whole, area) = (new PixelArea(0, 0, width, height), PixelArea.Letterbox(width, height));
        if (area != whole)
            Fill(new Destination(0, whole), bars);
        DrawFrame(new Destination(0, area), screenEasel);
        FreeUnused();
        rehearsal?.ReportFaults();
    }

    public void Dispose()
    {
        ClaimWindow();
        rehearsal?.Dispose();
    }

    // The world is drawn first, so that the rasteriser works on it while the screens are gathered. Only then is it
    // known whether they hide it: a screen that has just come to hide it costs a frame drawn in vain, and one that has
    // just stopped, a frame without that head start.
    private void DrawFrame(Destination destination, Easel easel)
    {
        var isPainted = wasHidden ? (bool?)null : PaintWorld(destination, easel);
        wasHidden = CollectScreens();
        if (!wasHidden)
        {
            rehearsal?.NoteWorldShown();
            LayWorld(isPainted ?? PaintWorld(destination, easel), destination, easel);
        }
        DrawScreens(destination, easel);
    }

    /// <summary>Draws what the cameras see on the easel and hands it to the GPU; false if none of them saw anything.</summary>
    private bool PaintWorld(Destination destination, Easel easel)
    {
        CollectCameras();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (i == views.Count)
                views.Add(new RenderQueue(meshes, flats, gpu.Handover));
            views[i].Begin(cameras[i], destination.Area.Width, destination.Area.Height);
        }
        // What a camera gone saw would keep its meshes and textures.
        views.RemoveRange(cameras.Count, views.Count - cameras.Count);

        // Without a GPU, changing a texture waits for all the drawing handed over before it; at the frame's start
        // there is none.
        for (var i = 0; i < cameras.Count; i++)
            meshes.TakeChanges(views[i].Looks);
        gpu.Handover.Begin();

        var hasBegun = false;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (views[i].IsEmpty)
                continue;
            if (hasBegun)
                gpu.Clear(null);
            else
                easel.Begin(destination, Rect.Unit, Background);
            hasBegun = true;
            views[i].Draw();
        }
        gpu.Handover.Now();
        return hasBegun;
    }

    private void LayWorld(bool isPainted, Destination destination, Easel easel)
    {
        if (isPainted)
            easel.Finish();
        else
            Fill(destination, Background);
    }

    private Color Background => ((cameras is [var first, ..] ? first.Background : null) ?? Color.Black).WithAlpha(1);

    // In order, from the last one that has a background of its own.
    private void CollectCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.All)
        {
            if (camera.TargetSize is not null)
                continue;
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }
        cameras.RemoveRange(0, Math.Max(0, cameras.FindLastIndex(static camera => camera.Background is not null)));
    }

    private void Fill(Destination destination, Color color)
    {
        gpu.DrawInto(destination);
        gpu.Clip(destination.Area);
        gpu.Clear(color);
    }

    private void FreeUnused()
    {
        gpu.Textures.FreeUnused();
        gpu.Meshes.FreeUnused();
        meshes.FreeUnused();
    }
}
