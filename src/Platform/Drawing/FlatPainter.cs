/*
 * Feeds triangles to OpenGL through one vertex layout and two builds of the same shader, one with
 * textures and one without. A batch starts with Begin, which sets the placing and binds the
 * buffers. Load does this for a canvas's list, whose steps are then drawn one by one, while quads
 * are gathered as corners and sent by Flush when the texture changes. The batches share their
 * buffers, so once quads are drawn or a batch is rehearsed, a loaded list is gone and must be
 * loaded again before its next step.
 */
using System.Runtime.InteropServices;

namespace Platform.Drawing;

/// <summary>Draws unlit triangles in batches: canvases, sprites and particles.</summary>
internal sealed unsafe class FlatPainter
{
    private readonly GpuContext gpu;
    private readonly ShaderProgram shader;

    // For steps of plain colour, which read no texture. It is given the batch's placing only when it is first used.
    private readonly ShaderProgram plainShader;
    private (Matrix4x4 ToClip, float Coverage) placing;
    /// <summary>
    /// Both flags hold for one batch and are reset by Begin: whether the plain shader has been
    /// given this batch's placing, and whether it is the one in use.
    /// </summary>
    private bool isPlainPlaced;
    private bool isPlainInUse;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly List<UIVertex> corners = [];
    /// <summary>
    /// Used as a stack: each drawing works on the quads from its own start and removes them again,
    /// so one that begins inside another leaves the outer one's quads alone.
    /// </summary>
    private readonly List<Quad> quads = [];

    public FlatPainter(GpuContext gpu)
    {
        this.gpu = gpu;
        shader = new ShaderProgram(Gl, "flat");
        plainShader = new ShaderProgram(Gl, "flat", "#define Plain\n");
        Gl.BindVertexArray(layout = Gl.GenVertexArray());
        Gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer = Gl.GenBuffer());
        // Not kept in a field, as the vertex array remembers its index buffer. It does not
        // remember what is bound as the array buffer, so Begin binds that one anew.
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, Gl.GenBuffer());
        VertexLayout.Describe(Gl, sizeof(UIVertex), 3, 2, VertexLayout.PackedColor);
    }

    private GL Gl => gpu.Gl;

    /// <summary>Makes a list the one whose steps can be drawn.</summary>
    public void Load(DrawList list, in Matrix4x4 toClip)
    {
        Begin(toClip, glows: false);
        Gl.BufferData(GLEnum.ArrayBuffer, list.Vertices, GLEnum.StreamDraw);
        Gl.BufferData(GLEnum.ElementArrayBuffer, list.Indices, GLEnum.StreamDraw);
    }

    public void Draw(Texture texture, in DrawStep step, DepthMode depth)
    {
        gpu.SetState(blends: !step.IsOpaque, depth);
        UsePlain(step.IsPlain);
        if (!step.IsPlain)
            gpu.Bind(TextureSlot.MainMap, texture);
        // The offset is in bytes, with four to an index: a step that starts at index 6 starts at
        // byte 24.
        Gl.DrawElements(GLEnum.Triangles, (uint)step.Count, GLEnum.UnsignedInt, (void*)(step.Start * sizeof(int)));
    }

    /// <summary>
    /// Draws a batch of three vertices in one place, which shows nothing but has the driver build what such a batch
    /// needs.
    /// </summary>
    /// <param name="texture">Null for a batch of plain colour.</param>
    public void Rehearse(Texture? texture, bool blends, DepthMode depth)
    {
        Begin(Matrix4x4.Identity, glows: false);
        gpu.SetState(blends, depth);
        UsePlain(texture is null);
        if (texture is not null)
            gpu.Bind(TextureSlot.MainMap, texture);
        Gl.BufferData<UIVertex>(GLEnum.ArrayBuffer, stackalloc UIVertex[3], GLEnum.StreamDraw);
        Gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    /// <summary>Draws a canvas that stands in the world.</summary>
    public void Draw(Canvas canvas, in Sight sight)
    {
        var list = canvas.Draw();
        Load(list, sight.ToClip);
        foreach (ref readonly var step in list.Steps)
            Draw(step.Texture!, step, canvas.IsOnTop ? DepthMode.Ignore : DepthMode.Test);
    }

    public void Draw(QuadRenderer renderer, in Sight sight, DepthMode depth, float opacity = 1)
    {
        var first = quads.Count;
        renderer.AddQuads(quads, sight.Viewpoint);
        // A sprite that makes its texture now may draw to do so, which must not happen within this batch.
        for (var i = first; i < quads.Count; i++)
            _ = quads[i].Sprite?.Texture;

        gpu.SetState(blends: true, depth);
        Begin(sight.ToClip, renderer.Glows);
        var tint = renderer.Tint.WithAlpha(renderer.Tint.A * opacity);
        Texture? current = null;
        // The span points into the list's own storage, so nothing may add to the list during this
        // loop. The loop above goes by index, because making a texture there may do so.
        foreach (ref var quad in CollectionsMarshal.AsSpan(quads)[first..])
        {
            var texture = quad.Sprite?.Texture ?? BuiltInTextures.Dot;
            // Quads are sent in the order given, as blending depends on it, so only neighbours
            // share a draw call: textures A, A, B, A make three calls, of 12, 6 and 6 corners.
            if (texture != current)
                Flush(current);
            current = texture;
            Add(quad, (quad.Color * tint).Pack());
        }
        Flush(current);
        quads.RemoveRange(first, quads.Count - first);
    }

    private void Begin(in Matrix4x4 toClip, bool glows)
    {
        (placing, isPlainPlaced, isPlainInUse) = ((toClip, glows ? 0 : 1), false, false);
        shader.Use();
        shader.Set(Uniform.ToClip, placing.ToClip);
        shader.Set(Uniform.Coverage, placing.Coverage);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
    }

    private void UsePlain(bool isPlain)
    {
        if (isPlain == isPlainInUse)
            return;
        isPlainInUse = isPlain;
        if (!isPlain)
        {
            // The uniforms need not be set again: a program keeps its own, and Begin has already
            // given this one the batch's placing.
            shader.Use();
            return;
        }
        plainShader.Use();
        if (!isPlainPlaced)
        {
            plainShader.Set(Uniform.ToClip, placing.ToClip);
            plainShader.Set(Uniform.Coverage, placing.Coverage);
        }
        isPlainPlaced = true;
    }

    private void Add(in Quad quad, uint color)
    {
        // Right and up reach from the centre to the edges, so a quad is twice as wide and as high
        // as they are long.
        var (uv, center, right, up) = (quad.Sprite?.Region ?? Rect.Unit, quad.Center, quad.Right, quad.Up);
        var bottomLeft = new UIVertex(center - right - up, uv.Min, color);
        var topLeft = new UIVertex(center - right + up, new Vector2(uv.X, uv.Max.Y), color);
        var topRight = new UIVertex(center + right + up, uv.Max, color);
        var bottomRight = new UIVertex(center + right - up, new Vector2(uv.Max.X, uv.Y), color);
        corners.AddRange(bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight);
    }

    /// <summary>
    /// The first call for a renderer has no texture and finds no corners. Corners are dropped even
    /// when they are not drawn, or they would show up under the next texture.
    /// </summary>
    private void Flush(Texture? texture)
    {
        if (texture.Exists())
        {
            gpu.Bind(TextureSlot.MainMap, texture);
            Gl.BufferData<UIVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
            Gl.DrawArrays(GLEnum.Triangles, 0, (uint)corners.Count);
        }
        corners.Clear();
    }
}
