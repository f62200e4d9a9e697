namespace Bake.Sounds;

/// <summary>A passage of a tune, in 4/4.</summary>
/// <param name="Lead">Plays a melody note, given its pitch and its seconds.</param>
/// <param name="Energy">How hard the ukulele and the percussion play, from 0 to 1.</param>
/// <param name="Bars">One or two chords, a colon, then eight quavers: a note, "-" to hold it or "." to rest.</param>
public sealed record Verse(Func<float, float, Signal> Lead, float Energy, params string[] Bars)
{
    public IEnumerable<Bar> Read(int firstBar) => Bars.Select((text, index) => Read(text, firstBar + index));

    private Bar Read(string text, int number)
    {
        var halves = text.Split(':').Select(half => half.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var (chords, melody) = (halves[0], halves[1]);
        if (melody.Length != Bar.Quavers)
            throw new FormatException($"The bar \"{text}\" does not have {Bar.Quavers} quavers.");
        return new Bar(this, number, Chord.Named(chords[0]), Chord.Named(chords[^1]), melody);
    }
}
