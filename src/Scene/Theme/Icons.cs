using Engine.Svg;
using SkiaSharp;

namespace Veltrix.Scene.Theme;

/// <summary>Makes sprites of the drawings in content/icons.</summary>
public static class Icons
{
    private const string Folder = "icons";

    // Pieces that other drawings are built of, not icons of their own.
    private const string PiecesFolder = "Pieces/";
    private const float Side = 128;

    // As shares of an icon's side.
    private const float Contour = 0.014f;
    private const float GlyphOutline = 0.075f;
    private const float GlyphDrop = 0.04f;

    private static readonly SKRect Area = new(0, 0, Side, Side);
    private static readonly Dictionary<(string Name, Ramp? Ramp), Sprite> Known = [];

    /// <summary>The name of every icon, such as "Coin" or "Boxes/PolkaBox".</summary>
    public static IEnumerable<string> Names =>
        Directory
            .EnumerateFiles(Assets.PathOf(Folder), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Assets.PathOf(Folder), file), null))
            .Select(name => name.Replace(Path.DirectorySeparatorChar, '/'))
            .Where(name => !name.StartsWith(PiecesFolder))
            .Order(StringComparer.Ordinal);

    extension(Icon icon)
    {
        /// <summary>A drawing as it is; a glyph in plain white, to be tinted.</summary>
        public Sprite Sprite => Named(icon.ToString());

        /// <summary>
        /// The icon on a face of a ramp: a glyph is lettered like the text there, and Off greys a drawing.
        /// </summary>
        public Sprite On(Ramp ramp) => Named(icon.ToString(), ramp);
    }

    /// <summary>Names each icon as the sprite "Icons/" and its name.</summary>
    public static void Register()
    {
        foreach (var name in Names)
            Assets.Register($"Icons/{name}", () => Named(name));
    }

    /// <summary>The icon of a name, plain or as it looks on a ramp.</summary>
    public static Sprite Named(string name, Ramp? ramp = null) =>
        Known.TryGetValue((name, ramp), out var sprite)
            ? sprite
            : Known[(name, ramp)] = new VectorSprite(Side, Side, canvas => Draw(canvas, name, ramp))
            {
                Overhang = Side * GlyphOutline,
            };

    private static void Draw(SKCanvas canvas, string name, Ramp? ramp)
    {
        var drawing = new SvgDrawing(Assets.PathOf($"{Folder}/{name}.svg"));
        if (drawing.LineColor is { } line)
            DrawInColour(canvas, drawing, line, isGreyed: ramp == Ramp.Off);
        else if (ramp is { IsPale: false })
            DrawOutlined(canvas, drawing, Pen.Skia(ramp.Edge));
        else
            drawing.Draw(canvas, Area, Pen.Skia(ramp?.Edge ?? Color.White));
    }

    private static void DrawInColour(SKCanvas canvas, SvgDrawing drawing, SKColor line, bool isGreyed)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (isGreyed)
        {
            using var filter = Greying(Ramp.Off.Edge, Palette.Mist);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
        }
        drawing.DrawSilhouette(canvas, Area, line, Contour);
        drawing.Draw(canvas, Area, line);
    }

    private static void DrawOutlined(SKCanvas canvas, SvgDrawing glyph, SKColor edge)
    {
        glyph.DrawSilhouette(canvas, SKRect.Create(0, Side * GlyphDrop, Side, Side), edge, GlyphOutline);
        glyph.DrawSilhouette(canvas, Area, edge, GlyphOutline);
        glyph.Draw(canvas, Area, SKColors.White);
    }

    // Maps brightness onto the run between two colours.
    private static SKColorFilter Greying(Color dark, Color light)
    {
        return SKColorFilter.CreateColorMatrix([
            .. Channel(dark.R, light.R),
            .. Channel(dark.G, light.G),
            .. Channel(dark.B, light.B),
            0,
            0,
            0,
            1,
            0,
        ]);

        static float[] Channel(float from, float to) =>
            [0.3f * (to - from), 0.59f * (to - from), 0.11f * (to - from), 0, from];
    }
}
