/*
 * Lists the reward sounds, from two bell notes up to a fanfare and fireworks. Each entry pairs a
 * name with one or more functions that build the signal when called. The larger rewards are
 * layered from shared helpers, and Finale closes several of them with a chord and glitter.
 */
using static Bake.Sounds.Foley;
using static Bake.Sounds.Instruments;
using static Bake.Sounds.Notes;
using static Bake.Sounds.SoundEffect;

namespace Bake.Sounds;

/// <summary>Praise, which grows with the deed. All of it keeps to the music's key, C major.</summary>
public static class RewardSounds
{
    /// <summary>
    /// Reveal_Star is the exception with five functions, one for each note of a rising chord; add a
    /// note to the string to add another.
    /// </summary>
    public static SoundEffect[] All { get; } =
    [
        Event("Painting_Complete", () => Play(Bell, "G5 C6", 0.11f)),
        Event("Objective_Complete", () => Woodblock(Hertz("E5")) * 0.7f + Play(Coin, "A5 E6", 0.06f)),
        Event("Reveal_Star", [.. "C5 E5 G5 C6 E6".Split(' ').Select(Star)]),
        Event("Shoe_Progress", () => Play(Woodblock, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", 0.075f).Shaped(Crescendo)),
        Event("Price_Tag_Increase", () => Coins() * 0.5f + Play(Bell, "G6 C7", 0.07f).After(0.5f) * 0.4f),
        Reward(
            "Button_PaintingComplete",
            () => Pop(330, 659) + Play(Marimba, "E5 G5 C6", 0.07f) + Glitter(0.4f).After(0.16f) * 0.16f
        ),
        Reward("Lacing_Complete", () => Play(Kalimba, "G4 C5 E5", 0.09f) + Finale("C5 E5 G5 C6").After(0.3f)),
        Reward(
            "Accessory_Unlocked",
            () =>
                Unlatch()
                + (Play(Bell, "D5 G5 A5 D6 G6", 0.065f) * 0.6f + Glitter(0.7f).After(0.25f) * 0.15f).After(0.1f)
        ),
        Reward(
            "Upgrade_Store",
            () => Hammering() + (Play(Marimba, "C4 G4 E5") * 0.5f + Finale("G5 C6 E6")).After(0.4f)
        ),
        Reward("Special_Shoe_Unlocked", Fanfare),
        Reward("Fireworks", () => Rocket(165) + Rocket(220).After(0.32f) * 0.7f + Rocket(185).After(0.7f) * 0.85f),
    ];

    /// <summary>
    /// The last of the ten notes starts at 0.675 seconds, at a volume of about 0.9. Nothing caps
    /// the rise, which passes 1 after 0.83 seconds.
    /// </summary>
    private static float Crescendo(float time) => 0.5f + 0.6f * time;

    /// <summary>
    /// Returns a function, not a signal, so the note is fixed now and the sound is made later. The
    /// pop slides up a whole octave into the bell's note.
    /// </summary>
    private static Func<Signal> Star(string note) =>
        () => Pop(Hertz(note) / 2, Hertz(note)) * 0.6f + Bell(Hertz(note)) + Glitter(0.25f).After(0.04f) * 0.14f;

    // Half a second of coins, while the price counts up.
    private static Signal Coins() => Play(Coin, "C6 E6 D6 G6 E6 A6 G6 C7 A6", 0.052f);

    private static Signal Unlatch() => Woodblock(1150) * 0.5f + Woodblock(820).After(0.05f) * 0.7f;

    /// <summary>
    /// Strokes fall at 0, 0.125 and 0.25 seconds, which leaves room before the melody that
    /// Upgrade_Store starts at 0.4.
    /// </summary>
    private static Signal Hammering() => Play(hertz => Knock(hertz) + Woodblock(2 * hertz) * 0.5f, "E4 E4 G4", 0.125f);

    /// <summary>
    /// A step of 0.018 seconds makes the notes sound as one strummed chord.
    /// </summary>
    private static Signal Finale(string chord) => Play(Bell, chord, 0.018f) * 0.6f + Glitter(0.8f).After(0.08f) * 0.22f;

    /// <summary>
    /// A run upwards leads into F major, G major and a closing C major. The start times are
    /// absolute, so lengthening one part means moving those after it.
    /// </summary>
    private static Signal Fanfare() =>
        Signal.Mix([
            (0, Play(Marimba, "G4 C5 E5 G5", 0.09f)),
            (0.42f, Play(Marimba, "F4 C5 A5") * 0.6f),
            (0.6f, Play(Marimba, "G4 D5 B5") * 0.6f),
            (0.82f, Finale("E5 G5 C6 E6") + Play(hertz => Keys(hertz, 0.9f), "C3 G3 E4") * 0.3f),
        ]);

    // A toy rocket: a whistle, a soft burst and falling sparks.
    private static Signal Rocket(float hertz)
    {
        // The two fades add up to the full 0.24 seconds. A rocket at 165 whistles from 660 to 1485
        // hertz.
        var whistle = Waves.Glide(0.24f, 4 * hertz, 9 * hertz).Faded(0.1f, 0.14f);
        // The pitch, cut to a whole number, also seeds the noise, so rockets of different pitch
        // don't share one burst.
        var burst = Thump(hertz) + Waves.Noise(0.55f, (int)hertz).LowPass(1300).Struck(0.004f) * 2.2f;
        // The burst begins at 0.22, just before the whistle dies, and the sparks follow 0.1 later.
        return whistle * 0.12f + (burst + (Rustle(0.7f) * 0.7f + Glitter(0.6f) * 0.12f).After(0.1f)).After(0.22f);
    }
}
