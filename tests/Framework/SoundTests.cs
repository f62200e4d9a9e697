using Engine.Audio;

namespace Tests.FrameworkTests;

public class SoundTests : GameTestBase
{
    [GameTheory]
    [InlineData(true, "Music", true, false)]
    [InlineData(true, "", false, false)]
    [InlineData(true, null, false, true)]
    [InlineData(false, "Music", false, true)]
    public void TheMusicSwitchStartsOrSilencesThePlaylist(bool isEnabled, string? playlist, bool plays, bool isMuted)
    {
        Assets.Register("Music", () => new Playlist(Hearing.Constant(1)));
        var manager = Spawn(new Marnook.Managers.SoundManager());
        manager.SetMusicEnabled(!isEnabled);
        manager.musicPlaylist = playlist;
        manager.SetMusicEnabled(isEnabled);
        Assert.Equal((plays, isMuted), (Hearing.Pull(0.1f).Left[^1] > 0, Playlist.Bus.IsMuted));
    }

    [GameFact]
    public void TheMusicManagerIsSilentUntilEnabledAndNeverRestarts()
    {
        var music = new MusicSound
        {
            clip = Hearing.Constant(5),
            volume = 1,
            pitch = 1,
        };
        var manager = Spawn(new MusicManager { musicSound = music });
        Host.Step();
        Assert.False(music.source!.IsPlaying);

        manager.MusicEnabled(true);
        Host.Run(1);
        manager.MusicEnabled(true);
        Assert.Equal(1, music.source.Time, tolerance: 0.02);

        manager.MusicEnabled(false);
        Assert.False(music.source.IsPlaying);
    }
}
