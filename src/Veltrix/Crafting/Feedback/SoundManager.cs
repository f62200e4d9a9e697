using Engine.Audio;

namespace Veltrix.Managers;

/// <summary>Plays the game's sound effects by name, muted while the player has them switched off.</summary>
public sealed class SoundManager : Marnook.Managers.SoundPlayer<SoundManager>
{
    public string sfxBus = "SFX";

    public void SetSFXEnabled(bool enabled)
    {
        GameManager.Instance.UserData.SetSFXEnabled(enabled);
        FollowSetting();
    }

    public Voice? PlaySound(string soundName, float pitch, float delay = 0) =>
        Mixer.Play(soundName, pitch: pitch, delay: delay);

    protected override void Init() => FollowSetting();

    // Loading a save and resetting the progress change the setting too.
    protected override void OnUpdate() => FollowSetting();

    private void FollowSetting() => Mixer.Bus(sfxBus).IsMuted = GameManager.InstanceOrNull?.UserData.EnableSFX == false;
}
