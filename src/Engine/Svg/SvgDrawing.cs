using System.Xml.Linq;
using SkiaSharp;

namespace Engine.Svg;

/// <summary>
/// A picture in a subset of SVG: paths, rectangles, circles and ellipses; groups, transforms and clip paths; flat
/// colours, variables and linear gradients; and <c>use</c>, which may refer to another file. Lines are always round.
/// </summary>
public sealed class SvgDrawing
{
    private readonly XElement root;
    private readonly SKRect viewBox;

    /// <summary>Reads a file.</summary>
    public SvgDrawing(string path)
    {
        root = SvgFiles.Load(path);
        var box = SvgShapes.Numbers(root.Text("viewBox"));
        viewBox =
            box.Length == 4
                ? SKRect.Create(box[0], box[1], box[2], box[3])
                : throw new ContentException($"The drawing {path} has no viewBox.");
    }

    /// <summary>The line colour that the whole drawing declares, if any.</summary>
    public SKColor? LineColor => SKColor.TryParse(root.Text("stroke"), out var color) ? color : null;

    /// <summary>Draws it as large as fits an area, with a colour for whatever is painted in "currentColor".</summary>
    public void Draw(SKCanvas canvas, SKRect area, SKColor currentColor) =>
        Draw(area, new SvgPainter(canvas, null), currentColor);

    /// <summary>Draws its shape in one colour, grown all round by a share of its width.</summary>
    public void DrawSilhouette(SKCanvas canvas, SKRect area, SKColor color, float growth) =>
        Draw(area, new SvgPainter(canvas, (color, growth * viewBox.Width)), color);

    private void Draw(SKRect area, SvgPainter painter, SKColor currentColor)
    {
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        painter.Canvas.Translate(area.MidX, area.MidY);
        painter.Canvas.Scale(MathF.Min(area.Width / viewBox.Width, area.Height / viewBox.Height));
        painter.Canvas.Translate(-viewBox.MidX, -viewBox.MidY);
        painter.Draw(root, new SvgStyle(currentColor));
    }
}
