/*
 * Draws shapes straight onto a canvas that it borrows and doesn't dispose of. Each stroke turns
 * its shape into a path, paints it and releases the path and paint, so later calls cover earlier
 * ones and a shadow has to come before the shape that casts it. Blur puts the canvas state back
 * itself, while Clip leaves it changed until its result is disposed.
 */
using SkiaSharp;

namespace Veltrix.Scene.Theme;

/// <summary>The few strokes that all of the theme's art is made of.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    private const float StitchWidth = 4;
    private const float StitchLength = 16;
    private const float StitchPitch = 31;

    public SKCanvas Canvas => canvas;

    public static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// The gradient runs from the top of the path's own bounds and reaches the bottom colour at the
    /// share End of its height. Clamping holds that colour below: with End 0.3, a shape 200 high
    /// changes over its first 60.
    /// </summary>
    public void Fill(Shape shape, Shade shade)
    {
        using var path = shape.ToPath();
        var area = path.TightBounds;
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top),
            new SKPoint(0, area.Top + area.Height * shade.End),
            [Skia(shade.Top), Skia(shade.Bottom)],
            SKShaderTileMode.Clamp
        );
        // Under a shader only the paint's alpha counts, so opaque white leaves the gradient's
        // colours as they are.
        using var paint = PaintOf(shade.Top == shade.Bottom ? shade.Top : Color.White);
        paint.Shader = shade.Top == shade.Bottom ? null : gradient;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills a shape with a colour that fades out from its middle.</summary>
    public void Glow(Shape shape, SKPoint centre, float radius, Color color)
    {
        using var path = shape.ToPath();
        using var paint = PaintOf(Color.White);
        using var gradient = SKShader.CreateRadialGradient(
            centre,
            radius,
            [Skia(color), Skia(color.WithAlpha(color.A * 0.4f)), Skia(color.WithAlpha(0))],
            SKShaderTileMode.Clamp
        );
        paint.Shader = gradient;
        canvas.DrawPath(path, paint);
    }

    public void Line(Shape shape, Color color, float width)
    {
        using var path = shape.ToPath();
        using var paint = PaintOf(color, width);
        canvas.DrawPath(path, paint);
    }

    public void Outlined(Shape shape, Shade shade, Color edge, float width = Sizes.Outline)
    {
        Fill(shape, shade);
        Line(shape, edge, width);
    }

    /// <summary>Sews along a shape, with a whole number of stitches so that the seam closes evenly.</summary>
    public void Stitch(Shape shape, Color thread)
    {
        using var path = shape.ToPath();
        using var measure = new SKPathMeasure(path);
        // A length of 1000 gives round(32.26) = 32 stitches, so the pitch is 31.25: a dash of 16
        // and a gap of 15.25. The inner Max avoids dividing by zero on a very short path, and the
        // outer one below keeps the gap positive.
        var pitch = measure.Length / MathF.Max(1, MathF.Round(measure.Length / StitchPitch));
        using var dashes = SKPathEffect.CreateDash([StitchLength, MathF.Max(1, pitch - StitchLength)], 0);
        using var paint = PaintOf(thread, StitchWidth);
        paint.PathEffect = dashes;
        canvas.DrawPath(path, paint);
    }

    public void Shadow(Shape shape, float drop = 10, float blur = 9) => Blur(shape, Palette.Shadow, blur, drop);

    public void Blur(Shape shape, Color color, float blur, float drop = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = shape.ToPath();
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = PaintOf(color);
        paint.MaskFilter = filter;
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws an outline, a lip and a face, and returns the face.</summary>
    public Box Slab(Box box, Color edge, float outline, Color lipColor, float lip, Shade face)
    {
        // With outline 6 and lip 12, a box from 0 to 100 has its face from 6 to 82 and shows the
        // lip from 82 to 94. The lip's fill starts half a lip down, at 12, which keeps its top
        // edge behind the face.
        var inside = box.Inset(outline);
        Fill(box, edge);
        Fill(inside.Cut(top: lip / 2), lipColor);
        Fill(inside.Cut(bottom: lip), face);
        return inside.Cut(bottom: lip);
    }

    /// <summary>Keeps what is drawn inside a shape until the result is disposed.</summary>
    public IDisposable Clip(Shape shape)
    {
        // Saves the state before clipping, so that disposing lifts this clip only.
        var restore = new SKAutoCanvasRestore(canvas);
        using var path = shape.ToPath();
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    /// <summary>
    /// A width of 0 fills the path instead of stroking it. Round caps add half the width to each
    /// end of a dash.
    /// </summary>
    private static SKPaint PaintOf(Color color, float lineWidth = 0) =>
        new()
        {
            Color = Skia(color),
            IsAntialias = true,
            IsStroke = lineWidth > 0,
            StrokeWidth = lineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
