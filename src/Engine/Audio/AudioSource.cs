namespace Engine.Audio;

/// <summary>Plays one clip, on no bus, for as long as the component runs.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> plays; without one it plays nothing.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    /// <summary>Whether it starts over at the end of the clip.</summary>
    public bool Loops
    {
        get;
        set
        {
            field = value;
            voice?.Loops = value;
        }
    }

    /// <summary>Whether it plays each time it is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float Time => voice is { IsPlaying: true } ? voice.Time : 0;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        voice = Mixer.Start(
            new Voice(Clip, bus: null)
            {
                Volume = Volume,
                Pitch = Pitch,
                Loops = Loops,
            }
        );
    }

    /// <summary>Plays the clip, unless it is playing already.</summary>
    public void KeepPlaying()
    {
        if (!IsPlaying)
            Play();
    }

    /// <summary>Ends the sound.</summary>
    public void Stop() => voice?.Stop();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
