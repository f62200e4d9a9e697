namespace Engine.Painting;

/// <summary>A square texture that brushes write into. It remembers when each part of it last changed.</summary>
public sealed class PaintTexture : Texture
{
    private readonly int[] cellRevisions;

    internal PaintTexture(int size, PaintMap map)
        : base(size, size, map.Bare)
    {
        Name = $"Paint{map.Slot}";
        cellRevisions = new int[size * size / Patch.Area];
    }

    /// <summary>Grows with every change; 0 while it is as it was made.</summary>
    internal int Revision { get; private set; }

    internal bool HasChanged(Patch patch, int sinceRevision) => cellRevisions[patch.Cell] > sinceRevision;

    internal Span<uint> Row(Patch patch, int row) =>
        Texels.AsSpan((patch.Bottom + row) * Width + patch.Left, Patch.Side);

    /// <summary>Notes a change to a patch. The renderer learns of it only from <see cref="Texture.MarkChanged(Rect)"/>.</summary>
    internal void NotePainted(Patch patch) => cellRevisions[patch.Cell] = ++Revision;

    internal void Fill(Color color)
    {
        Array.Fill(Texels, color.Pack());
        NoteReplaced();
    }

    internal void Fill(Texture source, Color tint)
    {
        if (source.Width == Width && source.Height == Height && tint == Color.White)
            source.Texels.CopyTo(Texels, 0);
        else
            Sampling.Stretch(source, tint, Texels, Width);
        NoteReplaced();
    }

    private void NoteReplaced()
    {
        Array.Fill(cellRevisions, ++Revision);
        MarkChanged();
    }
}
