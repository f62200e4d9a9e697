using Engine.Audio;

/// <summary>One track of background music and how it is played.</summary>
public sealed class MusicSound
{
    public string name = "";
    public AudioClip? clip;
    public float volume;
    public float pitch;
    public AudioSource? source;
    public bool loop;

    /// <summary>Gives an object an audio source with these settings, which becomes <see cref="source"/>.</summary>
    public void AddSourceTo(SceneObject owner) =>
        source = owner.Add(
            new AudioSource
            {
                Clip = clip,
                Volume = volume,
                Pitch = pitch,
                Loops = loop,
            }
        );
}
