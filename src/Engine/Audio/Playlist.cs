namespace Engine.Audio;

/// <summary>Music tracks in an endless row, named among the <see cref="Assets"/>. One plays at a time.</summary>
public sealed class Playlist(params IReadOnlyList<AudioClip> tracks)
{
    private static Voice? voice;
    private int turn;

    /// <summary>The bus that all playlists play on.</summary>
    public static AudioBus Bus { get; } = new();

    /// <summary>The playlist that is playing.</summary>
    public static Playlist? Current { get; private set; }

    /// <summary>Plays a playlist from its start, in place of any other. An unknown name does nothing.</summary>
    public static void Start(string name)
    {
        if (Assets.Find<Playlist>(name) is not { } playlist)
            return;
        StopAll();
        Current = playlist;
        playlist.turn = 0;
        Advance();
    }

    /// <summary>Stops whichever playlist is playing.</summary>
    public static void StopAll()
    {
        voice?.Stop();
        Current = null;
    }

    internal static void Advance()
    {
        if (voice is not { IsPlaying: true })
            voice = Current?.PlayNext();
    }

    private Voice? PlayNext() =>
        tracks.Count == 0
            ? null
            : Mixer.Start(new Voice(tracks[turn++ % tracks.Count], Bus) { Loops = tracks.Count == 1 });
}
