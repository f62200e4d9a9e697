using System.Buffers;

namespace Engine.Painting;

/// <summary>A square texture that brushes write into. It remembers when each part of it last changed.</summary>
/// <remarks>
/// It keeps its texels patch by patch, each patch's rows one after another, so that a dab reads and writes few runs of
/// memory. Outside the painter they are only ever seen as rows.
/// </remarks>
public sealed class PaintTexture : Texture
{
    private readonly int[] cellRevisions;
    private uint[] patches;

    internal PaintTexture(int size, PaintMap map)
        : base(size, size, [])
    {
        if (size % Patch.Side != 0)
            throw new ArgumentException($"A paint texture's side is a whole number of patches, not {size}.");
        Name = $"Paint{map.Slot}";
        cellRevisions = new int[size * size / Patch.Area];
        patches = new uint[size * size];
        Array.Fill(patches, map.Bare.Pack());
    }

    // Reads the same texels as another, and is never painted.
    private PaintTexture(PaintTexture shared)
        : base(shared.Width, shared.Height, [])
    {
        (Name, cellRevisions, patches) = (shared.Name, shared.cellRevisions, shared.patches);
    }

    /// <summary>Grows with every change; 0 while it is as it was made.</summary>
    internal int Revision { get; private set; }

    internal bool HasChanged(Patch patch, int sinceRevision) => cellRevisions[patch.Cell] > sinceRevision;

    /// <summary>The texels of a patch, row by row.</summary>
    internal Span<uint> Texels(Patch patch) => patches.AsSpan(patch.Cell * Patch.Area, Patch.Area);

    /// <summary>Notes a change to a patch. The renderer learns of it only from <see cref="Texture.MarkChanged(Rect)"/>.</summary>
    internal void NotePainted(Patch patch) => cellRevisions[patch.Cell] = ++Revision;

    public override ReadOnlySpan<uint> Row(int y, int x, int width, Span<uint> spare)
    {
        var into = spare[..width];
        for (var done = 0; done < width; )
        {
            var (left, run) = (x + done, Math.Min(width - done, Patch.Side - (x + done) % Patch.Side));
            patches.AsSpan(Start(left, y), run).CopyTo(into[done..]);
            done += run;
        }
        return into;
    }

    public override ReadOnlySpan<uint> Rows()
    {
        var rows = new uint[Width * Height];
        for (var y = 0; y < Height; y++)
            Row(y, 0, Width, rows.AsSpan(y * Width));
        return rows;
    }

    /// <summary>Takes in a copy of texels of its own size, row by row.</summary>
    public override void Replace(int width, int height, uint[] texels)
    {
        if (width != Width || height != Height || texels.Length != Width * Height)
            throw new ArgumentException($"A paint texture stays {Width}x{Height}; it was given {width}x{height}.");
        TakeRows(texels);
        NoteReplaced();
    }

    public override Texture Share() => new PaintTexture(this);

    public override void Destroy()
    {
        base.Destroy();
        patches = [];
    }

    internal void Fill(Color color)
    {
        Array.Fill(patches, color.Pack());
        NoteReplaced();
    }

    internal void Fill(Texture source, Color tint)
    {
        if (source is PaintTexture { Width: var side } paint && side == Width && tint == Color.White)
            paint.patches.CopyTo(patches, 0);
        else if (source.Width == Width && source.Height == Height && tint == Color.White)
            TakeRows(source.Rows());
        else
        {
            var rows = ArrayPool<uint>.Shared.Rent(Width * Height);
            try
            {
                Sampling.Stretch(source, tint, rows, Width);
                TakeRows(rows.AsSpan(0, Width * Height));
            }
            finally
            {
                ArrayPool<uint>.Shared.Return(rows);
            }
        }
        NoteReplaced();
    }

    private void TakeRows(ReadOnlySpan<uint> rows)
    {
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x += Patch.Side)
            rows.Slice(y * Width + x, Patch.Side).CopyTo(patches.AsSpan(Start(x, y)));
    }

    // Where texel (x, y) is kept.
    private int Start(int x, int y) => Patch.CellAt(x, y, Width) * Patch.Area + Patch.TexelAt(x, y);

    private void NoteReplaced()
    {
        Array.Fill(cellRevisions, ++Revision);
        MarkChanged();
    }
}
