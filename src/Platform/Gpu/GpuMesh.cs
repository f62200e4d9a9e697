/*
 * Copies a mesh into GPU buffers once, at construction, and draws it by its own indices or by
 * those of an IndexList. Both ways end in one private Draw, which also reports the triangles to
 * the Handover so that it can decide when to send them on. Later changes to the mesh's arrays do
 * not reach these buffers.
 */
namespace Platform.Gpu;

/// <summary>A mesh's vertices and triangles on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly Handover handover;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(GL gl, Handover handover, Mesh mesh)
    {
        (this.gl, this.handover) = (gl, handover);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the vertex array records the attributes and the index buffer that
        // are set below.
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, Interleave(mesh), GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        // Counts of floats in the order of Vertex's fields, with the packed colour between them;
        // the two must change together.
        VertexLayout.Describe(gl, sizeof(Vertex), 3, 2, VertexLayout.PackedColor, 3, 1);
    }

    /// <summary>Draws a run of its own indices.</summary>
    public void Draw(int start, int count) => Draw(indices, start, count, times: 1);

    /// <summary>Draws some of its triangles, some times over.</summary>
    public void Draw(IndexList part, int times = 1) => Draw(part.Buffer, 0, part.Count, times);

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    private void Draw(uint indexBuffer, int start, int count, int times)
    {
        gl.BindVertexArray(layout);
        // The vertex array remembers the last index buffer, which may be that of a list, so it is
        // bound again for each draw.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        // The start is given in bytes: index 6 lies at offset 24.
        gl.DrawElementsInstanced(
            GLEnum.Triangles,
            (uint)count,
            GLEnum.UnsignedInt,
            (void*)(start * sizeof(int)),
            (uint)times
        );
        handover.Drawn(count / 3 * times);
    }

    /// <summary>
    /// Positions set the length, and the other arrays present must be at least as long. Missing UVs
    /// become zero, missing colours opaque white and missing occlusion 1; normals are required.
    /// </summary>
    private static Vertex[] Interleave(Mesh mesh)
    {
        var all = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < all.Length; i++)
            all[i] = new Vertex(
                mesh.Positions[i],
                mesh.Uvs?[i] ?? default,
                mesh.Colors?[i] ?? uint.MaxValue,
                mesh.Normals[i],
                mesh.Occlusion?[i] ?? 1
            );
        return all;
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color, Vector3 Normal, float Occlusion);
}
