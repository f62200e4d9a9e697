using Engine.Audio;

namespace Marnook.Managers;

/// <summary>What the framework's and the game's sound managers share: sound groups played and ended by name.</summary>
public abstract class SoundPlayer<T> : MonoSingleton<T>
    where T : SoundPlayer<T>
{
    public Voice? PlaySound(string soundName) => Mixer.Play(soundName);

    public Voice? PlaySoundAtVolume(string soundName, float volume) => Mixer.Play(soundName, volume);

    public void FadeOutSound(string soundName, float fadeTime) => Mixer.FadeOut(soundName, fadeTime);

    public void StopSound(string soundName) => Mixer.Stop(soundName);
}
