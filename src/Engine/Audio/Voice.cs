namespace Engine.Audio;

/// <summary>One playing of a clip, and the handle for changing it. Once it has ended, changes do nothing.</summary>
public sealed class Voice
{
    // Every change of gain takes up to 15 ms, since a jump would be heard as a click.
    private const float GainStepPerFrame = 1 / (0.015f * Mixer.SampleRate);
    private const float LowestPitch = 0.05f;

    private readonly AudioClip clip;
    private readonly AudioBus? bus;
    private int delayFrames;
    private double position;
    private Vector2? gain;
    private float fade = 1;
    private float fadePerFrame;
    private float pan;
    private bool isFollowedHidden;

    internal Voice(AudioClip clip, AudioBus? bus, float delay = 0)
    {
        (this.clip, this.bus) = (clip, bus);
        IsPlaying = clip.Frames > 0;
        delayFrames = (int)(MathF.Max(delay, 0) * Mixer.SampleRate);
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether it starts over at the end of its clip.</summary>
    public bool Loops { get; set; }

    /// <summary>Whether it has neither ended nor been stopped.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)(position / clip.SampleRate);

    internal SoundGroup? Group { get; init; }

    internal SceneObject? Followed { get; set; }

    internal bool IsSpent => !IsPlaying && gain.GetValueOrDefault() == Vector2.Zero;

    private double Stride => (double)MathF.Max(Pitch, LowestPitch) * clip.SampleRate / Mixer.SampleRate;

    private Vector2 TargetGain
    {
        get
        {
            if (!IsPlaying || isFollowedHidden)
                return Vector2.Zero;
            var level = Scalar.Clamp01(Volume) * (bus?.Gain ?? 1) * fade;
            return level * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
        }
    }

    /// <summary>Ends it.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Lowers it to silence over some seconds, and ends it.</summary>
    public void FadeOut(float seconds) => fadePerFrame = 1 / MathF.Max(seconds * Mixer.SampleRate, 1);

    internal void Follow()
    {
        if (Followed is null)
            return;
        if (Followed.IsDestroyed)
            Stop();
        isFollowedHidden = !Followed.IsLive;
        pan = AudioListener.PanOf(Followed.Position);
    }

    internal void AddTo(Span<Vector2> frames)
    {
        frames = frames[PassDelay(frames.Length)..];
        PassFade(frames.Length);
        if (frames.IsEmpty)
            return;

        var (target, stride, step) = (TargetGain, Stride, new Vector2(GainStepPerFrame));
        // A loop need not begin in silence, so it is faded in; any other clip keeps its attack.
        var current = gain ?? (Loops ? Vector2.Zero : target);
        for (var i = 0; i < frames.Length && position < clip.Frames; i++)
        {
            current += Vector2.Clamp(target - current, -step, step);
            frames[i] += clip.Read(position, Loops) * current;
            Move(stride);
        }
        gain = position < clip.Frames ? current : Vector2.Zero;
    }

    internal void Skip(int frames)
    {
        frames -= PassDelay(frames);
        PassFade(frames);
        Move(frames * Stride);
        gain = Vector2.Zero;
    }

    private int PassDelay(int frames)
    {
        var waited = Math.Min(delayFrames, frames);
        delayFrames -= waited;
        return waited;
    }

    private void PassFade(int frames)
    {
        fade -= fadePerFrame * frames;
        if (fade <= 0)
            Stop();
    }

    private void Move(double distance)
    {
        position += distance;
        if (position < clip.Frames)
            return;
        if (Loops && clip.Frames > 0)
            position %= clip.Frames;
        else
            Stop();
    }
}
