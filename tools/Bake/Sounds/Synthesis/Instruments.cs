using static Bake.Sounds.Waves;

namespace Bake.Sounds;

/// <summary>The toy orchestra that plays both the effects and the music. Each takes a pitch in hertz.</summary>
public static class Instruments
{
    public static Signal Marimba(float hertz) =>
        Ring(hertz, attack: 0.002f, (1, 1, 0.65f), (4, 0.22f, 0.16f), (9.2f, 0.04f, 0.05f));

    /// <summary>A marimba bar with a finger on it.</summary>
    public static Signal Woodblock(float hertz) =>
        Ring(hertz, attack: 0.0015f, (1, 1, 0.15f), (2.7f, 0.25f, 0.06f), (4.9f, 0.08f, 0.03f));

    public static Signal Kalimba(float hertz) =>
        Ring(hertz, attack: 0.003f, (1, 1, 1.3f), (2, 0.16f, 0.7f), (3, 0.05f, 0.35f), (6.27f, 0.09f, 0.09f));

    /// <summary>A celesta; its second mode, slightly off the first, makes it shimmer.</summary>
    public static Signal Bell(float hertz) =>
        Ring(hertz, attack: 0.002f, (1, 0.8f, 1.5f), (1.003f, 0.2f, 1.5f), (2, 0.2f, 0.8f), (4.01f, 0.08f, 0.3f));

    public static Signal Ukulele(float hertz) =>
        Ring(
            hertz,
            attack: 0.003f,
            [.. Enumerable.Range(1, 8).Select(n => (n, MathF.Pow(n, -1.3f), 0.7f / MathF.Sqrt(n)))]
        );

    /// <summary>A mellow electric piano, held for some seconds.</summary>
    public static Signal Keys(float hertz, float seconds) =>
        Ring(hertz, attack: 0.012f, (1, 1, 6), (2, 0.3f, 3), (3, 0.09f, 1.6f), (4, 0.03f, 0.8f)).Damped(seconds);

    /// <summary>A round plucked bass, with enough overtones to be heard on a laptop.</summary>
    public static Signal Bass(float hertz, float seconds) =>
        Ring(hertz, attack: 0.008f, (1, 1, 2.4f), (2, 0.55f, 1.4f), (3, 0.22f, 0.8f), (4, 0.09f, 0.4f)).Damped(seconds);

    /// <summary>A breathy whistle that scoops up to its note and then starts to waver.</summary>
    public static Signal Ocarina(float hertz, float seconds)
    {
        var length = seconds + 0.06f;
        var tone = Sine(length, Pitch) + Sine(length, time => 2 * Pitch(time)) * 0.1f;
        var breath = Noise(length).BandPass(hertz, sharpness: 6) * 0.25f;
        return (tone + breath).Shaped(time => 1 / (1 + time / 2)).Faded(attack: 0.05f, release: 0.12f);

        float Pitch(float time)
        {
            var scoop = 0.025f * MathF.Exp(-time / 0.025f);
            var waver = 0.005f * Scalar.SmoothStep(0.15f, 0.5f, time) * MathF.Sin(MathF.Tau * 5.2f * time);
            return hertz * (1 - scoop + waver);
        }
    }

    private static Signal Damped(this Signal note, float seconds) =>
        note.Lasting(seconds + 0.08f).Faded(attack: 0.001f, release: 0.12f);
}
