/*
 * Draws an element tree recursively: each call works out the style, applies transform and clip,
 * then paints a shape or descends into a group or reference. SvgShapes supplies the geometry and
 * SvgFiles the referenced elements. With a silhouette set, shapes are painted in its one colour
 * with a widened outline instead of their own fill and stroke.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Engine.Svg;

/// <summary>Walks SVG elements and draws them, either as they are or as a grown silhouette.</summary>
internal sealed class SvgPainter(SKCanvas canvas, (SKColor Color, float Growth)? silhouette)
{
    public SKCanvas Canvas => canvas;

    public void Draw(XElement element, SvgStyle inherited)
    {
        var style = inherited.Within(element);
        using var restore = new SKAutoCanvasRestore(canvas);
        // The transform precedes the clip, so the clip is measured in this element's own
        // coordinates. The restore above undoes both on return, which keeps them from reaching
        // siblings.
        canvas.Concat(SvgShapes.TransformOf(element));
        if (element.Text("clip-path") is { } clip)
        {
            // Only the first child of the referenced element shapes the clip, and its own
            // transform is not applied.
            using var area = SvgShapes.PathOf(element.Follow(clip).Elements().First());
            canvas.ClipPath(area, antialias: true);
        }

        // An element that is neither a shape, a reference nor a group matches no branch below and
        // draws nothing, nor do its children.
        using var path = SvgShapes.PathOf(element);
        if (path is not null)
            DrawShape(element, path, style);
        else if (element.Name.LocalName == "use")
            Draw(element.Follow(element.Text("href") ?? ""), style);
        else if (element.Name.LocalName is "svg" or "g")
        {
            foreach (var child in element.Elements())
                Draw(child, style);
        }
    }

    private void DrawShape(XElement shape, SKPath path, SvgStyle style)
    {
        var (isFilled, isStroked) = (style.Fill != "none", style.Stroke != "none");
        if (silhouette is var (color, growth))
        {
            // See-through shapes are shading and glints, which add nothing to the outline.
            if (style.Opacity < 1)
                return;
            var kind = isFilled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
            // A stroke is centred on the outline, so half its width lies outside. With a stroke of
            // 4 and a growth of 3 the width is 10, which reaches 5 outwards: the original 2 plus
            // 3.
            var width = (isStroked ? style.StrokeWidth : 0) + 2 * growth;
            Paint(path, new SKPaint { Color = color }, kind, width);
            return;
        }
        // The fill goes first so that the inner half of the line stays visible on top of it.
        if (isFilled)
            Paint(path, style.PaintFor(style.Fill, shape, path.TightBounds), SKPaintStyle.Fill, 0);
        if (isStroked)
        {
            using var dashes = style.Dashes is null
                ? null
                : SKPathEffect.CreateDash(SvgShapes.Numbers(style.Dashes), 0);
            var paint = style.PaintFor(style.Stroke, shape, path.TightBounds);
            paint.PathEffect = dashes;
            Paint(path, paint, SKPaintStyle.Stroke, style.StrokeWidth);
        }
    }

    /// <summary>
    /// Disposes the paint it is given, so each call needs a fresh one.
    /// </summary>
    private void Paint(SKPath path, SKPaint paint, SKPaintStyle kind, float width)
    {
        (paint.IsAntialias, paint.Style, paint.StrokeWidth) = (true, kind, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
        paint.Dispose();
    }
}
