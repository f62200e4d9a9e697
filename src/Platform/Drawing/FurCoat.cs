/*
 * Finds the triangles whose finish map shows fur and keeps their indices in a GPU buffer of its
 * own, so that a shell pass can draw just those. Update does nothing until the mesh, map or
 * revision differs; then it probes the map, refills the list and uploads it. IndexCount must be
 * checked before drawing, since an old buffer outlives a coat that has lost its fur.
 */
using System.Runtime.InteropServices;

namespace Platform.Drawing;

/// <summary>The triangles of a renderer that have fur painted on them. Only those are drawn again as shells.</summary>
internal sealed class FurCoat(GL gl) : IDisposable
{
    private const uint LeastFur = 32;

    /// <summary>
    /// Scratch space shared by all coats, so its contents must be uploaded before another coat's
    /// Update clears it.
    /// </summary>
    private static readonly List<int> Furry = [];

    private (Mesh?, Texture?, int Revision) source;

    public uint IndexBuffer { get; private set; }
    public int IndexCount { get; private set; }

    /// <summary>Looks at the map again if it has changed.</summary>
    public void Update(Mesh mesh, ReadOnlySpan<int> indices, Texture map, int revision)
    {
        if (source == (mesh, map, revision) || mesh.Uvs is not { } uvs)
            return;
        source = (mesh, map, revision);
        Furry.Clear();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (uvs[indices[i]], uvs[indices[i + 1]], uvs[indices[i + 2]]);
            if (HasFur(map, (a + b + c) / 3) || HasFur(map, a) || HasFur(map, b) || HasFur(map, c))
                Furry.AddRange(indices.Slice(i, 3));
        }
        IndexCount = Furry.Count;
        if (IndexCount > 0)
            Upload();
    }

    public void Dispose() => gl.DeleteBuffer(IndexBuffer);

    private static bool HasFur(Texture map, Vector2 uv)
    {
        var x = Math.Clamp((int)(uv.X * map.Width), 0, map.Width - 1);
        var y = Math.Clamp((int)(uv.Y * map.Height), 0, map.Height - 1);
        // The second-lowest byte holds the fur: 0x2000 gives 32, which just counts.
        return (map.Texels[y * map.Width + x] >> 8 & 255) >= LeastFur;
    }

    private void Upload()
    {
        if (IndexBuffer == 0)
            IndexBuffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.CopyWriteBuffer, IndexBuffer);
        gl.BufferData<int>(GLEnum.CopyWriteBuffer, CollectionsMarshal.AsSpan(Furry), GLEnum.DynamicDraw);
    }
}
