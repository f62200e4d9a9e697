using Engine.Audio;
using Veltrix.Managers;

namespace Veltrix.Scene;

/// <summary>The objects that play the effects, the haptics and the background music.</summary>
public static class SoundObjects
{
    // Its loudest moments stay just under the smallest button sound.
    private const float MusicVolume = 0.42f;

    private static MusicSound Music =>
        new()
        {
            name = "Shop theme",
            clip = Assets.Get<AudioClip>(SoundAssets.Music),
            volume = MusicVolume,
            pitch = 1,
            loop = true,
        };

    public static SceneObject Build() =>
        new(
            "Sound",
            new SceneObject("Effects").With(new SoundManager { sfxBus = SoundAssets.EffectsBus }),
            new SceneObject("Haptics").With(new HapticManager()),
            new SceneObject("Music").With(new GameBgmManager { musicSound = Music })
        );
}
