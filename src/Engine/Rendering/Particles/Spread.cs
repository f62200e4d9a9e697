namespace Engine.Rendering;

/// <summary>A range to draw from, written as one number or as <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    /// <summary>A random number within it.</summary>
    public float Draw() => Rng.Between(Min, Max);
}
