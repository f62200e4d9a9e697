namespace Engine.Rendering;

/// <summary>An RGBA picture with straight alpha. Row 0 is the bottom one, where v is 0.</summary>
public partial class Texture(int width, int height, uint[] texels) : IDestroyable
{
    private const int MostChangedAreas = 16;

    // As many of the latest changes as a brush makes in some frames, for readers that look again only where it painted.
    private const int RememberedChanges = 64;

    // Row by row (see Color.Pack). Whoever makes a texture from an array may go on writing into it, then mark it changed.
    private uint[] texels = texels;

    // The area of each of the latest changes, at its change count modulo their number.
    private Rect[]? latestChanges;

    /// <summary>Makes a picture of one colour.</summary>
    public Texture(int width, int height, Color fill = default)
        : this(width, height, new uint[width * height]) => Array.Fill(texels, fill.Pack());

    public string Name { get; set; } = "";
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;

    /// <summary>Whether it repeats outside 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>How it is sampled; only <see cref="TextureFilter.Trilinear"/> has mipmaps.</summary>
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>The texels written since the renderer last uploaded it; the renderer empties it.</summary>
    public List<Rect> ChangedAreas { get; } = new(MostChangedAreas) { new Rect(0, 0, width, height) };

    /// <summary>Grows each time its texels are marked as changed.</summary>
    public int ChangeCount { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Notes that any texel may have changed.</summary>
    public void MarkChanged()
    {
        ChangedAreas.Clear();
        ChangedAreas.Add(new Rect(0, 0, Width, Height));
        Remember(new Rect(0, 0, Width, Height));
    }

    /// <summary>Notes that the texels of an area have changed. Areas that touch are joined; distant ones stay apart.</summary>
    public void MarkChanged(Rect area)
    {
        Remember(area);
        for (var i = ChangedAreas.Count - 1; i >= 0; i--)
        {
            if (ChangedAreas.Count < MostChangedAreas && ChangedAreas[i].Grow(1).Intersect(area).IsEmpty)
                continue;
            area = area.Union(ChangedAreas[i]);
            ChangedAreas.RemoveAt(i);
        }
        ChangedAreas.Add(area);
    }

    /// <summary>Adds to a list the areas changed since the change count was some number; false if that is too long ago.</summary>
    public bool ChangesSince(int changeCount, List<Rect> areas)
    {
        if (changeCount > ChangeCount || ChangeCount - changeCount > RememberedChanges)
            return false;
        for (var count = changeCount + 1; count <= ChangeCount; count++)
            areas.Add(latestChanges![count % RememberedChanges]);
        return true;
    }

    /// <summary>Part of row <paramref name="y"/>, from <paramref name="x"/> on: its own texels if it keeps rows.</summary>
    /// <param name="spare">At least <paramref name="width"/> texels, into which a texture that keeps them otherwise copies them.</param>
    public virtual ReadOnlySpan<uint> Row(int y, int x, int width, Span<uint> spare) =>
        texels.AsSpan(y * Width + x, width);

    /// <summary>All its texels, row by row: its own where it keeps them so, or else a fresh copy.</summary>
    public virtual ReadOnlySpan<uint> Rows() => texels;

    /// <summary>Swaps in other texels, of any size, and keeps the array.</summary>
    public virtual void Replace(int width, int height, uint[] texels)
    {
        (Width, Height, this.texels) = (width, height, texels);
        MarkChanged();
    }

    /// <summary>A copy with texels of its own.</summary>
    public Texture Copy() => new(Width, Height, Rows().ToArray()) { Name = Name };

    /// <summary>A texture that reads the same texels, and keeps them should this one be destroyed.</summary>
    public virtual Texture Share() => new(Width, Height, texels) { Name = Name };

    /// <summary>Frees its memory, here and on the GPU.</summary>
    public virtual void Destroy()
    {
        IsDestroyed = true;
        texels = [];
    }

    private void Remember(Rect area)
    {
        ChangeCount++;
        latestChanges ??= new Rect[RememberedChanges];
        latestChanges[ChangeCount % RememberedChanges] = area;
    }

    public override string ToString() => $"{Name} ({Width}x{Height})";
}

public enum TextureFilter
{
    Point,
    Bilinear,
    Trilinear,
}
