namespace Engine;

/// <summary>The game's one source of randomness, seeded so that a run can be repeated.</summary>
public static class Rng
{
    /// <summary>The generator behind every draw.</summary>
    public static Random Source { get; private set; } = new();

    /// <summary>Restarts the sequence.</summary>
    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>A number between two ends.</summary>
    public static float Between(float min, float max) => min + Source.NextSingle() * (max - min);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Source.Next(count);

    /// <summary>One item of a list that is not empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
