/*
 * Creates an audio source the first time a path is played and reuses it from soundDict afterwards.
 * Music and effects share that dictionary; the isMusic flag of an entry decides which of the two
 * volume switches reaches it. Looping effects can carry a countdown routine that stops them, and
 * each frame the component sees to it that one audio listener remains.
 */
using Engine.Audio;

namespace Tavik;

/// <summary>Plays the clips under "Sound/" by name, each on an audio source of its own that it keeps for good.</summary>
public sealed class SoundManager : SingletonComponent<SoundManager>
{
    private const float LoopStopDelay = 0.2f;

    private readonly Dictionary<string, SoundInfo> soundDict = [];
    private readonly List<AudioListener> als = [];
    private float musicVolume = 1;
    private float soundVolume = 1;
    private string currBgm = "";

    public void PlayBgm(string path)
    {
        // An unchanged track is not stopped, so asking for the current music again does not cut it
        // off.
        if (currBgm != path)
            StopMusic(currBgm);
        currBgm = path;
        PlayMusic(path);
    }

    public void StopBgm() => StopMusic(currBgm);

    public void PlayMusic(string path)
    {
        var info = getSoundInfo(path, isMusic: true);
        // getSoundInfo uses its argument only for the volume of a new source, so the flag that
        // SetVolumes filters by has to be set here.
        info.isMusic = true;
        info.source.Loops = true;
        info.source.KeepPlaying();
    }

    public void StopMusic(string path) => soundDict.GetValueOrDefault(path)?.source.Stop();

    public void PlaySound(string path) => Effect(path, loops: false).Play();

    public void PlaySoundContinue(string path) => Effect(path, loops: false).KeepPlaying();

    public void PlaySoundLoop(string path) => Effect(path, loops: true).KeepPlaying();

    /// <summary>Loops an effect until a moment after the latest call. <paramref name="seconds"/> has no effect.</summary>
    public void PlaySoundLoopStop(string path, float seconds)
    {
        PlaySoundLoop(path);
        var info = soundDict[path];
        // Each call replaces the countdown. With calls at 0 and 0.1 seconds, the loop stops at
        // about 0.3, not 0.2.
        info.coDelayPause?.Stop();
        info.coDelayPause = Run(CR_DelayPause(info));
    }

    public void StopSoundLoop(string path)
    {
        if (!soundDict.TryGetValue(path, out var info))
            return;
        info.source.Stop();
        // A countdown left running would stop the same clip if it were started again within the
        // delay.
        info.coDelayPause?.Stop();
        info.coDelayPause = null;
    }

    /// <summary>
    /// The assignment inside the argument stores the volume for sources created later, while the
    /// call applies it to those that exist.
    /// </summary>
    public void SetMusic(bool isOn) => SetVolumes(isMusic: true, musicVolume = isOn ? 1 : 0);

    public void SetSound(bool isOn) => SetVolumes(isMusic: false, soundVolume = isOn ? 1 : 0);

    protected override void OnUpdate()
    {
        als.Clear();
        // Copied to a list first, so that removing listeners does not disturb the collection being
        // walked.
        foreach (var listener in AudioListener.All)
            als.Add(listener);
        if (als.Count == 0)
            Object.Add(new AudioListener());
        for (var i = 1; i < als.Count; i++)
            als[i].Remove();
    }

    private static IEnumerator<Wait> CR_DelayPause(SoundInfo info)
    {
        yield return Wait.RealSeconds(LoopStopDelay);
        info.source.Stop();
        info.coDelayPause = null;
    }

    private AudioSource Effect(string path, bool loops)
    {
        var source = getSoundInfo(path, isMusic: false).source;
        // The source is shared by all calls for this path, so a plain PlaySound also ends the
        // looping of an earlier PlaySoundLoop.
        source.Loops = loops;
        return source;
    }

    private SoundInfo getSoundInfo(string path, bool isMusic)
    {
        if (soundDict.TryGetValue(path, out var known))
            return known;

        var source = new AudioSource
        {
            Clip = GameCtrl.inst.LoadResource<AudioClip>("Sound/" + path),
            Volume = isMusic ? musicVolume : soundVolume,
        };
        Object.Holding(new SceneObject(path).With(source));
        source.PlaysOnEnable = true;
        return soundDict[path] = new SoundInfo { path = path, source = source };
    }

    private void SetVolumes(bool isMusic, float volume)
    {
        foreach (var info in soundDict.Values.Where(info => info.isMusic == isMusic))
            info.source.Volume = volume;
    }

    /// <summary>One clip and the source that plays it.</summary>
    public sealed class SoundInfo
    {
        public required string path;
        public bool isMusic;
        public required AudioSource source;
        /// <summary>
        /// Null while no countdown is pending.
        /// </summary>
        public Routine? coDelayPause;
    }
}
