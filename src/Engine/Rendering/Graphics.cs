namespace Engine.Rendering;

/// <summary>What the host's renderer does on request, outside the drawing of the frame.</summary>
public interface IGraphicsDevice
{
    /// <summary>The name of the graphics hardware, or of the driver that draws in its place.</summary>
    string Name { get; }

    /// <summary>Who made the graphics hardware or driver.</summary>
    string Vendor { get; }

    /// <summary>The version of the graphics interface that the driver gives, with the driver's own.</summary>
    string Version { get; }

    /// <summary>Draws what a camera sees, its canvases included, and reads it back.</summary>
    Texture Capture(Camera camera, int width, int height);

    /// <summary>Draws some renderers alone and reads them back.</summary>
    Texture Capture(List<Renderer> renderers, in Viewpoint viewpoint, Color background, int width, int height);

    /// <summary>Draws the whole screen and reads it back.</summary>
    Texture CaptureScreen(int width, int height);

    /// <summary>Draws a mesh at once, as the main camera sees it.</summary>
    void DrawNow(Mesh mesh, Material material, Vector3 position);

    /// <summary>Starts making ready, away from the frames, what the first drawing of each kind of surface needs.</summary>
    void PrepareAhead() { }

    /// <summary>Makes ready what the surfaces of an object tree need before the rest, as they are soon to be drawn.</summary>
    void PrepareFirst(SceneObject tree) { }
}

/// <summary>Pictures on demand. A headless run has no device, and gets clear pictures of the size it asked for.</summary>
public static class Graphics
{
    /// <summary>The host's renderer, if there is one.</summary>
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>
    /// Has the renderer make ready what each kind of surface needs on first drawing, on other threads while the game
    /// loads, so that no frame that first shows one stalls for it. Once is enough.
    /// </summary>
    public static void PrepareAhead() => Device?.PrepareAhead();

    /// <summary>
    /// Has what the surfaces of an object tree need, which the next frames will show, made ready before any other
    /// kind, while <see cref="PrepareAhead"/> is still at work; afterwards it does nothing.
    /// </summary>
    public static void PrepareFirst(SceneObject tree) => Device?.PrepareFirst(tree);

    /// <summary>What a camera sees now, at its <see cref="Camera.PixelSize"/>; clear where it draws nothing.</summary>
    public static Texture Capture(Camera camera) => Capture(camera, (int)camera.PixelSize.X, (int)camera.PixelSize.Y);

    /// <summary>What a camera sees now, at any size; clear where it draws nothing.</summary>
    public static Texture Capture(Camera camera, int width, int height) =>
        Device?.Capture(camera, width, height) ?? new Texture(width, height);

    /// <summary>A portrait of an object tree, which need not be in the scene.</summary>
    public static Texture Capture(SceneObject tree, int width, int height, Framing? framing = null)
    {
        if (Device is null)
            return new Texture(width, height);
        framing ??= new Framing();
        var renderers = tree.AllBelow<Renderer>().FindAll(renderer => renderer.Enabled);
        var viewpoint = framing.Around(renderers, (float)width / height);
        return Device.Capture(renderers, viewpoint, framing.Background, width, height);
    }

    /// <summary>The whole screen as it is now, in the <see cref="Screen"/>'s pixels.</summary>
    public static Texture CaptureScreen() => CaptureScreen(Screen.Width, Screen.Height);

    /// <summary>The whole screen as it is now, at any size.</summary>
    public static Texture CaptureScreen(int width, int height) =>
        Device?.CaptureScreen(width, height) ?? new Texture(width, height);

    /// <summary>Draws a mesh at once, outside the frame's own drawing; only good for timing the device.</summary>
    public static void DrawNow(Mesh mesh, Material material, Vector3 position) =>
        Device?.DrawNow(mesh, material, position);
}
