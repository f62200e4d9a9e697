namespace Bake.Sounds;

/// <summary>The raw material: tones and noise.</summary>
public static class Waves
{
    // Anything higher is only harsh, and would fold back when the mixer raises the pitch.
    private const float HighestOvertone = 9000;

    /// <summary>A sine whose pitch is a function of time.</summary>
    public static Signal Sine(float seconds, Func<float, float> hertzAt)
    {
        var phase = 0.0;
        return Signal.Of(seconds, time => (float)Math.Sin(phase += Math.Tau * hertzAt(time) / Signal.Rate));
    }

    /// <summary>A sine that slides from one pitch to another.</summary>
    public static Signal Glide(float seconds, float from, float to) => Sine(seconds, Slide(from, to, seconds));

    /// <summary>A pitch that moves evenly, by ear, for some seconds and then stays.</summary>
    public static Func<float, float> Slide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1));

    /// <summary>White noise, the same for the same length and seed.</summary>
    public static Signal Noise(float seconds, int seed = 0)
    {
        var random = new Random(seed + Signal.SamplesIn(seconds));
        return Signal.Of(seconds, _ => 2 * random.NextSingle() - 1);
    }

    /// <summary>Something struck or plucked, as modes of vibration that each fade by 60 dB in their own time.</summary>
    public static Signal Ring(float hertz, float attack, params (float Ratio, float Gain, float Seconds)[] modes)
    {
        var samples = new float[Signal.SamplesIn(modes.Max(mode => mode.Seconds))];
        foreach (var (ratio, gain, seconds) in modes.Where(mode => mode.Ratio * hertz < HighestOvertone))
        {
            var length = Signal.SamplesIn(seconds);
            var turn = Complex.FromPolarCoordinates(
                Math.Pow(0.001, 1.0 / length),
                Math.Tau * hertz * ratio / Signal.Rate
            );
            Complex state = gain;
            for (var i = 0; i < length; i++, state *= turn)
                samples[i] += (float)state.Imaginary * MathF.Min(8f * (length - i) / length, 1);
        }
        return new Signal(samples).Faded(attack, attack);
    }
}
