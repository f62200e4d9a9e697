using System.Runtime.InteropServices;

namespace Platform.Gpu;

/// <summary>Some triangles of a mesh, picked on the CPU and drawn from a buffer of their own.</summary>
internal sealed class IndexList(GL gl) : IDisposable
{
    private readonly List<int> indices = [];

    public uint Buffer { get; } = gl.GenBuffer();
    public int Count => indices.Count;

    /// <summary>Empties it, with room for a number of indices.</summary>
    public void Reset(int capacity)
    {
        indices.Clear();
        indices.EnsureCapacity(capacity);
    }

    public void Add(ReadOnlySpan<int> triangle) => indices.AddRange(triangle);

    public void Upload()
    {
        gl.BindBuffer(GLEnum.CopyWriteBuffer, Buffer);
        gl.BufferData<int>(GLEnum.CopyWriteBuffer, CollectionsMarshal.AsSpan(indices), GLEnum.DynamicDraw);
    }

    public void Dispose() => gl.DeleteBuffer(Buffer);
}
