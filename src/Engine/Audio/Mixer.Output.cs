using System.Runtime.InteropServices;

namespace Engine.Audio;

public static partial class Mixer
{
    /// <summary>Frames a second in what <see cref="Fill"/> writes.</summary>
    public const int SampleRate = 48000;

    // When no device has asked for sound for this long, the game's frames move the voices on instead.
    private const float DeviceTimeout = 0.5f;
    private const float BackgroundFadePerFrame = 1 / (0.2f * SampleRate);

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static float secondsSinceFill = DeviceTimeout;
    private static float outputGain = 1;

    /// <summary>How many voices it holds, those still dying away included.</summary>
    public static int VoiceCount => Voices.Count;

    /// <summary>For the device, from any thread: writes the next stretch of sound as interleaved stereo.</summary>
    public static void Fill(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            secondsSinceFill = 0;
            foreach (var voice in Voices)
                voice.AddTo(frames);
            DropSpentVoices();
        }
        Limiter.Apply(samples);
        HushInBackground(frames);
    }

    internal static Voice Start(Voice voice)
    {
        voice.Follow();
        lock (Gate)
            Voices.Add(voice);
        return voice;
    }

    internal static void Advance()
    {
        lock (Gate)
        {
            secondsSinceFill += Clock.RealDelta;
            foreach (var voice in Voices)
            {
                voice.Follow();
                if (secondsSinceFill >= DeviceTimeout)
                    voice.Skip((int)MathF.Round(Clock.RealDelta * SampleRate));
            }
            DropSpentVoices();
        }
        Playlist.Advance();
    }

    private static void DropSpentVoices() => Voices.RemoveAll(static voice => voice.IsSpent);

    private static void HushInBackground(Span<Vector2> frames)
    {
        var target = App.IsPaused ? 0 : 1;
        foreach (ref var frame in frames)
            frame *= outputGain = Scalar.Approach(outputGain, target, BackgroundFadePerFrame);
    }
}
