namespace Bake.Sounds;

/// <summary>Pitches by name, such as "C5" or "Ab4".</summary>
public static class Notes
{
    private const string Octave = "C D EF G A B";

    public static float Hertz(string note)
    {
        var semitone = Octave.IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - Octave.IndexOf('A')) / 12f);
    }

    /// <summary>Plays notes, given with spaces between them, one every so many seconds.</summary>
    public static Signal Play(Func<float, Signal> instrument, string notes, float gap = 0) =>
        Signal.Mix(notes.Split(' ').Select((note, index) => (index * gap, instrument(Hertz(note)))));
}
