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
        MeasureDistances(patch, footprint, weights);
        var coverage = CoverageOf(patch);
        var (one, flow, isWet) = (Floats.One, Flow(footprint), Floats.Zero);
        var (perSoftness, headroom) = (1 / footprint.Softness, Opacity >= 1 ? 1 : MistHeadroom);
        for (var i = 0; i < Patch.Area; i += Wide.Lanes)
        {
            var edge = Clamp01((one - Vector256.Create<float>(weights[i..])) * perSoftness);
            var strength = edge * edge * (Vector256.Create(3f) - edge - edge);
            var before = Vector256.Create<float>(coverage[i..]);
            var after = Vector256.MinNative(
                Vector256.MinNative(strength * headroom, one),
                before + (one - before) * strength * flow
            );
            var gains = Vector256.GreaterThan(after, before + Vector256.Create(LeastDose));
            Vector256.ConditionalSelect(gains, after, before).CopyTo(coverage[i..]);
            ((after - before) / (one - before) & gains).CopyTo(weights[i..]);
            isWet |= gains;
        }
        return isWet.ExtractMostSignificantBits() != 0;
    }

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

    private Span<float> CoverageOf(Patch patch)
    {
        if (patch.Cell >= cellStrokes.Length)
        {
            Array.Resize(ref cellStrokes, 2 * patch.Cell);
            Array.Resize(ref covered, 2 * patch.Cell * Patch.Area);
        }
        var coverage = covered.AsSpan(patch.Cell * Patch.Area, Patch.Area);
        if (cellStrokes[patch.Cell] != stroke)
            coverage.Clear();
        cellStrokes[patch.Cell] = stroke;
        return coverage;
    }

    // How far each texel is from the line that the ball's centre travels, in radii.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MeasureDistances(Patch patch, in Footprint footprint, Span<float> distances)
    {
        var m = footprint.FromMesh;
        var (toX, toY, toZ) = (
            new Wide(m.M11, m.M21, m.M31),
            new Wide(m.M12, m.M22, m.M32),
            new Wide(m.M13, m.M23, m.M33)
        );
        var (origin, back) = (new Wide(m.Translation), new Wide(-footprint.End));
        var towardsEnd = new Wide(footprint.End / MathF.Max(footprint.End.LengthSquared(), 1e-12f));
        foreach (var onMesh in patch.Points)
        {
            var point = new Wide(onMesh.Dot(toX, origin.X), onMesh.Dot(toY, origin.Y), onMesh.Dot(toZ, origin.Z));
            var offset = point.Plus(back, Clamp01(point.Dot(towardsEnd)));
            Vector256.Sqrt(offset.Dot(offset)).CopyTo(distances);
            distances = distances[Wide.Lanes..];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats Clamp01(Floats value) => Vector256.ClampNative(value, Floats.Zero, Floats.One);
}
