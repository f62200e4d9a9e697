/*
 * Plays clips of constant level and examines the samples that come out, so that timing, loudness
 * and clicks can be read straight from the numbers. Sound moves on in two ways here: Pull and
 * Mixer.Fill take samples as a device would, while Host.Step and Host.Run let frames pass. Tests
 * that use both depend on the order of these calls.
 */
using Engine.Audio;
using static Tests.Support.Hearing;

namespace Tests.EngineTests;

public class MixerTests : GameTestBase
{
    private const float Level = 0.5f;

    // Clips of one constant level, in which any step in the output is the mixer's doing.
    public MixerTests()
    {
        Assets.Register("Second", () => new SoundGroup(Constant(1, Level)) { Bus = "SFX" });
        // At 0.07 s the loop comes round four times within a pull of 0.3 s, so a click at its join
        // would be caught too.
        Assets.Register("Drone", () => new SoundGroup(Constant(0.07f, Level)) { Bus = "SFX", Loops = true });
    }

    [GameTheory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.5, 1.5)]
    public void ASoundEndsOnTimeWithoutADevice(double pitch, double delay, double seconds)
    {
        StartEngine();
        var voice = Mixer.Play("Second", pitch: (float)pitch, delay: (float)delay)!;
        RunUntil(() => !voice.IsPlaying);
        // The time is the delay plus the clip's one second over the pitch: 0 + 1 / 2 = 0.5, and
        // 0.5 + 1 / 1 = 1.5.
        Assert.Equal(seconds, Clock.RealTime, tolerance: 0.02);
        Assert.Equal(0, Mixer.VoiceCount);
    }

    [GameFact]
    public void ADeviceAloneMovesSoundsOnUntilItFallsSilent()
    {
        StartEngine();
        Pull(0.01f);
        var voice = Mixer.Play("Second", delay: 0.1f)!;
        var left = Pull(0.3f).Left;
        Host.Run(0.3f);
        Assert.Equal(Mixer.SampleRate / 10, Array.FindIndex(left, sample => sample != 0));
        // Only the pull may count: 0.3 s less the delay of 0.1 s. Had the frames moved the voice
        // as well, it would stand near 0.5.
        Assert.Equal(0.2, voice.Time, tolerance: 0.001);
        // The clip has 0.8 s left, so the limit allows 0.3 s for the frames to take over from the
        // silent device.
        RunUntil(() => Mixer.VoiceCount == 0, limitSeconds: 1.1f);
    }

    [GameTheory]
    [InlineData("stop", false)]
    [InlineData("fade", false)]
    [InlineData("destroy", false)]
    [InlineData("mute", true)]
    [InlineData("volume", true)]
    [InlineData("hide", true)]
    [InlineData("background", true)]
    public void EveryWayToSilenceALoopIsFreeOfClicks(string way, bool playsOn)
    {
        var followed = Spawn(new AudioSource()).Object;
        var voice = Mixer.PlayFollowing("Drone", followed)!;
        var before = Pull(0.3f).Left;
        Action silence = way switch
        {
            "stop" => () => Mixer.Stop("Drone"),
            "fade" => () => Mixer.FadeOut("Drone", 0.2f),
            "destroy" => followed.DestroyNow,
            "mute" => () => Mixer.Bus("SFX").IsMuted = true,
            "volume" => () => voice.Volume = 0,
            "hide" => () => followed.Active = false,
            _ => () => App.SetFocus(false),
        };
        silence();
        Host.Step();
        // The leading zero makes the start of the loop count as a step from silence, and joining
        // both pulls exposes the moment of silencing.
        float[] heard = [0, .. before, .. Pull(0.3f).Left];

        Assert.Equal(Level, before[^1], tolerance: 0.001);
        Assert.Equal(0, heard[^1]);
        // With at most 0.001 between samples, going from 0.5 to silence takes at least 500 of
        // them.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.001);
        Assert.Equal(playsOn, voice.IsPlaying);
        Assert.Equal(playsOn ? 1 : 0, Mixer.VoiceCount);
    }

    [GameFact]
    public void AFloodOfSoundsNeitherClipsNorPilesUp()
    {
        for (var i = 0; i < 100; i++)
            Mixer.Play("Second");
        // Four voices at 0.5 would simply add up to 2, so the peak shows that the sum is held
        // below 1.
        Assert.InRange(Pull(0.1f).Left.Max(), 0.9, 0.99);
        Assert.Equal(4, Mixer.VoiceCount);
        Assert.Null(Mixer.Play("Unknown"));
    }

    [GameFact]
    public void AFollowedObjectIsHeardOnItsSide()
    {
        Spawn(new AudioListener());
        Mixer.PlayFollowing("Drone", World.Add(new SceneObject("Brush").At(6, 0, 8)));
        var (left, right) = Pull(0.1f);
        Assert.True(left[^1] > 0 && left[^1] < right[^1] / 2);
    }

    [GameFact]
    public void VariationsTakeTurnsAndStartOverAfterARest()
    {
        StartEngine();
        Assets.Register(
            "Steps",
            () => new SoundGroup(Constant(0.01f, 0.1f), Constant(0.01f, 0.2f), Constant(0.01f, 0.3f))
        );
        Assert.Equal([0.1, 0.2], [PlayStep(), PlayStep()]);
        // Without the rest the third variation, 0.3, would be next; after it the turn goes back to
        // 0.1.
        Host.Run(5);
        Assert.Equal([0.1, 0.2, 0.3, 0.1], [PlayStep(), PlayStep(), PlayStep(), PlayStep()]);

        static double PlayStep()
        {
            Mixer.Play("Steps");
            // The pull is twice as long as the clip, so one step is over before the next is
            // measured.
            return Math.Round(Pull(0.02f).Left[0], 2);
        }
    }

    [GameFact]
    public void APlaylistGoesThroughItsTracksAndStartsOver()
    {
        StartEngine();
        Assets.Register("Album", () => new Playlist(Constant(0.05f, 0.1f), Constant(0.05f, 0.2f)));
        Playlist.Start("Album");
        foreach (var level in new[] { 0.1, 0.2, 0.1 })
        {
            // Each pull outlasts the 0.05 s track, so the next one must open on the following
            // track's level.
            Assert.Equal(level, Pull(0.06f).Left[0], tolerance: 0.001);
            Host.Step();
        }
    }

    [GameFact]
    public void MixingAllocatesNothing()
    {
        Mixer.PlayFollowing("Drone", Spawn(new AudioListener()));
        var block = new float[1024];
        long allocated = 0;
        // The count is overwritten each time, so only the third frame is judged and the first two
        // may allocate while things warm up.
        for (var frame = 0; frame < 3; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Mixer.Fill(block);
            Host.Step();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }

    [GameFact]
    public void AWavFileComesBackAsWrittenAndACutOneIsRefused()
    {
        var path = InDataFolder("clip.wav");
        WavFile.Write(path, new AudioClip([1, -2, 3, short.MinValue], channels: 2, sampleRate: 22050));
        var clip = WavFile.Read(path);
        Assert.Equal([1, -2, 3, short.MinValue], clip.Samples.ToArray());
        Assert.Equal((2, 22050), (clip.Channels, clip.SampleRate));

        // Two bytes are one 16-bit sample, so the file now ends before the data its header
        // announces. The message must name the file.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^2]);
        Assert.Contains("clip.wav", Assert.Throws<ContentException>(() => WavFile.Read(path)).Message);
    }
}
