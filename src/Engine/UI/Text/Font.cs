using System.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>One shape of a font; its advance is a fraction of the type size.</summary>
internal readonly record struct Glyph(Font Font, ushort Id, float Advance);

/// <summary>A rasterised glyph and where it lies around the pen, in texels with y up.</summary>
internal readonly record struct GlyphPicture(AtlasEntry Entry, Rect Bounds);

/// <summary>One font file. It measures glyphs, and rasterises those that get drawn.</summary>
internal sealed class Font
{
    private const float Em = 1000;

    private readonly SKFont font;
    private readonly Dictionary<Rune, Glyph> glyphs = [];
    private readonly Dictionary<(ushort Id, float Size, float Stroke, float Shift), GlyphPicture> pictures = [];
    private int generation;

    public Font(string file)
    {
        var typeface =
            SKTypeface.FromFile(Assets.PathOf(Path.Combine("fonts", file)))
            ?? throw new ContentException($"The font {file} is missing or faulty.");
        font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    /// <summary>The advance of its widest digit.</summary>
    public float DigitWidth => field > 0 ? field : field = "0123456789".Max(digit => GlyphOf(new Rune(digit)).Advance);

    public Glyph GlyphOf(Rune character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;
        var id = font.GetGlyph(character.Value);
        return glyphs[character] = new Glyph(this, id, font.MeasureText([id]) / Em);
    }

    /// <summary>A glyph in white at a size, thickened by a stroke and shifted right by part of a texel.</summary>
    public GlyphPicture PictureOf(ushort id, float size, float stroke, float shift)
    {
        if (generation != Atlas.Generation)
            pictures.Clear();
        generation = Atlas.Generation;
        var key = (id, size, stroke, shift);
        return pictures.TryGetValue(key, out var known) ? known : pictures[key] = Rasterise(id, size, stroke, shift);
    }

    private GlyphPicture Rasterise(ushort id, float size, float stroke, float shift)
    {
        // The path is the drawing's, which the atlas may rasterise later on another core.
        var path = font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
        {
            path?.Dispose();
            return default;
        }
        var scale = size / Em;
        var place = SKMatrix.CreateScaleTranslation(scale, scale, shift, 0);
        var margin = stroke / 2 + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(place.MapRect(path.Bounds), margin, margin), outwards: true);
        return new GlyphPicture(
            Atlas.Add(box.Width, box.Height, Paint),
            new Rect(box.Left, -box.Bottom, box.Width, box.Height)
        );

        void Paint(SKCanvas canvas)
        {
            using var owned = path;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Concat(place);
            canvas.DrawPath(path, paint);
            if (stroke <= 0)
                return;
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, stroke / scale, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
    }
}
