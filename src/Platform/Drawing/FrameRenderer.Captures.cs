/*
 * Draws pictures into textures instead of the window: of a camera's view, of a list of renderers
 * or of the whole screen. The public captures claim the window's context and then meet in one
 * method, which makes a target and an easel, has them drawn on, reads the result back and returns
 * to the interrupted destination. DrawNow instead draws straight into the destination in use.
 */
namespace Platform.Drawing;

// A sprite may take its picture when it is first drawn, so a capture can begin in the middle of other drawing.
internal sealed partial class FrameRenderer
{
    /// <summary>
    /// One renderer serves all calls of DrawNow, each of which overwrites its mesh, material and
    /// position.
    /// </summary>
    private MeshRenderer? immediate;

    public string Name { get; }

    public string Vendor { get; }

    public string Version { get; }

    public Texture Capture(Camera camera, int width, int height)
    {
        ClaimWindow();
        // A queue of its own, since the one that frames use may be half filled by the drawing that
        // this interrupts.
        var subject = new RenderQueue(meshes, flats, gpu.Handover);
        subject.Begin(camera, width, height);
        return Capture(subject, camera.Background ?? Color.Clear, width, height);
    }

    public Texture Capture(List<Renderer> renderers, in Viewpoint viewpoint, Color background, int width, int height)
    {
        ClaimWindow();
        var subject = new RenderQueue(meshes, flats, gpu.Handover);
        subject.Begin(new Sight(viewpoint, height));
        renderers.ForEach(subject.Add);
        return Capture(subject, background, width, height);
    }

    public Texture CaptureScreen(int width, int height)
    {
        ClaimWindow();
        var density = Screen.Density;
        // Makes what goes by the density fit the picture and not the window: a picture twice as
        // high as Screen.Height gets a density of 2.
        Screen.Density = (float)height / Screen.Height;
        try
        {
            return Capture(width, height, DrawFrame);
        }
        finally
        {
            Screen.Density = density;
        }
    }

    public void DrawNow(Mesh mesh, Material material, Vector3 position)
    {
        ClaimWindow();
        if (Camera.Main is not { } camera)
            return;
        immediate ??= new SceneObject("Immediate").Add(new MeshRenderer(mesh, material));
        (immediate.Mesh, immediate.Material, immediate.Object.Position) = (mesh, material, position);
        meshes.Draw(new MeshLook(immediate, 0), new Sight(camera.Viewpoint, Screen.Height));
    }

    private Texture Capture(RenderQueue subject, Color background, int width, int height) =>
        Capture(
            width,
            height,
            (destination, easel) =>
            {
                easel.Begin(destination, Rect.Unit, background);
                subject.Draw();
                easel.Finish();
            }
        );

    private Texture Capture(int width, int height, Action<Destination, Easel> draw)
    {
        var (interrupted, clip) = (gpu.Destination, gpu.Clipped);
        using var target = new RenderTarget(gpu.Gl, width, height, isMultisampled: false);
        using var easel = new Easel(gpu, compositor);
        draw(target.Whole, easel);
        var picture = target.ReadBack();
        // Only the destination and the clip are put back. Shader, buffers and blending stay as the
        // capture left them, so the drawing that was interrupted must set them itself.
        gpu.DrawInto(interrupted);
        gpu.Clip(clip);
        FreeUnused();
        return picture;
    }
}
