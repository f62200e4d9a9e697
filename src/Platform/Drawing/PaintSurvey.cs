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

    private (Mesh?, Texture?, int Width, int Height) source;
    private int surveyedChange;
    private uint[] spareRow = [];

    // For each triangle, the texels that decide it, and what they last made of it.
    private TexelBox[] boxes = [];
    private Kind[] kinds = [];
    private readonly List<Rect> changes = [];

    [Flags]
    private enum Kind : byte
    {
        Shiny = 1,
        Furry = 2,
    }

    public IndexList Matte { get; } = new(gl);
    public IndexList Shiny { get; } = new(gl);

    /// <summary>Those that grow shells; they are in one of the other lists too.</summary>
    public IndexList Furry { get; } = new(gl);

    /// <summary>Looks at the map again where it has changed.</summary>
    public void Update(Mesh mesh, Texture map)
    {
        if (source == (mesh, map, map.Width, map.Height) && surveyedChange == map.ChangeCount)
            return;
        var (start, count) = mesh.SlotRange(0);
        var indices = mesh.Indices.AsSpan(start, count);
        changes.Clear();
        var isNew = source != (mesh, map, map.Width, map.Height) || !map.ChangesSince(surveyedChange, changes);
        (source, surveyedChange) = ((mesh, map, map.Width, map.Height), map.ChangeCount);
        if (spareRow.Length < map.Width)
            spareRow = new uint[map.Width];
        if (isNew)
            Measure(mesh, indices, map);
        if (Sort(map, isNew) || isNew)
            Fill(mesh, indices);
    }

    public void Dispose()
    {
        Matte.Dispose();
        Shiny.Dispose();
        Furry.Dispose();
    }

    // Where each triangle lies on the map.
    private void Measure(Mesh mesh, ReadOnlySpan<int> indices, Texture map)
    {
        var (uvs, last) = (mesh.Uvs!, new Vector2(map.Width - 1, map.Height - 1));
        (boxes, kinds) = (new TexelBox[indices.Length / 3], new Kind[indices.Length / 3]);
        for (var i = 0; i < boxes.Length; i++)
        {
            var (a, b, c) = (uvs[indices[3 * i]], uvs[indices[3 * i + 1]], uvs[indices[3 * i + 2]]);
            var low = Vector2.Clamp(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero, Vector2.One) * last;
            var high = Vector2.Clamp(Vector2.Max(a, Vector2.Max(b, c)), Vector2.Zero, Vector2.One) * last;
            boxes[i] = new TexelBox((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
        }
    }

    // Probes the triangles that the changes reach, or all of them; true if any became something else.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Sort(Texture map, bool isWhole)
    {
        var isChanged = false;
        for (var i = 0; i < boxes.Length; i++)
        {
            if (!isWhole && !boxes[i].Meets(changes))
                continue;
            var (isShiny, isFurry) = Probe(map, boxes[i], spareRow);
            var kind = (isShiny ? Kind.Shiny : 0) | (isFurry ? Kind.Furry : 0);
            isChanged |= kind != kinds[i];
            kinds[i] = kind;
        }
        return isChanged;
    }

    private void Fill(Mesh mesh, ReadOnlySpan<int> indices)
    {
        ReadOnlySpan<IndexList> lists = [Matte, Shiny, Furry];
        foreach (var list in lists)
            list.Reset(indices.Length);
        for (var i = 0; i < kinds.Length; i++)
        {
            var triangle = indices.Slice(3 * i, 3);
            var isFurry = kinds[i].HasFlag(Kind.Furry);

            // Thread is matte on any paint, and fur hides it.
            if (mesh.Kind == MeshKind.Stitches)
                (isFurry ? null : Matte)?.Add(triangle);
            else
            {
                (kinds[i].HasFlag(Kind.Shiny) ? Shiny : Matte).Add(triangle);
                (isFurry ? Furry : null)?.Add(triangle);
            }
        }
        foreach (var list in lists)
            list.Upload();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (bool IsShiny, bool IsFurry) Probe(Texture map, TexelBox box, Span<uint> spareRow)
    {
        var (isShiny, isFurry) = (false, false);
        for (var y = box.Bottom; y < box.Top + TexelsBetweenProbes; y += TexelsBetweenProbes)
        {
            var row = map.Row(Math.Min(y, box.Top), box.Left, box.Right - box.Left + 1, spareRow);
            for (var x = box.Left; x < box.Right + TexelsBetweenProbes; x += TexelsBetweenProbes)
            {
                var texel = row[Math.Min(x, box.Right) - box.Left];
                isShiny |= (texel & 255) >= LeastMetal | texel >> 24 >= LeastSmoothness;
                isFurry |= (texel >> 8 & 255) >= LeastFur;
            }
        }
        return (isShiny, isFurry);
    }

    // Texels from left to right and bottom to top, both included.
    private readonly record struct TexelBox(int Left, int Bottom, int Right, int Top)
    {
        public bool Meets(List<Rect> areas)
        {
            foreach (var area in areas)
            {
                if (area.X < Right + 1 && area.Max.X > Left && area.Y < Top + 1 && area.Max.Y > Bottom)
                    return true;
            }
            return false;
        }
    }
}
