namespace Engine.Audio;

/// <summary>Plays the <see cref="SoundGroup"/>s among the <see cref="Assets"/> by name.</summary>
public static partial class Mixer
{
    // One more ends the oldest, so that hammering a button cannot build up a din.
    private const int MostVoicesOfAGroup = 4;

    private static readonly Dictionary<string, AudioBus> Buses = [];

    /// <summary>Raised with the group's name each time one is played, muted or not.</summary>
    public static event Action<string>? Played;

    /// <summary>The bus of a name, made when first asked for.</summary>
    public static AudioBus Bus(string name) =>
        Buses.TryGetValue(name, out var bus) ? bus : Buses[name] = new AudioBus();

    /// <summary>Plays a group, at its own pitch unless one is given. An unknown name plays nothing.</summary>
    public static Voice? Play(string name, float volume = 1, float? pitch = null, float delay = 0) =>
        Play(name, volume, pitch, delay, followed: null);

    /// <summary>Plays a group from where an object is. It hushes while that is off, and ends with it.</summary>
    public static Voice? PlayFollowing(string name, SceneObject followed, float volume = 1) =>
        Play(name, volume, pitch: null, delay: 0, followed);

    /// <summary>Whether anything of a group is playing.</summary>
    public static bool IsPlaying(string name) => VoicesOf(Assets.Find<SoundGroup>(name)).Count > 0;

    /// <summary>Fades out everything of a group that is playing.</summary>
    public static void FadeOut(string name, float seconds) =>
        VoicesOf(Assets.Find<SoundGroup>(name)).ForEach(voice => voice.FadeOut(seconds));

    /// <summary>Stops everything of a group that is playing.</summary>
    public static void Stop(string name) => VoicesOf(Assets.Find<SoundGroup>(name)).ForEach(voice => voice.Stop());

    private static Voice? Play(string name, float volume, float? pitch, float delay, SceneObject? followed)
    {
        if (Assets.Find<SoundGroup>(name) is not { Variations.Count: > 0 } group)
            return null;
        if (VoicesOf(group) is [var oldest, ..] playing && playing.Count >= MostVoicesOfAGroup)
            oldest.Stop();

        var voice = group.CreateVoice(pitch, delay);
        voice.Volume = volume;
        voice.Followed = followed;
        Start(voice);
        Played?.Invoke(name);
        return voice;
    }

    private static List<Voice> VoicesOf(SoundGroup? group)
    {
        lock (Gate)
            return group is null ? [] : Voices.FindAll(voice => voice.Group == group && voice.IsPlaying);
    }
}
