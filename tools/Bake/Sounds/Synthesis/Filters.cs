/*
 * Shapes a signal's tone by one loop, Run, which yields low, band and high outputs together; the
 * public methods differ only in the blend they take and in how frequency and sharpness are given.
 */
namespace Bake.Sounds;

/// <summary>A state-variable filter, whose frequency may move while it runs.</summary>
public static class Filters
{
    private const float Flat = 0.707f;

    extension(Signal signal)
    {
        public Signal LowPass(float hertz) => Run(signal, _ => hertz, Flat, Vector3.UnitX);

        public Signal HighPass(float hertz) => Run(signal, _ => hertz, Flat, Vector3.UnitZ);

        public Signal BandPass(float hertz, float sharpness) => signal.BandPass(_ => hertz, sharpness);

        // At its centre the band output is as many times louder as the sharpness, so dividing by
        // it keeps the peak gain at 1.
        public Signal BandPass(Func<float, float> hertzAt, float sharpness) =>
            Run(signal, hertzAt, sharpness, Vector3.UnitY / sharpness);
    }

    // The blend weighs the low, band and high outputs.
    private static Signal Run(Signal input, Func<float, float> hertzAt, float sharpness, Vector3 blend)
    {
        var output = new float[input.Length];
        double damping = 1 / sharpness;
        var (bandState, lowState) = (0.0, 0.0);
        for (var i = 0; i < output.Length; i++)
        {
            // Worked out anew for each sample, so the frequency can glide. It must stay below half
            // the sample rate, where the tangent runs off to infinity.
            var step = Math.Tan(Math.PI * hertzAt((float)i / Signal.Rate) / Signal.Rate);
            var high = (input.Samples[i] - (damping + step) * bandState - lowState) / (1 + step * (damping + step));
            var band = step * high + bandState;
            var low = step * band + lowState;
            (bandState, lowState) = (band + step * high, low + step * band);
            output[i] = (float)(blend.X * low + blend.Y * band + blend.Z * high);
        }
        return new Signal(output);
    }
}
