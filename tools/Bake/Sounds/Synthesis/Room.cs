/*
 * Builds each ear's reverberation from the same input: six echo lines run side by side and are
 * summed, then three diffusers in a row smear the sum into a denser tail. The right ear's delays
 * are 37 samples longer, so the two sides differ.
 */
namespace Bake.Sounds;

/// <summary>The reverberation of a small, softly furnished shop, different for each ear.</summary>
public static class Room
{
    private const float RingSeconds = 1.1f;
    private const float Softness = 0.45f;
    private const float Diffusion = 0.6f;
    private const int RightEarOffset = 37;

    // In samples, and prime, so that the echoes never line up.
    private static readonly int[] EchoDelays = [1117, 1277, 1409, 1553, 1693, 1847];
    private static readonly int[] DiffuserDelays = [557, 379, 211];

    /// <summary>Only the room's answer to a sound.</summary>
    public static Stereo Answer(Signal sound)
    {
        // The silence is added first, because the output is only as long as the input and the tail
        // needs somewhere to ring.
        var input = sound.Lasting(sound.Seconds + RingSeconds).HighPass(250);
        return new Stereo(Answer(input, offset: 0), Answer(input, RightEarOffset));
    }

    private static Signal Answer(Signal input, int offset)
    {
        var output = new float[input.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(input.Samples, output, delay + offset);
        foreach (var delay in DiffuserDelays)
            Diffuse(output, delay + offset);
        return new Signal(output) * (1f / EchoDelays.Length);
    }

    private static void AddEchoes(float[] input, float[] output, int delay)
    {
        var line = new float[delay];
        // An echo goes round RingSeconds * Rate / delay times in the ring time, so this gain per
        // round brings it down to 0.001, or -60 dB, whatever the delay.
        var feedback = MathF.Pow(0.001f, delay / (RingSeconds * Signal.Rate));
        var softened = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            // The slot holds what was stored one delay ago, so it must be read before the last
            // line overwrites it through the reference.
            ref var echo = ref line[i % delay];
            output[i] += echo;
            softened = float.Lerp(echo, softened, Softness);
            echo = input[i] + softened * feedback;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            // Feeding back and subtracting the same share leaves the level of every pitch as it
            // was and spreads only its timing.
            var fed = line[i % delay] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - fed * Diffusion;
        }
    }
}
