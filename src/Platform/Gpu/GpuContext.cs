/*
 * Wraps the OpenGL state that drawing shares, and sends textures and meshes through caches that
 * create their GPU twins on first use. DrawInto picks the framebuffer and area and lifts any clip,
 * so a clip has to be set after it. SetState then fixes blending, depth and culling for the draws
 * that follow.
 */
namespace Platform.Gpu;

/// <summary>How a draw meets the depth buffer.</summary>
internal enum DepthMode
{
    Ignore,
    Test,
    TestAndWrite,
}

/// <summary>OpenGL, with the engine's textures and meshes as it holds them and the few states that drawing changes.</summary>
internal sealed class GpuContext
{
    public GpuContext(GL gl)
    {
        Gl = gl;
        Handover = new Handover(gl);
        Textures = new GpuCache<Texture, GpuTexture>(_ => new GpuTexture(gl));
        Meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, Handover, mesh));
        // Colours are expected already multiplied by their alpha, so the source is added unscaled.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        // Equal depths pass, so a surface can be drawn again over itself.
        gl.DepthFunc(GLEnum.Lequal);
        gl.Disable(GLEnum.Dither);
    }

    public GL Gl { get; }
    public Handover Handover { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; }
    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public Destination Destination { get; private set; }
    public PixelArea? Clipped { get; private set; }

    public void Bind(TextureSlot slot, Texture texture)
    {
        Activate(slot);
        // Bind acts on the active unit, hence the order. Whether a texture counts as colour is
        // part of its storage layout, so one that alternates between the main map and another slot
        // is uploaded anew at each change.
        Textures[texture].Bind(texture, isColor: slot == TextureSlot.MainMap);
    }

    public void Activate(TextureSlot slot) => Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);

    public void SetState(bool blends, DepthMode depth, bool hidesBacks = false)
    {
        Switch(GLEnum.Blend, blends);
        Switch(GLEnum.DepthTest, depth != DepthMode.Ignore);
        Switch(GLEnum.CullFace, hidesBacks);
        Gl.DepthMask(depth == DepthMode.TestAndWrite);
    }

    /// <summary>Sends what follows to an area of a framebuffer.</summary>
    public void DrawInto(Destination destination)
    {
        var (framebuffer, area) = Destination = destination;
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Clip(null);
    }

    public void Clip(PixelArea? area)
    {
        Clipped = area;
        Switch(GLEnum.ScissorTest, area is not null);
        if (area is var (x, y, width, height))
            Gl.Scissor(x, y, (uint)width, (uint)height);
    }

    /// <summary>Clears the depth, and the colours too when given one.</summary>
    public void Clear(Color? color)
    {
        // Multiplied by alpha to suit the blending: red at alpha 0.5 clears to (0.5, 0, 0, 0.5).
        if (color is var (red, green, blue, alpha))
            Gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        // OpenGL leaves the depth uncleared while its mask is off. The mask stays on afterwards,
        // until SetState sets it again.
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    private void Switch(GLEnum ability, bool isOn)
    {
        if (isOn)
            Gl.Enable(ability);
        else
            Gl.Disable(ability);
    }
}
