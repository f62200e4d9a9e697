/*
 * Changes one component at a time by way of the private Hsv record: Of takes the colour apart, a
 * copy gets the new component, and ToColor puts it together again. The Add methods clamp their sum
 * and pass it to the matching Set method, which does not clamp. InvertColour works on the channels
 * directly.
 */
namespace Marnook.Utils;

/// <summary>Opaque variations of a colour. Hue, saturation and value each run from 0 to 1.</summary>
public static class ColourExtensions
{
    public static Color InvertColour(this Color color) => new(1 - color.R, 1 - color.G, 1 - color.B);

    public static Color SetHue(this Color rgbColor, float hue) => (Hsv.Of(rgbColor) with { H = hue }).ToColor();

    public static Color SetSaturation(this Color rgbColor, float sat) => (Hsv.Of(rgbColor) with { S = sat }).ToColor();

    public static Color SetValue(this Color rgbColor, float val) => (Hsv.Of(rgbColor) with { V = val }).ToColor();

    /// <summary>The hue stops at either end rather than going round.</summary>
    public static Color AddHue(this Color rgbColor, float addedHue) =>
        rgbColor.SetHue(Scalar.Clamp01(Hsv.Of(rgbColor).H + addedHue));

    public static Color AddSaturation(this Color rgbColor, float addedSat) =>
        rgbColor.SetSaturation(Scalar.Clamp01(Hsv.Of(rgbColor).S + addedSat));

    public static Color AddValue(this Color rgbColor, float addedVal) =>
        rgbColor.SetValue(Scalar.Clamp01(Hsv.Of(rgbColor).V + addedVal));

    private readonly record struct Hsv(float H, float S, float V)
    {
        public static Hsv Of(Color color)
        {
            var (r, g, b, _) = color;
            var max = MathF.Max(r, MathF.Max(g, b));
            var range = max - MathF.Min(r, MathF.Min(g, b));
            // A grey has no hue, and the divisions below would be by zero.
            if (range == 0)
                return new Hsv(0, 0, max);
            var sixths =
                max == r ? (g - b) / range
                : max == g ? 2 + (b - r) / range
                : 4 + (r - g) / range;
            // Reds with more blue than green come out negative and wrap: (1, 0, 0.5) gives -0.5
            // sixths, a hue of about 0.917.
            return new Hsv(Scalar.Wrap(sixths / 6, 1), range / max, max);
        }

        public Color ToColor() => new(Channel(5), Channel(3), Channel(1));

        private float Channel(int offset)
        {
            var sixths = Scalar.Wrap(offset + H * 6, 6);
            // At hue 0 with S and V at 1, offsets 5, 3 and 1 give 1, 0 and 0, which is red.
            return V * (1 - S * Scalar.Clamp01(MathF.Min(sixths, 4 - sixths)));
        }
    }
}
