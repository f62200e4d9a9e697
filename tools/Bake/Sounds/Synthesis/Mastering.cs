using Engine.Audio;

namespace Bake.Sounds;

/// <summary>The last steps of every sound: tidy ends, a set loudness, 16 bits.</summary>
public static class Mastering
{
    private const float Ceiling = 0.7f;

    // About as long as the ear takes to sum up a short sound.
    private const float LoudnessWindow = 0.1f;

    // The ear makes little of what lies below the first pitch, and hears about 4 dB more above the second.
    private const float BassHertz = 150;
    private const float PresenceHertz = 2000;
    private const float PresenceBoost = 1.5f;
    private const float InaudibleShareOfPeak = 0.003f;

    /// <summary>Finishes a sound that plays once: rumble and fizz are taken off, and it ends in silence.</summary>
    public static AudioClip OneShot(Stereo sound, float decibels)
    {
        var seconds = AudibleSeconds(sound.Left);
        var tidied = sound.Each(side => side.HighPass(45).LowPass(9000).Lasting(seconds).Faded(0.001f, seconds / 6));
        return Level(tidied, decibels);
    }

    /// <summary>Finishes a sound that repeats every so many seconds.</summary>
    public static AudioClip Loop(Stereo sound, float seconds, float decibels) =>
        Level(sound.Each(side => side.Wrapped(seconds)), decibels);

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float Loudness(Signal sound)
    {
        var (body, presence) = (sound.HighPass(BassHertz).Samples, sound.HighPass(PresenceHertz).Samples);
        var window = Signal.SamplesIn(LoudnessWindow);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < sound.Length; i++)
        {
            energy += PowerAt(i) - (i < window ? 0 : PowerAt(i - window));
            most = Math.Max(most, energy);
        }
        return 10 * (float)Math.Log10(most / window);

        double PowerAt(int i) => body[i] * body[i] + PresenceBoost * presence[i] * presence[i];
    }

    private static AudioClip Level(Stereo sound, float decibels)
    {
        var (left, right) = sound;
        var wanted = MathF.Pow(10, (decibels - Loudness((left + right) * 0.5f)) / 20);
        var gain = short.MaxValue * MathF.Min(wanted, Ceiling / MathF.Max(Peak(left), Peak(right)));
        var samples = new short[2 * left.Length];
        for (var i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(left.Samples[i] * gain);
            samples[2 * i + 1] = (short)MathF.Round(right.Samples[i] * gain);
        }
        return new AudioClip(samples, channels: 2, Signal.Rate);
    }

    private static float Peak(Signal sound) => sound.Samples.Max(MathF.Abs);

    private static float AudibleSeconds(Signal sound)
    {
        var floor = Peak(sound) * InaudibleShareOfPeak;
        return (float)Array.FindLastIndex(sound.Samples, sample => MathF.Abs(sample) > floor) / Signal.Rate;
    }
}
