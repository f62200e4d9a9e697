/// <summary>Plays the background music from the first frame on, whatever the player's settings.</summary>
public sealed class GameBgmManager : Component
{
    public required MusicSound musicSound;

    protected override void OnCreate() => musicSound.AddSourceTo(Object);

    protected override void OnStart() => musicSound.source?.Play();
}
