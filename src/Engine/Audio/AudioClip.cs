namespace Engine.Audio;

/// <summary>Recorded sound: 16-bit samples, mono or interleaved stereo.</summary>
public sealed class AudioClip(short[] samples, int channels, int sampleRate)
{
    private const float FullScale = 32768;

    public ReadOnlySpan<short> Samples => samples;

    public int Channels => channels;

    /// <summary>Frames in one second.</summary>
    public int SampleRate => sampleRate;

    /// <summary>The length in frames, a frame being one sample of each channel.</summary>
    public int Frames { get; } = samples.Length / channels;

    public float Seconds => (float)Frames / sampleRate;

    // Left and right at a place between two frames.
    internal Vector2 Read(double position, bool wraps)
    {
        var frame = (int)position;
        var next =
            frame + 1 < Frames ? At(frame + 1)
            : wraps ? At(0)
            : Vector2.Zero;
        return Vector2.Lerp(At(frame), next, (float)(position - frame)) / FullScale;
    }

    private Vector2 At(int frame) => new(samples[frame * channels], samples[frame * channels + channels - 1]);
}
