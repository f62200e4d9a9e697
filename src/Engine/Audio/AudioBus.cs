namespace Engine.Audio;

/// <summary>One fader for many sounds. Muted sounds play on, unheard.</summary>
public sealed class AudioBus
{
    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    internal float Gain => IsMuted ? 0 : Volume;
}
