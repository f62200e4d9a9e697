namespace Veltrix.Scene.Theme;

/// <summary>Plays a sound when its button is clicked.</summary>
internal sealed class ClickSound : Component
{
    // Listening from the start puts the sound before any action that switches the button off.
    public ClickSound(Button button) => button.Clicked += Play;

    public string? Sound { get; set; } = SoundClipNames.SFX.Button_Tap;

    private void Play()
    {
        if (Sound is not null)
            SoundManager.InstanceOrNull?.PlaySound(Sound);
    }
}
