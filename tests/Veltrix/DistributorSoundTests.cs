/*
 * Exercises the sound manager alone, with the engine started but no game scene. The constructor
 * registers three constant clips, and Source finds the child object on which the manager plays a
 * name, so it works only after that name has been played.
 */
using Engine.Audio;

namespace Tests.GameTests;

public class DistributorSoundTests : GameTestBase
{
    public DistributorSoundTests()
    {
        StartEngine();
        foreach (var name in new[] { "A", "B", "C" })
            Assets.Register("Sound/" + name, () => Hearing.Constant(2));
    }

    private static Tavik.SoundManager Sounds => Tavik.SoundManager.inst;

    [GameFact]
    public void ANewTrackReplacesTheOldAndTheSameOneGoesOn()
    {
        Sounds.PlayBgm("A");
        Sounds.PlayBgm("B");
        Host.Run(2.5f);
        Sounds.PlayBgm("B");
        Assert.False(Source("A").IsPlaying);
        // B has run for 2.5 s on a 2 s looping clip, which leaves it at 0.5 s; had the second
        // PlayBgm restarted it, the time would be 0.
        Assert.Equal(0.5, Source("B").Time, tolerance: 0.02);
    }

    [GameFact]
    public void MusicAndEffectsAreSwitchedApart()
    {
        Sounds.PlayMusic("A");
        Sounds.PlaySound("B");
        Sounds.SetMusic(false);
        Sounds.PlayMusic("C");
        // B began as an effect, so it keeps volume 1 here; the next SetMusic(false) counts it as
        // music and silences it.
        Sounds.PlayMusic("B");
        Assert.Equal([0, 1, 0], [Source("A").Volume, Source("B").Volume, Source("C").Volume]);
        Sounds.SetMusic(false);
        Assert.Equal(0, Source("B").Volume);
    }

    [GameFact]
    public void AHeldLoopStopsShortlyAfterTheLastCall()
    {
        for (var i = 0; i < 5; i++)
        {
            Sounds.PlaySoundLoopStop("A", seconds: 9);
            Host.Run(0.15f);
            Assert.True(Source("A").IsPlaying);
        }
        // The last call is now 0.25 s old, while gaps of 0.15 s kept the loop going; the 9 seconds
        // asked for do not hold it.
        Host.Run(0.1f);
        Assert.False(Source("A").IsPlaying);
    }

    [GameFact]
    public void UnknownNamesPlayNothing()
    {
        Sounds.StopMusic("A");
        Sounds.StopSoundLoop("A");
        Assert.Empty(Sounds.Object.Children);
        Sounds.PlaySound("Missing");
        Assert.False(Source("Missing").IsPlaying);
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(3)]
    public void ExactlyOneListenerIsLeft(int listeners)
    {
        for (var i = 0; i < listeners; i++)
            Spawn(new AudioListener());
        Sounds.StopBgm();
        Host.Step();
        Assert.Equal(1, AudioListener.All.Count);
    }

    private static AudioSource Source(string name) => Sounds.Object.Child(name)!.Get<AudioSource>();
}
