namespace Engine.Audio;

/// <summary>Rounds off the peaks of a mix that is too loud, and leaves everything below the knee as it is.</summary>
internal static class Limiter
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.98f - Knee;

    public static void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
        }
    }
}
