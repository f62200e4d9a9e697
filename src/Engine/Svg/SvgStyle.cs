/*
 * Carries the inherited paint settings of an SVG tree as an immutable value and turns them into
 * Skia paints. Within derives an element's style from its parent's, so what one element sets never
 * reaches its siblings. PaintFor then resolves a fill or stroke string: a url( reference goes to
 * Gradient, anything else to ColorOf, which also reads the gradient's stops.
 */
using System.Collections.Immutable;
using System.Xml.Linq;
using SkiaSharp;

namespace Engine.Svg;

/// <summary>What an SVG element inherits: how to fill it, how to stroke it, and the colour variables.</summary>
internal sealed record SvgStyle(SKColor CurrentColor)
{
    public string Fill { get; private init; } = "#000";
    public string Stroke { get; private init; } = "none";
    public float StrokeWidth { get; private init; } = 1;
    public string? Dashes { get; private init; }
    public float Opacity { get; private init; } = 1;
    private ImmutableDictionary<string, string> Variables { get; init; } = [];

    /// <summary>
    /// Opacity multiplies where the paint settings replace: 0.5 inside 0.5 gives 0.25.
    /// </summary>
    public SvgStyle Within(XElement element) =>
        this with
        {
            Fill = element.Text("fill") ?? Fill,
            Stroke = element.Text("stroke") ?? Stroke,
            StrokeWidth = element.Number("stroke-width", StrokeWidth),
            Dashes = element.Text("stroke-dasharray") ?? Dashes,
            Opacity = Opacity * element.Number("opacity", 1),
            Variables = Variables.SetItems(Declarations(element.Text("style") ?? "")),
        };

    /// <summary>A paint for the value of a fill or a stroke; a gradient spans the shape's bounds.</summary>
    public SKPaint PaintFor(string value, XElement shape, SKRect bounds)
    {
        var isGradient = value.StartsWith("url(");
        using var gradient = isGradient ? Gradient(shape.Follow(value), bounds) : null;
        // The shader supplies a gradient's colours; white only lends its full alpha, which Opacity
        // then scales.
        var color = isGradient ? SKColors.White : ColorOf(value);
        return new SKPaint { Color = color.WithAlpha((byte)(color.Alpha * Opacity)), Shader = gradient };
    }

    /// <summary>
    /// Coordinates are fractions of the bounds: x 0.5 with left 10 and width 40 lands at 30.
    /// </summary>
    private SKShader Gradient(XElement gradient, SKRect bounds) =>
        SKShader.CreateLinearGradient(
            new SKPoint(gradient.Number("x1"), gradient.Number("y1")),
            new SKPoint(gradient.Number("x2", 1), gradient.Number("y2")),
            [.. gradient.Elements().Select(stop => ColorOf(stop.Text("stop-color") ?? "#000"))],
            [.. gradient.Elements().Select(stop => stop.Number("offset"))],
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top)
        );

    /// <summary>
    /// A value that is no variable stands for itself. "none" is not a colour and throws, so callers
    /// must skip it first.
    /// </summary>
    private SKColor ColorOf(string value) =>
        value == "currentColor" ? CurrentColor
        : SKColor.TryParse(Variables.GetValueOrDefault(value, value), out var color) ? color
        : throw new ContentException($"A drawing uses the colour \"{value}\", which cannot be read.");

    /// <summary>
    /// Keys hold the whole reference: "--a: #f00" is stored under "var(--a)", so ColorOf needs no
    /// parsing. Pieces without exactly one colon, such as the blank after a last semicolon, are
    /// dropped.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Declarations(string style) =>
        from declaration in style.Split(';')
        select declaration.Split(':', StringSplitOptions.TrimEntries) into parts
        where parts.Length == 2
        select KeyValuePair.Create($"var({parts[0]})", parts[1]);
}
