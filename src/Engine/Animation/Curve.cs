namespace Engine.Animation;

/// <summary>A value over time, given by keys in rising order of time and held level outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The pace between two neighbouring keys.</summary>
    public Ease Ease { get; init; } = Ease.Linear;

    /// <summary>The time of the last key; 0 without keys.</summary>
    public float EndTime => keys is [.., var last] ? last.Time : 0;

    /// <summary>The curve from (0, 0) to (1, 1).</summary>
    public static Curve Of(Ease ease) => new((0, 0), (1, 1)) { Ease = ease };

    /// <summary>The value at a time; 0 without keys.</summary>
    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Ease.At(Scalar.Fraction(from.Time, to.Time, time)));
        }
        return keys is [.., var last] ? last.Value : 0;
    }
}
