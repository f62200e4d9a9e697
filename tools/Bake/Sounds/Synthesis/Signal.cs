using Engine.Audio;

namespace Bake.Sounds;

/// <summary>A stretch of mono sound. Every operation makes a new one; <c>+</c> mixes and <c>*</c> scales.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public float[] Samples => samples;

    public int Length => samples.Length;

    public float Seconds => (float)Length / Rate;

    public static Signal operator +(Signal first, Signal second) => Mix([(0, first), (0, second)]);

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(_ => gain);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, in order.</summary>
    public static Signal Of(float seconds, Func<float, float> valueAt)
    {
        var values = new float[SamplesIn(seconds)];
        for (var i = 0; i < values.Length; i++)
            values[i] = valueAt((float)i / Rate);
        return new Signal(values);
    }

    /// <summary>Lays sounds over each other, each from its own second.</summary>
    public static Signal Mix(IEnumerable<(float Start, Signal Sound)> cues)
    {
        var placed = cues.Select(cue => (Offset: SamplesIn(cue.Start), cue.Sound)).ToList();
        var mixed = new float[placed.Select(cue => cue.Offset + cue.Sound.Length).DefaultIfEmpty().Max()];
        foreach (var (offset, sound) in placed)
        {
            for (var i = 0; i < sound.Length; i++)
                mixed[offset + i] += sound.Samples[i];
        }
        return new Signal(mixed);
    }

    public Signal After(float seconds) => Mix([(seconds, this)]);

    /// <summary>Cut short, or padded with silence, to a length.</summary>
    public Signal Lasting(float seconds)
    {
        var resized = samples.ToArray();
        Array.Resize(ref resized, SamplesIn(seconds));
        return new Signal(resized);
    }

    /// <summary>Scaled by a function of time.</summary>
    public Signal Shaped(Func<float, float> gainAt)
    {
        var shaped = new float[Length];
        for (var i = 0; i < Length; i++)
            shaped[i] = samples[i] * gainAt((float)i / Rate);
        return new Signal(shaped);
    }

    /// <summary>Eased in from silence and out to it, over some seconds each.</summary>
    public Signal Faded(float attack, float release) =>
        Shaped(time => Scalar.SmoothStep(0, attack, time) * Scalar.SmoothStep(0, release, Seconds - time));

    /// <summary>Struck: quickly up, then dying away by 60 dB over its length.</summary>
    public Signal Struck(float attack = 0.002f) =>
        Shaped(time => MathF.Pow(0.001f, time / Seconds)).Faded(attack, Seconds / 8);

    /// <summary>One turn of a loop: what rings on past the end is folded onto the start, leaving no seam.</summary>
    public Signal Wrapped(float seconds)
    {
        var turn = new float[SamplesIn(seconds)];
        for (var i = 0; i < Length; i++)
            turn[i % turn.Length] += samples[i];
        return new Signal(turn);
    }
}
