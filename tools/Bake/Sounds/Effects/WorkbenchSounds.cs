using static Bake.Sounds.Foley;
using static Bake.Sounds.Instruments;
using static Bake.Sounds.Notes;
using static Bake.Sounds.SoundEffect;

namespace Bake.Sounds;

/// <summary>Making a shoe: choosing sections, lacing and boxing.</summary>
public static class WorkbenchSounds
{
    // As long as a section has to be held, so that the rise leads into the sound of its selection.
    private const float HoldSeconds = 0.3f;

    // As long as the lids take to swing.
    private const float LidSeconds = 0.5f;

    public static SoundEffect[] All { get; } =
    [
        Event(
            "Shoe_Spawn",
            () => Swish(0.22f, 400, 2400) + (Pop(260, 659, 0.25f) + Glitter(0.35f) * 0.15f).After(0.14f)
        ),
        Event("Construction_Piece_Placed", [.. "C5 D5 E5 G5 A5 C6".Split(' ').Select(Fit)]),
        Reward("Construction_Complete", () => Play(Marimba, "C5 E5 G5 C6", 0.07f) + Glitter(0.5f).After(0.22f) * 0.15f),
        Hint("Shoe_Section_Hover", () => Waves.Glide(HoldSeconds, Hertz("E4"), Hertz("C5")).Faded(0.12f, 0.2f)),
        Touch("Shoe_Section_Selected", () => Pop(523, 784) + Kalimba(Hertz("G5")).After(0.015f) * 0.6f),
        Event("Lace_Loop_Ding", [.. "C5 D5 E5 G5 A5 C6 D6 E6".Split(' ').Select(Eyelet)]),
        Event("Lace_Loop_Confetti", () => Pop(350, 1100, 0.1f) + Rustle(0.45f) * 0.9f + Glitter(0.3f) * 0.15f),
        Event("Lacing_Bow_Appear", () => Swish(0.16f, 900, 3000) * 0.7f + Boing(Hertz("E5")).After(0.1f)),
        Event("Box_Spawn", () => Swish(0.3f, 250, 1100) * 1.2f + (Thump(147) + Knock(247) * 0.6f).After(0.24f)),
        Event("Box_Open", LidsOpening),
        Event("Box_Close", LidsClosing),
        Event("Shoes_Drop", () => Landing(175)),
        Event(
            "Shoes_DropPair",
            () => Swish(0.2f, 1800, 600) * 0.7f + Landing(196).After(0.14f) + Landing(156).After(0.3f)
        ),
    ];

    // A piece knocks into its place, each a step higher than the last.
    private static Func<Signal> Fit(string note) =>
        () => Knock(Hertz(note) / 2) * 0.6f + Marimba(Hertz(note)).After(0.015f) * 0.8f;

    // The lace whips through, and each eyelet rings one step higher than the last.
    private static Func<Signal> Eyelet(string note) =>
        () => Swish(0.07f, 1500, 3500) * 0.35f + (Kalimba(Hertz(note)) + Bell(2 * Hertz(note)) * 0.2f).After(0.02f);

    private static Signal LidsOpening() =>
        Knock(262) * 0.6f
        + Swish(LidSeconds, 500, 1900) * 0.7f
        + (Pop(330, 523) * 0.5f + Rustle(0.25f) * 0.6f).After(0.3f);

    // One lid lands a moment before the other.
    private static Signal LidsClosing() =>
        Swish(LidSeconds, 1500, 400) * 0.6f
        + Knock(262).After(LidSeconds - 0.07f) * 0.6f
        + (Knock(196) + Thump(131)).After(LidSeconds);

    // A shoe falls into tissue paper and bounces once.
    private static Signal Landing(float hertz) =>
        Thump(hertz) + Knock(1.3f * hertz) * 0.5f + Rustle(0.22f) * 0.6f + Thump(1.2f * hertz).After(0.1f) * 0.3f;

    private static Signal Boing(float hertz) =>
        Waves
            .Sine(0.7f, time => hertz * (1 - 0.22f * MathF.Exp(-9 * time) * MathF.Cos(MathF.Tau * 13 * time)))
            .Struck(attack: 0.008f);
}
