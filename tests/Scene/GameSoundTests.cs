/*
 * Checks sound and haptics by what comes out rather than by what was asked for. The constructor
 * starts the engine, loads the game scene and waits for the user data, because the tests read
 * settings from it and find the music through the scene. Sound tests pull samples through Hearing,
 * which also moves the music along, and haptics are recorded through an event.
 */
using Engine.Audio;
using Marnook.Generated;
using Veltrix.Game;
using Veltrix.Managers;
using Veltrix.Scene;

namespace Tests.SceneTests;

public class GameSoundTests : GameTestBase
{
    public GameSoundTests()
    {
        StartEngine();
        GameScene.Load();
        RunUntil(() => GameManager.Instance.UserData.IsDataLoaded);
    }

    private static AudioSource Music => World.Root.FindBelow<GameBgmManager>()!.musicSound.source!;

    [GameFact]
    public void TheMusicPlaysAndComesRoundAgain()
    {
        // Stops half a second before the clip ends, so the next one-second pull crosses the end
        // and leaves the music 0.5 seconds into its second round.
        Hearing.Pull(Music.Clip!.Seconds - Music.Time - 0.5f);
        var heard = Hearing.Pull(1).Left;
        Assert.Equal(0.5, Music.Time, tolerance: 0.01);
        Assert.InRange(heard[^10000..].Max(), 0.02, 0.3);
    }

    [GameFact]
    public void TheEffectsFollowTheirSetting()
    {
        // With the music silent, a sample above zero can only come from the tap.
        Music.Stop();
        SoundManager.Instance.SetSFXEnabled(false);
        Assert.False(GameManager.Instance.UserData.EnableSFX);
        Assert.False(IsATapHeard());

        GameManager.Instance.UserData.SetSFXEnabled(true);
        Host.Step();
        Assert.True(IsATapHeard());

        static bool IsATapHeard()
        {
            Hearing.Pull(0.05f);
            SoundManager.Instance.PlaySound(SoundClipNames.SFX.Button_Tap);
            return Hearing.Pull(1).Left.Max() > 0;
        }
    }

    [GameFact]
    public void HapticsFollowTheirSetting()
    {
        List<HapticFeedbackType> felt = [];
        Haptics.Requested += felt.Add;
        HapticManager.TriggerFeedback(HapticFeedbackType.Success);
        GameManager.Instance.UserData.SetVibrationEnabled(false);
        HapticManager.TriggerFeedback(HapticFeedbackType.Failure);
        // Both calls after the switch-off must stay unrecorded, which leaves Success alone in the
        // list.
        HapticManager.TriggerFeedback();
        Assert.Equal([HapticFeedbackType.Success], felt);
    }
}
