namespace Engine.Rendering;

/// <summary>An RGBA picture with straight alpha. Row 0 is the bottom one, where v is 0.</summary>
public partial class Texture(int width, int height, uint[] texels) : IDestroyable
{
    private const int MostChangedAreas = 16;

    /// <summary>Makes a picture of one colour.</summary>
    public Texture(int width, int height, Color fill = default)
        : this(width, height, new uint[width * height]) => Array.Fill(Texels, fill.Pack());

    public string Name { get; set; } = "";
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;

    /// <summary>The texels, row by row (see <see cref="Color.Pack"/>). Call <see cref="MarkChanged()"/> after writing.</summary>
    public uint[] Texels { get; private set; } = texels;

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
        ChangeCount++;
    }

    /// <summary>Notes that the texels of an area have changed. Areas that touch are joined; distant ones stay apart.</summary>
    public void MarkChanged(Rect area)
    {
        for (var i = ChangedAreas.Count - 1; i >= 0; i--)
        {
            if (ChangedAreas.Count < MostChangedAreas && ChangedAreas[i].Grow(1).Intersect(area).IsEmpty)
                continue;
            area = area.Union(ChangedAreas[i]);
            ChangedAreas.RemoveAt(i);
        }
        ChangedAreas.Add(area);
        ChangeCount++;
    }

    /// <summary>Swaps in other texels, of any size.</summary>
    public void Replace(int width, int height, uint[] texels)
    {
        (Width, Height, Texels) = (width, height, texels);
        MarkChanged();
    }

    /// <summary>A copy with texels of its own.</summary>
    public Texture Copy() => new(Width, Height, [.. Texels]) { Name = Name };

    /// <summary>Frees its memory, here and on the GPU.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Texels = [];
    }

    public override string ToString() => $"{Name} ({Width}x{Height})";
}

public enum TextureFilter
{
    Point,
    Bilinear,
    Trilinear,
}
