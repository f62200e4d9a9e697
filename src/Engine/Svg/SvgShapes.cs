/*
 * Reads SVG attributes into Skia geometry: PathOf builds outlines, TransformOf builds matrices,
 * and both lean on the attribute helpers of SvgFiles. Unreadable path data or an unknown transform
 * throws ContentException, while an element that is not a shape merely gives null.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Engine.Svg;

/// <summary>Turns the geometry of SVG elements into paths and matrices.</summary>
internal static class SvgShapes
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>
    /// "10,20 30" gives 10, 20, 30, and null gives an empty array. The invariant culture keeps the
    /// decimal point working under any system language.
    /// </summary>
    public static float[] Numbers(string? list) =>
        Array.ConvertAll(list?.Split([' ', ','], Tidy) ?? [], text => float.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>The outline of a shape; null for any other element.</summary>
    public static SKPath? PathOf(XElement shape)
    {
        if (shape.Name.LocalName == "path")
            return SKPath.ParseSvgPathData(shape.Text("d"))
                ?? throw new ContentException($"The path \"{shape.Text("d")}\" cannot be read.");

        using var builder = new SKPathBuilder();
        // Radii fall back in a chain: a circle's r serves as rx, and rx as ry. A rect with only rx
        // gets equal corner radii, and with neither gets square corners.
        var (x, y, rx) = (shape.Number("cx"), shape.Number("cy"), shape.Number("rx", shape.Number("r")));
        var ry = shape.Number("ry", rx);
        if (shape.Name.LocalName is "circle" or "ellipse")
            builder.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        else if (shape.Name.LocalName == "rect")
            builder.AddRoundRect(BoxOf(shape), rx, ry);
        else
            return null;
        // The caller owns the returned path and must dispose it.
        return builder.Detach();
    }

    /// <summary>
    /// Steps apply to a point from last to first, as SVG requires. "translate(10 20) scale(2)"
    /// takes (1, 1) to (2, 2) and then to (12, 22). Without the attribute the result is the
    /// identity.
    /// </summary>
    public static SKMatrix TransformOf(XElement element) =>
        (element.Text("transform")?.Split(')', Tidy) ?? [])
            .Select(step => step.Split('(', Tidy))
            .Aggregate(SKMatrix.Identity, (matrix, step) => matrix.PreConcat(Step(step[0], Numbers(step[1]))));

    private static SKRect BoxOf(XElement rect) =>
        SKRect.Create(rect.Number("x"), rect.Number("y"), rect.Number("width"), rect.Number("height"));

    /// <summary>
    /// A single scale value is both first and last, so it serves both axes. SVG lists a matrix by
    /// columns but SKMatrix takes rows, hence the order a, c, x, b, d, y.
    /// </summary>
    private static SKMatrix Step(string name, float[] values) =>
        (name, values) switch
        {
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [_, ..]) => SKMatrix.CreateScale(values[0], values[^1]),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
            _ => throw new ContentException($"A drawing uses the transform \"{name}\", which cannot be read."),
        };
}
