namespace Platform.Drawing;

internal sealed partial class FrameRenderer
{
    private readonly Easel captureEasel;

    private MeshRenderer? immediate;

    public string Description => $"{gpu.Gl.GetStringS(GLEnum.Renderer)}, OpenGL {gpu.Gl.GetStringS(GLEnum.Version)}";

    public Texture Capture(Camera camera, int width, int height) =>
        Capture(
            width,
            height,
            destination =>
            {
                Enqueue(camera, destination);
                DrawQueue(destination, camera.Background ?? Color.Clear);
            }
        );

    public Texture Capture(List<Renderer> renderers, in Viewpoint viewpoint, Color background, int width, int height)
    {
        queue.Begin(new Sight(viewpoint, height));
        renderers.ForEach(queue.Add);
        return Capture(width, height, destination => DrawQueue(destination, background));
    }

    public Texture CaptureScreen(int width, int height)
    {
        var density = Screen.Density;
        Screen.Density = (float)height / Screen.Height;
        try
        {
            return Capture(width, height, destination => DrawFrame(destination, captureEasel));
        }
        finally
        {
            Screen.Density = density;
        }
    }

    public void DrawNow(Mesh mesh, Material material, Vector3 position)
    {
        if (Camera.Main is not { } camera)
            return;
        immediate ??= new SceneObject("Immediate").Add(new MeshRenderer(mesh, material));
        (immediate.Mesh, immediate.Material, immediate.Object.Position) = (mesh, material, position);
        meshes.Draw(immediate, 0, new Sight(camera.Viewpoint, Screen.Height));
    }

    private void DrawQueue(Destination destination, Color background)
    {
        captureEasel.Begin(destination, Rect.Unit, background);
        queue.Draw();
        captureEasel.Finish(blends: false);
    }

    private Texture Capture(int width, int height, Action<Destination> draw)
    {
        using var target = new RenderTarget(gpu.Gl, width, height, isMultisampled: false);
        using var samples = captureEasel;
        draw(new Destination(target.Framebuffer, target.Area));
        FreeUnused();
        return target.ReadBack();
    }
}
