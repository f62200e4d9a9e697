namespace Engine.Audio;

/// <summary>A sound that the game plays by name: register it under that name with <see cref="Assets"/>.</summary>
/// <param name="variations">Played in turn, from the first again after a rest, so they can climb a scale.</param>
public sealed class SoundGroup(params IReadOnlyList<AudioClip> variations)
{
    private const float RestSeconds = 4;

    private int turn;
    private double lastPlayed;

    public IReadOnlyList<AudioClip> Variations => variations;

    /// <summary>The name of its bus, if it has one.</summary>
    public string? Bus { get; init; }

    /// <summary>How far the pitch strays either way, as a share: 0.06 is about a semitone.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Whether it repeats until it is stopped.</summary>
    public bool Loops { get; init; }

    internal Voice CreateVoice(float? pitch, float delay) =>
        new(NextVariation(), Bus is null ? null : Mixer.Bus(Bus), delay)
        {
            Group = this,
            Loops = Loops,
            Pitch = pitch ?? 1 + Rng.Between(-PitchSpread, PitchSpread),
        };

    private AudioClip NextVariation()
    {
        if (Clock.RealTime - lastPlayed > RestSeconds)
            turn = 0;
        lastPlayed = Clock.RealTime;
        return variations[turn++ % variations.Count];
    }
}
