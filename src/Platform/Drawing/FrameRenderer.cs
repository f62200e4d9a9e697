namespace Platform.Drawing;

/// <summary>Draws the world: its cameras one over another, then its screens.</summary>
internal sealed partial class FrameRenderer : IGraphicsDevice
{
    private readonly GpuContext gpu;
    private readonly MeshPainter meshes;
    private readonly FlatPainter flats;
    private readonly RenderQueue queue;
    private readonly Compositor compositor;
    private readonly Easel screenEasel;
    private readonly List<Camera> cameras = [];

    public FrameRenderer(GL gl)
    {
        gpu = new GpuContext(gl);
        (meshes, flats) = (new MeshPainter(gpu), new FlatPainter(gpu));
        queue = new RenderQueue(meshes, flats);
        compositor = new Compositor(gpu);
        screenEasel = new Easel(gpu, compositor);
    }

    /// <summary>Draws the frame into the window, between bars where that is not of the game's shape.</summary>
    public void DrawWindow(int width, int height, Color bars)
    {
        var (whole, area) = (new PixelArea(0, 0, width, height), PixelArea.Letterbox(width, height));
        if (area != whole)
            Fill(new Destination(0, whole), bars);
        DrawFrame(new Destination(0, area), screenEasel);
        FreeUnused();
    }

    private void DrawFrame(Destination destination, Easel easel)
    {
        if (!CollectScreens())
            DrawCameras(destination, easel);
        DrawScreens(destination, easel);
    }

    private void DrawCameras(Destination destination, Easel easel)
    {
        CollectCameras();
        var background = (cameras is [var first, ..] ? first.Background : null) ?? Color.Black;
        var hasBegun = false;
        foreach (var camera in cameras)
        {
            queue.Begin(camera, destination.Area.Width, destination.Area.Height);
            if (queue.IsEmpty)
                continue;
            if (hasBegun)
                gpu.Clear(null);
            else
                easel.Begin(destination, Rect.Unit, background.WithAlpha(1));
            hasBegun = true;
            queue.Draw();
        }
        if (hasBegun)
            easel.Finish();
        else
            Fill(destination, background.WithAlpha(1));
    }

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
