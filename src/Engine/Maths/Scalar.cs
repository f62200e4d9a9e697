namespace Engine;

/// <summary>Interpolation and angle helpers for single numbers.</summary>
public static class Scalar
{
    /// <summary>Radians in one degree.</summary>
    public const float Degree = MathF.PI / 180;

    /// <summary>Limits a value to 0..1.</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a fraction of the way from one end to the other; the fraction is limited to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Where a value lies between two ends, limited to 0..1; 0 when the ends are equal.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Fraction"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Steps towards a target without passing it.</summary>
    public static float Approach(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>Wraps a value into 0 up to, but not including, <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The same angle in degrees within -180..180.</summary>
    public static float SignedDegrees(float degrees) => Wrap(degrees + 180, 360) - 180;
}
