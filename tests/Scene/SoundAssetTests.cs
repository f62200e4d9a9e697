/*
 * Measures the game's sounds as numbers, so that a bad one fails without anybody listening. The
 * constructor registers the sounds, Everything lists the effects' variations and the music as
 * signals, and the tests check peaks, loudness, clicks and loop seams on them.
 */
using Bake.Sounds;
using Engine.Audio;
using Marnook.Generated;
using Veltrix.Scene;

namespace Tests.SceneTests;

public class SoundAssetTests : GameTestBase
{
    /// <summary>
    /// Read by reflection, so a field added to the names is tested without a change here.
    /// </summary>
    private static readonly string[] Names = [.. typeof(SoundClipNames.SFX).GetFields().Select(field => field.Name)];

    public SoundAssetTests() => SoundAssets.Register();

    private static IEnumerable<(string Name, bool Loops, Signal Sound)> Everything =>
        (
            from name in Names
            let effect = Assets.Get<SoundGroup>(name)
            from clip in effect.Variations
            select (name, effect.Loops, LeftOf(clip))
        ).Append(("Music", true, LeftOf(Assets.Get<AudioClip>(SoundAssets.Music))));

    [GameFact]
    public void EveryNameHasItsOwnSoundOnTheEffectsBus()
    {
        Assert.Equal(Names.Order(), Assets.Names<SoundGroup>().Order());
        Assert.All(Names, name => Assert.Equal("SFX", Assets.Get<SoundGroup>(name).Bus));
        Assert.Equal(5, Names.Count(name => Assets.Get<SoundGroup>(name).Loops));
        // The sum of absolute samples serves as a fingerprint: two names or variations sharing one
        // recording give equal sums and fail.
        Assert.Distinct(Everything.Select(item => item.Sound.Samples.Sum(MathF.Abs)));
    }

    [GameFact]
    public void NoSoundClipsOrStandsOutInLoudness() =>
        Assert.All(
            Everything,
            item =>
            {
                // A peak of 0.71 is about 3 dB below full scale.
                Assert.InRange(item.Sound.Samples.Max(MathF.Abs), 0.05, 0.71);
                Assert.InRange(item.Sound.Samples.Average(), -0.001, 0.001);
                Assert.InRange(Mastering.Loudness(item.Sound), -28, -15);
            }
        );

    // A click is a burst far above the highest notes.
    [GameFact]
    public void NoSoundClicksAtItsEndsOrWithin() =>
        Assert.All(
            Everything.Where(item => !item.Loops),
            item => Assert.InRange(Fizz(item.Sound.After(0.01f).Lasting(item.Sound.Seconds + 0.02f)).Max(), 0, 0.004)
        );

    [GameFact]
    public void NoLoopClicksOrDipsWhereItWraps() =>
        Assert.All(
            Everything.Where(item => item.Loops),
            item =>
            {
                var samples = item.Sound.Samples;
                var around = Signal.SamplesIn(0.1);
                // The loop's last tenth of a second, then its first, as heard when it wraps; the
                // join lies at index around.
                var seam = new Signal([.. samples[^around..], .. samples[..around]]);
                var fizz = Fizz(seam);
                // The 20 samples from the join on may fizz at most twice as much as the loudest
                // moment after them, so a loop that is bright by nature still passes.
                Assert.True(fizz[around..(around + 20)].Max() <= 2 * fizz[(around + 20)..].Max(), "It clicks.");
                // The seam may be up to 8 quieter than the whole loop, but at most 1 louder.
                Assert.InRange(Mastering.Loudness(item.Sound) - Mastering.Loudness(seam), -1, 8);
            }
        );

    private static float[] Fizz(Signal sound) => [.. sound.HighPass(16000).HighPass(16000).Samples.Select(MathF.Abs)];

    /// <summary>
    /// Channels are interleaved, so every Channels-th sample is the left one, and a mono clip keeps
    /// them all. Dividing by 32768 turns 16384 into 0.5.
    /// </summary>
    private static Signal LeftOf(AudioClip clip) =>
        new([.. clip.Samples.ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / 32768f)]);
}
