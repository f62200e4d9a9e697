/*
 * Turns verses of written bars into one stereo mix. The bars of all verses form one numbered run,
 * and each player maps a bar to cues, which pair a quaver within that bar with a finished sound.
 * Record sets a player's cues on the tune's time line and mixes them to one track, and Play pans
 * the tracks, adds the room and sums them. All quavers become seconds in TimeOf, so the tracks
 * swing together.
 */
using static Bake.Sounds.Instruments;
using Cue = (int Quaver, Bake.Sounds.Signal Sound);

namespace Bake.Sounds;

/// <summary>Plays a tune with a lazy swing: a lead, electric piano, ukulele, bass and light percussion.</summary>
public sealed class Band(float beatsPerMinute, params Verse[] verses)
{
    // Where the second quaver falls within a beat; a half would be straight.
    private const float Swing = 0.6f;

    private readonly float beat = 60 / beatsPerMinute;
    /// <summary>
    /// Each verse is numbered from the count of bars already read, so a bar's number is also its
    /// index: after eight bars, the next verse starts at 8. Record relies on this to place bars.
    /// </summary>
    private readonly List<Bar> bars = verses.Aggregate(
        new List<Bar>(),
        (read, verse) => [.. read, .. verse.Read(read.Count)]
    );

    /// <summary>The length of the tune, without what rings on after it.</summary>
    public float Seconds => TimeOf(bars.Count * Bar.Quavers);

    public Stereo Play()
    {
        (Func<Bar, IEnumerable<Cue>> Player, float Gain, float Pan, float Room)[] desk =
        [
            (Lead, 1, 0.08f, 0.4f),
            (Piano, 0.15f, -0.35f, 0.4f),
            (Strumming, 0.2f, 0.45f, 0.25f),
            (BassLine, 0.62f, 0, 0),
            (Shaker, 0.5f, -0.5f, 0.15f),
            (Drums, 0.4f, 0.05f, 0.15f),
        ];
        // Tracks are rendered in parallel, so players must not share changing state. Keeping the
        // order makes the floating-point sum come out the same on each run.
        return desk.AsParallel()
            .AsOrdered()
            .Select(track => Stereo.Place(Record(track.Player) * track.Gain, track.Pan, track.Room))
            .AsEnumerable()
            .Aggregate((mix, track) => mix + track);
    }

    // No two notes are quite equally loud or quite on time, as with a real player.
    private Signal Record(Func<Bar, IEnumerable<Cue>> player)
    {
        // A fixed seed makes the tune repeatable. Each cue draws its delay, under 8 ms, then its
        // loudness, from 0.82 to 1.
        var random = new Random(bars.Count);
        return Signal.Mix(
            from bar in bars
            from cue in player(bar)
            let start = TimeOf(bar.Number * Bar.Quavers + cue.Quaver) + 0.008f * random.NextSingle()
            select (start, cue.Sound * (1 - 0.18f * random.NextSingle()))
        );
    }

    /// <summary>
    /// Whole beats come from integer division: quaver 3 is 1 + 0.6 beats, or 1 second at 96 beats
    /// per minute.
    /// </summary>
    private float TimeOf(int quaver) => (quaver / 2 + quaver % 2 * Swing) * beat;

    /// <summary>
    /// Depends on the start as well as the count: one quaver lasts 0.6 of a beat on the beat, but
    /// 0.4 off it.
    /// </summary>
    private float LengthOf(int quaver, int quavers) => TimeOf(quaver + quavers) - TimeOf(quaver);

    private IEnumerable<Cue> Lead(Bar bar) =>
        bar.Tune.Select(note => (note.Quaver, bar.Verse.Lead(note.Hertz, LengthOf(note.Quaver, note.Length))));

    private IEnumerable<Cue> Piano(Bar bar)
    {
        return bar.ChangesChord ? [Hold(0, Bar.Half), Hold(Bar.Half, Bar.Half)] : [Hold(0, Bar.Quavers)];

        Cue Hold(int quaver, int quavers) =>
            (quaver, Notes.Play(hertz => Keys(hertz, LengthOf(quaver, quavers)), bar.ChordAt(quaver).Voicing, 0.014f));
    }

    private IEnumerable<Cue> BassLine(Bar bar)
    {
        var answer = bar.ChangesChord ? bar.Second.Root : bar.First.Fifth;
        return [Pluck(0, 2, bar.First.Root, 1), Pluck(3, 1, bar.First.Root, 0.55f), Pluck(Bar.Half, 3, answer, 0.9f)];

        Cue Pluck(int quaver, int quavers, string note, float force) =>
            (quaver, Bass(Notes.Hertz(note), LengthOf(quaver, quavers)) * force);
    }

    private static IEnumerable<Cue> Strumming(Bar bar)
    {
        return [Strum(2, 1), Strum(5, 0.5f), Strum(6, 0.9f)];

        Cue Strum(int quaver, float force) =>
            (quaver, Notes.Play(Ukulele, bar.ChordAt(quaver).Voicing, 0.011f) * (force * bar.Verse.Energy));
    }

    private static IEnumerable<Cue> Shaker(Bar bar) =>
        from quaver in Enumerable.Range(0, Bar.Quavers)
        let force = quaver % 2 == 0 ? 1 : 0.55f
        select (quaver, Foley.Shake(bar.Number * Bar.Quavers + quaver) * (force * bar.Verse.Energy));

    private static IEnumerable<Cue> Drums(Bar bar)
    {
        var kick = Foley.Thump(62) * bar.Verse.Energy;
        var rim = Woodblock(1180) * (0.22f * bar.Verse.Energy);
        var fill = Woodblock(880) * (0.25f * bar.Verse.Energy);
        Cue[] groove = [(0, kick), (2, rim), (Bar.Half, kick * 0.7f), (6, rim)];
        return bar.EndsPhrase ? [.. groove, (5, fill), (7, fill)] : groove;
    }
}
