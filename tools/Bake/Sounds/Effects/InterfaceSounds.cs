/*
 * Lists the short sounds for buttons and selections, each as a name with a function that mixes its
 * signal. The functions run when they are called, not when the list is built. Squeak is a helper
 * for the shoe button: its pitch climbs from 850 to about 1350 hertz in 0.12 seconds, with a fast
 * wobble on top.
 */
using static Bake.Sounds.Foley;
using static Bake.Sounds.Instruments;
using static Bake.Sounds.Notes;
using static Bake.Sounds.SoundEffect;

namespace Bake.Sounds;

/// <summary>Buttons and choices: short and round. Opening bends up and closing bends down.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// After and the volume factor bind before the plus, so they affect one layer and not the whole
    /// mix. In Button_Close, both pops fall in pitch and the second starts 0.065 seconds after the
    /// first.
    /// </summary>
    public static SoundEffect[] All { get; } =
    [
        Touch("Button_Tap", () => Pop(520, 784) + Woodblock(Hertz("G5")) * 0.3f),
        Touch("Button_Soft", () => Pop(330, 440, seconds: 0.18f)),
        Touch("Button_Close", () => Pop(700, 587) + Pop(520, 392).After(0.065f)),
        Touch("Select_Tab", () => Woodblock(Hertz("D5")) * 0.6f + Woodblock(Hertz("A5")).After(0.04f)),
        Touch("Box_Select", () => Knock(290) + Marimba(Hertz("E5")).After(0.04f) * 0.5f),
        Touch("Lace_Select", () => Swish(0.1f, 1200, 3200) * 0.6f + Play(Ukulele, "A4 E5", 0.04f).After(0.04f) * 0.6f),
        Touch("Painting_Tool_Select", () => Pop(400, 1047, seconds: 0.12f) + Pop(800, 1319).After(0.06f) * 0.5f),
        Event("Button_Loud", () => Pop(300, 523) + Play(Marimba, "C5 G5", 0.055f) * 0.7f),
        Event("Button_Shoe", () => Squeak() * 0.5f + Thump(196) * 0.6f + Marimba(Hertz("C6")).After(0.13f) * 0.6f),
        Event("Shoe_Locked", () => Knock(220) * 0.5f + Play(Marimba, "E4 C4", 0.13f).LowPass(1400)),
        Event(
            "Discard_Design",
            () => Rustle(0.25f) + Swish(0.4f, 2400, 450) + Play(Woodblock, "G5 E5 C5 G4", 0.075f) * 0.5f
        ),
        Event(
            "Show_Shoe_Details",
            () => Swish(0.26f, 500, 2200) * 0.7f + Play(Kalimba, "G4 D5 A5", 0.06f).After(0.08f) * 0.5f
        ),
    ];

    // A rubber sole on a polished floor.
    private static Signal Squeak() =>
        Waves.Sine(0.12f, time => 850 + 4200 * time + 50 * MathF.Sin(MathF.Tau * 55 * time)).Faded(0.02f, 0.07f);
}
