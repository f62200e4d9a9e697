namespace Bake.Sounds;

/// <summary>One bar of a tune, with a chord for each half.</summary>
public sealed record Bar(Verse Verse, int Number, Chord First, Chord Second, string[] Melody)
{
    public const int Quavers = 8;
    public const int Half = Quavers / 2;

    public bool ChangesChord => First != Second;

    /// <summary>Whether it is the last of a phrase of four.</summary>
    public bool EndsPhrase => Number % 4 == 3;

    /// <summary>The melody's notes, each with where it starts and how many quavers it lasts.</summary>
    public IEnumerable<(int Quaver, int Length, float Hertz)> Tune =>
        Enumerable
            .Range(0, Quavers)
            .Where(quaver => Melody[quaver] is not ("-" or "."))
            .Select(quaver => (quaver, LengthAt(quaver), Notes.Hertz(Melody[quaver])));

    public Chord ChordAt(int quaver) => quaver < Half ? First : Second;

    private int LengthAt(int quaver) => 1 + Melody.Skip(quaver + 1).TakeWhile(mark => mark == "-").Count();
}
