/*
 * Holds the tune as text, in three verses of eight bars, and renders it as a clip that can repeat.
 * At 96 beats per minute a bar of four beats lasts 2.5 seconds, so the 24 bars fill 60 seconds;
 * adding or dropping a bar changes the loop's length with it.
 */
using Engine.Audio;
using static Bake.Sounds.Instruments;

namespace Bake.Sounds;

/// <summary>The background music: a minute in C major. Its verses differ in voice, so as not to tire.</summary>
public static class ShopTheme
{
    /// <summary>
    /// The struck voices ring for their own time and ignore the length, so a "-" here sounds the
    /// same as a ".".
    /// </summary>
    private static readonly Verse Stroll = new(
        (hertz, _) => Kalimba(hertz) * 0.55f + Marimba(hertz) * 0.4f,
        Energy: 0.8f,
        "C       : E5 .  G5 E5  .  D5 C5 .",
        "Am      : A4 .  C5 E5  -  -  .  .",
        "F       : F5 .  A5 F5  .  E5 C5 .",
        "G       : D5 -  -  .   .  G4 C5 D5",
        "C       : E5 .  G5 E5  .  D5 C5 .",
        "Am      : A4 .  C5 A5  -  -  G5 .",
        "Dm G7   : F5 .  E5 D5  .  B4 D5 .",
        "C       : C5 -  -  -   .  .  E5 G5"
    );

    /// <summary>
    /// The whistle does use the length, so "-" matters here; the marimba doubles it an octave
    /// below.
    /// </summary>
    private static readonly Verse Whistling = new(
        (hertz, seconds) => Ocarina(hertz, seconds) * 0.36f + Marimba(hertz / 2) * 0.22f,
        Energy: 1,
        "F       : A5 -  -  G5  A5 -  C6 -",
        "G       : B5 -  -  A5  G5 -  D5 .",
        "Em      : G5 -  -  E5  G5 -  B5 -",
        "Am      : A5 -  -  G5  E5 -  .  .",
        "Dm      : F5 -  -  E5  F5 -  A5 -",
        "Em      : G5 -  -  E5  D5 -  E5 .",
        "F       : C5 -  -  D5  E5 -  A5 -",
        "Gsus G7 : G5 -  -  -   -  -  .  ."
    );

    private static readonly Verse Daydream = new(
        (hertz, _) => Bell(hertz) * 0.62f,
        Energy: 0.35f,
        "C       : E5 .  G5 .   C6 .  B5 G5",
        "Am      : A5 -  -  E5  -  -  .  .",
        "F       : F5 .  A5 .   C6 .  E6 C6",
        "Fm      : D6 -  -  Ab5 -  -  .  .",
        "Em      : G5 .  B5 G5  .  E5 D5 .",
        "Am      : E5 .  G5 E5  .  C5 A4 .",
        "Dm      : D5 .  F5 A5  .  F5 D5 .",
        "G7      : B4 -  -  .   .  G4 C5 D5"
    );

    public static AudioClip Render()
    {
        var band = new Band(beatsPerMinute: 96, Stroll, Whistling, Daydream);
        // The length leaves out what still rings after the last bar, which is then folded onto the
        // opening.
        return Mastering.Loop(band.Play(), band.Seconds, decibels: -17);
    }
}
