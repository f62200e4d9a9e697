using Engine.Audio;

namespace Tests.Support;

/// <summary>Stands in for the sound device.</summary>
public static class Hearing
{
    private const int BlockSamples = 1024;

    /// <summary>A clip of one unchanging level, at half the mixer's rate.</summary>
    public static AudioClip Constant(float seconds, float level = 0.5f)
    {
        const int Rate = Mixer.SampleRate / 2;
        return new([.. Enumerable.Repeat((short)(level * short.MaxValue), (int)(seconds * Rate))], channels: 1, Rate);
    }

    /// <summary>Takes the next seconds of sound from the mixer, in blocks as a device would.</summary>
    public static (float[] Left, float[] Right) Pull(float seconds)
    {
        var samples = new float[2 * (int)MathF.Round(seconds * Mixer.SampleRate)];
        for (var start = 0; start < samples.Length; start += BlockSamples)
            Mixer.Fill(samples.AsSpan(start, Math.Min(BlockSamples, samples.Length - start)));
        return ([.. samples.Where((_, i) => i % 2 == 0)], [.. samples.Where((_, i) => i % 2 == 1)]);
    }
}
