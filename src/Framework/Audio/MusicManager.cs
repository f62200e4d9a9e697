/// <summary>Plays one track of background music while it is switched on.</summary>
public sealed class MusicManager : Component
{
    public required MusicSound musicSound;

    /// <summary>The one created last.</summary>
    public static MusicManager? Instance { get; private set; }

    /// <summary>Whether the music is wanted, which is apart from the component's own switch.</summary>
    public new bool Enabled { get; private set; }

    public void MusicEnabled(bool isEnabled)
    {
        Enabled = isEnabled;
        PlayOrStopMusic(isEnabled);
    }

    public void PlayOrStopMusic(bool isEnable)
    {
        if (isEnable)
            musicSound.source?.KeepPlaying();
        else
            musicSound.source?.Stop();
    }

    protected override void OnCreate()
    {
        Instance = this;
        musicSound.AddSourceTo(Object);
    }

    protected override void OnStart() => PlayOrStopMusic(Enabled);
}
