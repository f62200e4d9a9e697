using SkiaSharp;

namespace Engine.UI;

/// <summary>A rasterised picture: a part of a texture, good until the <see cref="Atlas"/> starts afresh.</summary>
internal readonly record struct AtlasEntry(Texture Texture, Rect Region);

/// <summary>Packs rasterised art and glyphs onto a few shared textures, so that a screen is a few batches.</summary>
internal static class Atlas
{
    private const int PageSide = 1024;
    private const int LargestShared = 400;
    private const int BudgetInScreens = 24;

    private static readonly List<Texture> Textures = [];
    private static readonly List<Shelf> Shelves = [];
    private static readonly List<Drawing> Waiting = [];
    private static (Texture Texture, uint[] Texels)? page;
    private static int pageUsed;
    private static int texels;
    private static float density = Screen.Density;

    static Atlas() => World.FrameEnded += ForgetWhenStale;

    /// <summary>Grows each time everything is dropped: when the density has changed or too much has piled up.</summary>
    public static int Generation { get; private set; }

    /// <summary>
    /// Finds room for a drawing, whose y runs down, on a size in texels. It is rasterised by <see cref="Finish"/>,
    /// which must come before its texture is shown.
    /// </summary>
    public static AtlasEntry Add(int width, int height, Action<SKCanvas> draw)
    {
        if (width > LargestShared || height > LargestShared)
        {
            var own = Keep(new Texture(width, height, []));
            Waiting.Add(new Drawing(own, null, 0, 0, width, height, draw));
            return new AtlasEntry(own, Rect.Unit);
        }

        var shelf = ShelfFor(width + 2, height + 2);
        var (x, y) = (shelf.Used + 1, shelf.Y + 1);
        shelf.Used += width + 2;
        Waiting.Add(new Drawing(shelf.Page, shelf.Texels, x, y, width, height, draw));
        var area = new Rect(x, y, width, height);
        return new AtlasEntry(shelf.Page, Rect.Between(area.Min / PageSide, area.Max / PageSide));
    }

    /// <summary>Whether a screen is being written, which rasterises its drawings together when it is done.</summary>
    public static bool IsGathering { get; set; }

    /// <summary>Rasterises every drawing added since last time, on as many cores as there are drawings.</summary>
    public static void Finish()
    {
        try
        {
            // A frame that opens a screen can have a hundred drawings, which together take longer than the frame.
            if (Waiting.Count == 1)
                Rasterise(Waiting[0]);
            else if (Waiting.Count > 1)
                Parallel.ForEach(Waiting, Rasterise);
            foreach (var drawing in Waiting)
                drawing.Show();
        }
        finally
        {
            Waiting.Clear();
        }
    }

    private static void Rasterise(Drawing drawing)
    {
        var (width, height) = (drawing.Width, drawing.Height);
        var picture = Raster.Draw(width, height, drawing.Draw);
        if (drawing.Page is not { } onPage)
        {
            drawing.Picture = picture;
            return;
        }
        // The outermost texels are repeated into a gutter, so that filtering never reaches a neighbour.
        for (var row = -1; row <= height; row++)
        {
            var source = picture.AsSpan(Math.Clamp(row, 0, height - 1) * width, width);
            var target = onPage.AsSpan((drawing.Y + row) * PageSide + drawing.X - 1, width + 2);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }
    }

    private static Shelf ShelfFor(int width, int height)
    {
        const int step = 8;
        height = (height + step - 1) / step * step;
        if (Shelves.Find(shelf => shelf.Height == height && shelf.Used + width <= PageSide) is { } open)
            return open;
        if (page is null || pageUsed + height > PageSide)
        {
            var texels = new uint[PageSide * PageSide];
            (page, pageUsed) = ((Keep(new Texture(PageSide, PageSide, texels)), texels), 0);
        }
        Shelves.Add(new Shelf(page.Value.Texture, page.Value.Texels, pageUsed, height));
        pageUsed += height;
        return Shelves[^1];
    }

    private static Texture Keep(Texture texture)
    {
        texture.Name = "UI atlas";
        Textures.Add(texture);
        texels += texture.Width * texture.Height;
        return texture;
    }

    private static void ForgetWhenStale()
    {
        Finish();
        var screenTexels = MathF.Max(Screen.Width * Screen.Height * density * density, PageSide * PageSide / 2);
        if (density == Screen.Density && texels <= BudgetInScreens * screenTexels)
            return;
        foreach (var texture in Textures)
            texture.Destroy();
        Textures.Clear();
        Shelves.Clear();
        (page, texels, density) = (null, 0, Screen.Density);
        Generation++;
    }

    private sealed record Shelf(Texture Page, uint[] Texels, int Y, int Height)
    {
        public int Used { get; set; }
    }

    // Each drawing writes only its own texels of a page, with their gutter, so several can be rasterised at once. One
    // without a page has a texture of its own, which takes its picture once all are drawn.
    private sealed record Drawing(
        Texture Texture,
        uint[]? Page,
        int X,
        int Y,
        int Width,
        int Height,
        Action<SKCanvas> Draw
    )
    {
        public uint[]? Picture { get; set; }

        public void Show()
        {
            if (Page is null)
                Texture.Replace(Width, Height, Picture!);
            else
                Texture.MarkChanged(new Rect(X - 1, Y - 1, Width + 2, Height + 2));
        }
    }
}
