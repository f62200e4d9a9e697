/*
 * Turns effects and music on or off by muting mixer buses, and starts or stops the playlist along
 * with its bus; single sounds go straight to the mixer by name.
 */
using Engine.Audio;

namespace Marnook.Managers;

/// <summary>Plays sound effects by name, and switches the effects and the music playlist on and off.</summary>
public sealed class SoundManager : SoundPlayer<SoundManager>
{
    public List<string> sfxBuses = ["SFX"];
    public string? musicPlaylist = "Music";

    public void SetSFXEnabled(bool isEnabled)
    {
        foreach (var bus in sfxBuses)
            Mixer.Bus(bus).IsMuted = !isEnabled;
    }

    public void SetMusicEnabled(bool isEnabled)
    {
        // A null playlist counts as music switched off. An empty one leaves the bus unmuted but
        // starts nothing.
        Playlist.Bus.IsMuted = !isEnabled || musicPlaylist is null;
        if (Playlist.Bus.IsMuted)
            Playlist.StopAll();
        else if (!string.IsNullOrEmpty(musicPlaylist))
            Playlist.Start(musicPlaylist);
    }

    public void PlaySoundAtPitch(string soundName, float pitch) => Mixer.Play(soundName, pitch: pitch);

    public void PlaySoundWithDelay(string soundName, float pitch, float delay) =>
        Mixer.Play(soundName, pitch: pitch, delay: delay);
}
