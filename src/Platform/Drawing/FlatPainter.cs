using System.Runtime.InteropServices;

namespace Platform.Drawing;

/// <summary>Batches unlit quads: the sprites and particles of the world, and everything flat in a screen.</summary>
internal sealed unsafe class FlatPainter
{
    private readonly GpuContext gpu;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram plain;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Vertex> vertices = [];
    private readonly List<Quad> quads = [];
    private Matrix4x4 toClip;
    private bool glows;
    private Texture? texture;

    public FlatPainter(GpuContext gpu)
    {
        this.gpu = gpu;
        textured = new ShaderProgram(gpu.Gl, "flat", "#define Textured\n");
        plain = new ShaderProgram(gpu.Gl, "flat");
        gpu.Gl.BindVertexArray(layout = gpu.Gl.GenVertexArray());
        gpu.Gl.BindBuffer(GLEnum.ArrayBuffer, buffer = gpu.Gl.GenBuffer());
        VertexLayout.Describe(gpu.Gl, sizeof(Vertex), 3, 2, VertexLayout.PackedColor);
    }

    public void Draw(QuadRenderer renderer, in Sight sight, float opacity = 1)
    {
        quads.Clear();
        renderer.AddQuads(quads, sight.Viewpoint);
        gpu.SetState(blends: true, renderer.IsOnTop ? DepthMode.Ignore : DepthMode.Test);
        Begin(sight.ToClip, renderer.Glows);
        var tint = renderer.Tint.WithAlpha(renderer.Tint.A * opacity);
        foreach (var (sprite, center, right, up, color) in quads)
        {
            var (uv, packed) = (sprite?.Region ?? Rect.Unit, (color * tint).Pack());
            Add(
                sprite?.Texture ?? BuiltInTextures.Dot,
                new Vertex(center - right - up, uv.Min, packed),
                new Vertex(center - right + up, new Vector2(uv.X, uv.Max.Y), packed),
                new Vertex(center + right + up, uv.Max, packed),
                new Vertex(center + right - up, new Vector2(uv.Max.X, uv.Y), packed)
            );
        }
        Flush();
    }

    public void Begin(in Matrix4x4 transformation, bool addsLight = false) => (toClip, glows) = (transformation, addsLight);

    /// <summary>Adds a quad by its corners, going round; without a texture it has just their colours.</summary>
    public void Add(Texture? picture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (picture != texture)
            Flush();
        texture = picture;
        vertices.AddRange([a, b, c, a, c, d]);
    }

    public void Flush()
    {
        if (vertices.Count > 0 && texture is not { IsDestroyed: true })
        {
            var shader = texture is null ? plain : textured;
            shader.Use();
            shader.Set(Uniform.ToClip, toClip);
            shader.Set(Uniform.Coverage, glows ? 0 : 1);
            if (texture is not null)
                gpu.Bind(TextureSlot.MainMap, texture);
            gpu.Gl.BindVertexArray(layout);
            gpu.Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
            gpu.Gl.BufferData<Vertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), GLEnum.StreamDraw);
            gpu.Gl.DrawArrays(GLEnum.Triangles, 0, (uint)vertices.Count);
        }
        vertices.Clear();
        texture = null;
    }

    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);
}
