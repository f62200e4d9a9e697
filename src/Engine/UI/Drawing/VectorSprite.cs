using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// A Skia drawing as a sprite. It draws in design pixels from its top left corner with y down, and is rasterised
/// when first shown, for the real pixels of each size it is shown at.
/// </summary>
public sealed class VectorSprite : Sprite
{
    private const int LongestSide = 4096;
    private const int MostSizes = 32;

    private readonly Action<SKCanvas, Vector2> draw;
    private readonly Dictionary<(Vector2 Size, Vector2 Texels), (AtlasEntry Entry, Edges Overhang)> rasters = [];
    private int generation;

    /// <summary>Makes a picture of a design size, which is scaled to the rectangle that shows it.</summary>
    public VectorSprite(float width, float height, Action<SKCanvas> draw) =>
        (Size, this.draw) = (new Vector2(width, height), (canvas, _) => draw(canvas));

    /// <summary>
    /// Makes a shape that is drawn anew for each size, as stitching must be. Do not animate that size.
    /// </summary>
    public VectorSprite(float width, float height, Action<SKCanvas, Vector2> draw) =>
        (Size, this.draw, IsRedrawn) = (new Vector2(width, height), draw, true);

    /// <summary>Plain white, to be tinted.</summary>
    public static VectorSprite White { get; } = new(1, 1, canvas => canvas.Clear(SKColors.White));

    public override Vector2 Size { get; }

    /// <summary>The parts along its sides that keep their size while its middle stretches.</summary>
    public Edges Borders { get; init; }

    /// <summary>
    /// How far it draws outside its size, as a shadow does. An image shows that outside its rectangle.
    /// </summary>
    public Edges Overhang { get; init; }

    /// <summary>Texels for each real pixel, along a side. Soft pictures can do with fewer, and are made sooner.</summary>
    public float Sharpness { get; init; } = 1;

    public override Texture Texture => Whole.Texture;

    public override Rect Region => Whole.Region;

    internal bool IsRedrawn { get; }

    // Outside a screen being written, which rasterises its drawings together, it is rasterised at once.
    private AtlasEntry Whole
    {
        get
        {
            var entry = Rasterise(Size, Size * Screen.Density).Entry;
            if (!Atlas.IsGathering)
                Atlas.Finish();
            return entry;
        }
    }

    internal bool IsSliced => Borders != default;

    /// <summary>Draws it onto a canvas, scaled to an area.</summary>
    public void DrawOn(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        draw(canvas, Size);
    }

    /// <summary>
    /// The picture of a design size on about some texels, and its overhang rounded out to whole texels.
    /// </summary>
    internal (AtlasEntry Entry, Edges Overhang) Rasterise(Vector2 size, Vector2 texels)
    {
        if (generation != Atlas.Generation)
            rasters.Clear();
        generation = Atlas.Generation;
        texels =
            this == White
                ? Vector2.One
                : Vector2.Clamp(Vector2.Round(texels * Sharpness), Vector2.One, new(LongestSide));
        // A picture whose size is animated goes up in octaves, or it would be drawn again every frame.
        if (!IsRedrawn && rasters.Count >= MostSizes && !rasters.ContainsKey((size, texels)))
            texels = new Vector2(Octave(texels.X), Octave(texels.Y));
        return rasters.TryGetValue((size, texels), out var known)
            ? known
            : rasters[(size, texels)] = Draw(size, texels);

        static float Octave(float side) => BitOperations.RoundUpToPowerOf2((uint)side);
    }

    private (AtlasEntry, Edges) Draw(Vector2 size, Vector2 texels)
    {
        var scale = texels / size;
        var (left, top, right, bottom) = Overhang * scale;
        var margin = new Edges(MathF.Ceiling(left), MathF.Ceiling(top), MathF.Ceiling(right), MathF.Ceiling(bottom));
        var whole = texels + margin.Total;
        return (Atlas.Add((int)whole.X, (int)whole.Y, Paint), margin * (Vector2.One / scale));

        void Paint(SKCanvas canvas)
        {
            canvas.Translate(margin.Left, margin.Top);
            canvas.Scale(scale.X, scale.Y);
            draw(canvas, size);
        }
    }
}
