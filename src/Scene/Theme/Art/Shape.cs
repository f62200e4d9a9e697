using SkiaSharp;

namespace Veltrix.Scene.Theme;

/// <summary>Something a <see cref="Pen"/> can fill or follow. As everywhere in drawings, y runs downwards.</summary>
internal abstract record Shape
{
    public abstract SKPath ToPath();
}

/// <summary>A shape written as SVG path data.</summary>
internal sealed record Figure(FormattableString Data) : Shape
{
    public override SKPath ToPath() => SKPath.ParseSvgPathData(FormattableString.Invariant(Data));
}

/// <summary>A rectangle with round corners.</summary>
internal sealed record Box(float Left, float Top, float Right, float Bottom, float Radius = 0) : Shape
{
    public float Width => Right - Left;
    public float Height => Bottom - Top;
    public SKRect Rect => new(Left, Top, Right, Bottom);
    public SKPoint Centre => new(Rect.MidX, Rect.MidY);

    public static Box Circle(float x, float y, float radius) =>
        new(x - radius, y - radius, x + radius, y + radius, radius);

    public Box Rounded(float radius) => this with { Radius = radius };

    /// <summary>A smaller box whose corners stay concentric.</summary>
    public Box Inset(float by) => Cut(by, by, by, by).Rounded(MathF.Max(0, Radius - by));

    public Box Cut(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(Left + left, Top + top, Right - right, Bottom - bottom, Radius);

    public Box TopPart(float height) => this with { Bottom = Top + height };

    public override SKPath ToPath()
    {
        var radius = MathF.Min(Radius, MathF.Min(Width, Height) / 2);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(Rect, radius, radius);
        return builder.Detach();
    }
}
