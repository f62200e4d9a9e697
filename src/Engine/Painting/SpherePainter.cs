using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Floats = System.Runtime.Intrinsics.Vector256<float>;

namespace Engine.Painting;

/// <summary>
/// Paints everything that a ball sweeps through. Within one stroke a texel never gets more than the ball's soft edge
/// allows, so the stroke looks the same however many steps it is made in.
/// </summary>
public sealed class SpherePainter(int group) : Painter(group)
{
    // Resting for a second lays as much as passing over this many times.
    private const float PassesPerSecond = 5;

    // Thin paint may build up to this many times its soft edge; a tighter limit would show each step as a ripple.
    private const float MistHeadroom = 4;

    // Less than this would be lost in a texel's eight bits.
    private const float LeastDose = 1 / 255f;

    // Keeps a texel that is measured as just inside the core, but one rounding away from its edge, out of it.
    private const float CoreSlack = 1e-3f;

    private const int UsualCells = PaintAtlas.UsualSize * PaintAtlas.UsualSize / Patch.Area;

    // How much of each texel this stroke has covered, patch by patch; valid where the cell bears the stroke's number.
    private float[] covered = new float[UsualCells * Patch.Area];
    private int[] cellStrokes = new int[UsualCells];
    private int stroke = 1;

    private protected override float Extent => 1;

    public override void BeginStroke() => stroke++;

    private protected override void Lead(ReadOnlySpan<Painter> team, in StrokeStep step) => Dab(team, step);

    private protected override void NotePaintChanged() => BeginStroke();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override bool Weigh(Patch patch, in Footprint footprint, Span<float> weights)
    {
        var coverage = CoverageOf(patch, out var isFresh);
        if (isFresh && IsInCore(patch, footprint))
            return WeighCore(footprint, coverage, weights);
        MeasureDistances(patch, footprint, weights);
        return isFresh
            ? Grade(footprint, coverage, weights, isFresh: true)
            : Grade(footprint, coverage, weights, isFresh: false);
    }

    // Turns distances into weights. Inlined with a constant freshness, it leaves out what a fresh patch does not need.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Grade(in Footprint footprint, Span<float> coverage, Span<float> weights, bool isFresh)
    {
        var (one, flow, isWet) = (Floats.One, Flow(footprint), Floats.Zero);
        var (perSoftness, headroom) = (1 / footprint.Softness, Opacity >= 1 ? 1 : MistHeadroom);
        for (var i = 0; i < Patch.Area; i += Wide.Lanes)
        {
            var edge = Clamp01((one - Vector256.Create<float>(weights[i..])) * perSoftness);
            var strength = edge * edge * (Vector256.Create(3f) - edge - edge);
            var before = isFresh ? Floats.Zero : Vector256.Create<float>(coverage[i..]);
            var after = Vector256.MinNative(
                Vector256.MinNative(strength * headroom, one),
                before + (one - before) * strength * flow
            );
            var gains = Vector256.GreaterThan(after, before + Vector256.Create(LeastDose));
            Vector256.ConditionalSelect(gains, after, before).CopyTo(coverage[i..]);
            ((isFresh ? after : (after - before) / (one - before)) & gains).CopyTo(weights[i..]);
            isWet |= gains;
        }
        return isWet.ExtractMostSignificantBits() != 0;
    }

    // Within the ball's core every texel gets full strength, so a patch that is bare for this stroke gets one dose.
    private bool WeighCore(in Footprint footprint, Span<float> coverage, Span<float> weights)
    {
        var dose = MathF.Min(1, Flow(footprint));
        var isWet = dose > LeastDose;
        coverage.Fill(isWet ? dose : 0);
        weights.Fill(isWet ? dose : 0);
        return isWet;
    }

    private static bool IsInCore(Patch patch, in Footprint footprint) =>
        1 - footprint.Softness - CoreSlack is > 0 and var core
        && patch.IsWhole
        && new StepLine(footprint).Surrounds(patch.Bounds, core);

    // The part of what is still bare that one step covers at full strength.
    private float Flow(in Footprint footprint)
    {
        if (Opacity >= 1)
            return float.MaxValue;
        var (length, width) = (footprint.End.Length(), 2 - footprint.Softness);
        var passes = length / width + footprint.Seconds * PassesPerSecond;
        // A long step spreads the same paint over more texels than the ball covers at rest.
        return 1 - MathF.Exp(-2 * passes * width / (width + length) * Opacity / (1 - Opacity));
    }

    // A patch that this stroke has not yet reached is fresh, and every texel of its coverage must then be written.
    private Span<float> CoverageOf(Patch patch, out bool isFresh)
    {
        if (patch.Cell >= cellStrokes.Length)
        {
            Array.Resize(ref cellStrokes, 2 * patch.Cell);
            Array.Resize(ref covered, 2 * patch.Cell * Patch.Area);
        }
        isFresh = cellStrokes[patch.Cell] != stroke;
        cellStrokes[patch.Cell] = stroke;
        return covered.AsSpan(patch.Cell * Patch.Area, Patch.Area);
    }

    // How far each texel is from the line that the ball's centre travels, in radii.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MeasureDistances(Patch patch, in Footprint footprint, Span<float> distances)
    {
        var line = new StepLine(footprint);
        foreach (var onMesh in patch.Points)
        {
            Vector256.Sqrt(line.SquaredDistances(onMesh)).CopyTo(distances);
            distances = distances[Wide.Lanes..];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats Clamp01(Floats value) => Vector256.ClampNative(value, Floats.Zero, Floats.One);
}
