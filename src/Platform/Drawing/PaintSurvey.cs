using System.Runtime.CompilerServices;

namespace Platform.Drawing;

/// <summary>
/// A painted mesh's triangles, sorted by what its finish map holds on them. Most paint is matte, and lighting that at
/// its vertices costs a fraction of what reflections and grain do.
/// </summary>
internal sealed class PaintSurvey(GL gl) : IDisposable
{
    private const int TexelsBetweenProbes = 6;
    private const int LeastMetal = 16;
    private const int LeastFur = 32;
    private const int LeastSmoothness = 112;

    private (Mesh?, Texture?, int ChangeCount) source;
    private uint[] spareRow = [];

    public IndexList Matte { get; } = new(gl);
    public IndexList Shiny { get; } = new(gl);

    /// <summary>Those that grow shells; they are in one of the other lists too.</summary>
    public IndexList Furry { get; } = new(gl);

    /// <summary>Looks at the map again if it has changed.</summary>
    public void Update(Mesh mesh, Texture map)
    {
        if (source == (mesh, map, map.ChangeCount))
            return;
        source = (mesh, map, map.ChangeCount);
        if (spareRow.Length < map.Width)
            spareRow = new uint[map.Width];
        var (start, count) = mesh.SlotRange(0);
        ReadOnlySpan<IndexList> lists = [Matte, Shiny, Furry];
        foreach (var list in lists)
            list.Reset(count);
        Sort(mesh, mesh.Indices.AsSpan(start, count), map);
        foreach (var list in lists)
            list.Upload();
    }

    public void Dispose()
    {
        Matte.Dispose();
        Shiny.Dispose();
        Furry.Dispose();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sort(Mesh mesh, ReadOnlySpan<int> indices, Texture map)
    {
        var (uvs, last) = (mesh.Uvs!, new Vector2(map.Width - 1, map.Height - 1));
        for (var i = 0; i < indices.Length; i += 3)
        {
            var triangle = indices.Slice(i, 3);
            var (a, b, c) = (uvs[triangle[0]], uvs[triangle[1]], uvs[triangle[2]]);
            var low = Vector2.Clamp(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero, Vector2.One) * last;
            var high = Vector2.Clamp(Vector2.Max(a, Vector2.Max(b, c)), Vector2.Zero, Vector2.One) * last;
            var (isShiny, isFurry) = Probe(map, low, high, spareRow);

            // Thread is matte on any paint, and fur hides it.
            if (mesh.Kind == MeshKind.Stitches)
                (isFurry ? null : Matte)?.Add(triangle);
            else
            {
                (isShiny ? Shiny : Matte).Add(triangle);
                (isFurry ? Furry : null)?.Add(triangle);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (bool IsShiny, bool IsFurry) Probe(Texture map, Vector2 low, Vector2 high, Span<uint> spareRow)
    {
        var (isShiny, isFurry) = (false, false);
        var (left, right, top) = ((int)low.X, (int)high.X, (int)high.Y);
        for (var y = (int)low.Y; y < top + TexelsBetweenProbes; y += TexelsBetweenProbes)
        {
            var row = map.Row(Math.Min(y, top), left, right - left + 1, spareRow);
            for (var x = left; x < right + TexelsBetweenProbes; x += TexelsBetweenProbes)
            {
                var texel = row[Math.Min(x, right) - left];
                isShiny |= (texel & 255) >= LeastMetal | texel >> 24 >= LeastSmoothness;
                isFurry |= (texel >> 8 & 255) >= LeastFur;
            }
        }
        return (isShiny, isFurry);
    }
}
