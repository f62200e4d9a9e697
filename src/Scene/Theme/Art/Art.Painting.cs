using SkiaSharp;

namespace Veltrix.Scene.Theme;

public static partial class Art
{
    /// <summary>A white circle, to be tinted, in the middle of a square.</summary>
    public static Sprite Hoop(float side, float radius, float width) =>
        new VectorSprite(side, side, canvas => Circle(canvas, side / 2, radius, Color.White, width));

    /// <summary>The outline of a brush's reach, which shows on any paint. It is 90% of the sprite across.</summary>
    public static Sprite Reach() =>
        new VectorSprite(
            240,
            240,
            canvas =>
            {
                Circle(canvas, 120, 108, Palette.Ink.WithAlpha(0.45f), width: 15);
                Circle(canvas, 120, 108, Color.White, width: 8);
            }
        );

    /// <summary>A white drop with a crisp edge, to be tinted.</summary>
    public static Sprite Droplet() => new VectorSprite(64, 64, canvas => Circle(canvas, 32, 29, Color.White, width: 0));

    private static void Circle(SKCanvas canvas, float centre, float radius, Color color, float width)
    {
        using var paint = new SKPaint
        {
            Color = Pen.Skia(color),
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = width,
        };
        canvas.DrawCircle(centre, centre, radius, paint);
    }
}
