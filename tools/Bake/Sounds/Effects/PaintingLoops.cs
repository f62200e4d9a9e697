using static Bake.Sounds.SoundEffect;
using static Bake.Sounds.Waves;

namespace Bake.Sounds;

/// <summary>What each tool sounds like while it paints. Each has its own register and its own rhythm.</summary>
public static class PaintingLoops
{
    // Every rhythm below fits a whole number of times into one turn.
    private const float Turn = 4;
    private const float Overlap = 0.25f;

    public static SoundEffect[] All { get; } =
    [
        Loop("PaintingLoop_Brush", Turn, Brush),
        Loop("PaintingLoop_Gun", Turn, Airbrush),
        Loop("PaintingLoop_Roller", Turn, Roller),
        Loop("PaintingLoop_Sponge", Turn, Sponge),
        Loop("PaintingLoop_SprayCan", Turn, SprayCan),
    ];

    // Bristles going to and fro, never quite in time.
    private static Signal Brush()
    {
        var bristles = Hiss(
            time => 1250 + 380 * Sway(time, 1.25f) + 140 * Sway(time, 0.5f),
            sharpness: 1.3f,
            top: 3400
        );
        return bristles.Shaped(time => 1 + 0.35f * Sway(time, 2.5f) + 0.15f * Sway(time, 0.75f));
    }

    // A thin jet over the purr of a little pump.
    private static Signal Airbrush()
    {
        var jet = Hiss(time => 2100 + 120 * Sway(time, 0.75f), sharpness: 3, top: 4200);
        var pump = Sine(Turn, _ => 131) + Sine(Turn, _ => 262) * 0.7f + Sine(Turn, _ => 393) * 0.25f;
        return jet + pump.Shaped(time => 0.035f * (1 + 0.6f * Sway(time, 14)));
    }

    // A low rumble with a bump in every turn of the roll, and wet paint peeling off it.
    private static Signal Roller()
    {
        var rumble = Hiss(time => 340 + 60 * Sway(time, 3), sharpness: 1.4f, top: 900);
        var peeling = Beats(
            count: 240,
            looseness: 1,
            random => Noise(0.02f, random.Next(1000)).BandPass(1500 + random.Next(1500), 4).Struck()
        );
        return rumble.Shaped(time => 1 + 0.45f * Sway(time, 3)) + peeling * 0.3f;
    }

    // Damp dabs, each with a small bubble in it.
    private static Signal Sponge() =>
        Hiss(_ => 700, sharpness: 1, top: 1600) * 0.25f + Beats(count: 24, looseness: 0.2f, Dab);

    // A steady, airy hiss with a faint flutter.
    private static Signal SprayCan() =>
        Hiss(time => 4200 + 250 * Sway(time, 0.5f), sharpness: 1.1f, top: 6500)
            .Shaped(time => 1 + 0.06f * Sway(time, 9) + 0.05f * Sway(time, 1.75f));

    private static Signal Dab(Random random)
    {
        var hertz = 300 + random.Next(160);
        return Foley.Swish(0.12f, 1.5f * hertz, 4 * hertz) * 0.6f
            + Foley.Pop(hertz, 1.6f * hertz, 0.11f).After(0.03f) * 0.2f;
    }

    private static float Sway(float time, float timesPerSecond) => MathF.Sin(MathF.Tau * timesPerSecond * time);

    // Its two ends overlap when the loop is wrapped, and are faded so that their powers add up to one.
    private static Signal Hiss(Func<float, float> hertzAt, float sharpness, float top) =>
        Noise(Turn + Overlap)
            .BandPass(hertzAt, sharpness)
            .LowPass(top)
            .HighPass(100)
            .Shaped(time => MathF.Sin(MathF.PI / 2 * Scalar.Clamp01(MathF.Min(time, Turn + Overlap - time) / Overlap)));

    private static Signal Beats(int count, float looseness, Func<Random, Signal> beat)
    {
        var random = new Random(count);
        return Signal.Mix(
            Enumerable
                .Range(0, count)
                .Select(index => ((index + looseness * random.NextSingle()) * Turn / count, beat(random)))
        );
    }
}
