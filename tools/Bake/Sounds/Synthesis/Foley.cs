using static Bake.Sounds.Waves;

namespace Bake.Sounds;

/// <summary>The noises of things: bubbles, cardboard, cloth, coins and glitter.</summary>
public static class Foley
{
    private static readonly float[] GlitterPitches = [.. "G6 A6 C7 D7 E7 G7".Split(' ').Select(Notes.Hertz)];

    /// <summary>A bubble, which bends from one pitch to another as it bursts.</summary>
    public static Signal Pop(float from, float to, float seconds = 0.16f) =>
        Sine(seconds, Slide(from, to, seconds / 4)).Struck(attack: 0.004f);

    /// <summary>A knuckle on a cardboard box.</summary>
    public static Signal Knock(float hertz) =>
        Ring(hertz, attack: 0.002f, (1, 1, 0.16f), (1.6f, 0.6f, 0.12f), (2.3f, 0.45f, 0.08f), (3.9f, 0.2f, 0.05f))
        + Noise(0.07f).BandPass(5 * hertz, sharpness: 0.9f).Struck() * 1.2f;

    /// <summary>Something soft and heavy that lands.</summary>
    public static Signal Thump(float hertz) => Pop(2 * hertz, hertz, seconds: 0.26f);

    /// <summary>Moving air, brightening or darkening as it passes.</summary>
    public static Signal Swish(float seconds, float from, float to) =>
        Noise(seconds).BandPass(Slide(from, to, seconds), sharpness: 2).LowPass(5000).Faded(seconds / 2, seconds / 2)
        * 2;

    /// <summary>One shake of a small rattle.</summary>
    public static Signal Shake(int seed) =>
        Noise(0.13f, seed).BandPass(5200, sharpness: 1.6f).LowPass(8000).Struck(attack: 0.016f);

    /// <summary>Tissue paper, or confetti in the air.</summary>
    public static Signal Rustle(float seconds) =>
        Scatter(
            seconds,
            count: (int)(70 * seconds),
            random =>
                Noise(0.035f, random.Next(1000)).BandPass(1800 + random.Next(2600), sharpness: 2.5f).Struck(0.003f)
        );

    public static Signal Coin(float hertz) =>
        Ring(hertz, attack: 0.001f, (1, 1, 0.24f), (2.01f, 0.25f, 0.12f), (2.76f, 0.15f, 0.08f));

    /// <summary>A shower of tiny bells.</summary>
    public static Signal Glitter(float seconds) =>
        Scatter(
            seconds,
            count: (int)(18 * seconds),
            random => Coin(GlitterPitches[random.Next(GlitterPitches.Length)])
        );

    /// <summary>Grains at loosely even times, which fade towards the end.</summary>
    public static Signal Scatter(float seconds, int count, Func<Random, Signal> grain)
    {
        var random = new Random(count);
        return Signal.Mix(
            Enumerable
                .Range(0, count)
                .Select(index => (index + 0.8f * random.NextSingle()) / count)
                .Select(share => (share * seconds, grain(random) * (1 - 0.85f * share)))
        );
    }
}
