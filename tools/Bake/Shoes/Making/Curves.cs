namespace Bake.Shoes;

/// <summary>Small functions for shaping an edge along the shoe.</summary>
public static class Curves
{
    /// <summary>A bell of height 1.</summary>
    public static float Bump(float center, float width, float x) =>
        MathF.Exp(-(x - center) * (x - center) / (width * width));

    /// <summary>Eases from 0 at one x to 1 at another.</summary>
    public static float Step(float from, float to, float x) => Scalar.SmoothStep(from, to, x);
}
