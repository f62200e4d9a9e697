using System.Runtime.CompilerServices;

namespace Engine.Painting;

/// <summary>Stamps a picture where a stroke begins, and again at even distances along it.</summary>
public sealed class DecalPainter(int group) : Painter(group)
{
    // Stamps lean this way and that, as if pressed by hand.
    private static readonly float[] Leans = [0, -16, 11, -7, 18, -12, 6];

    private int stamps;
    private float untilNext;

    /// <summary>The picture, which tints the paint and lets it through by its alpha.</summary>
    public Texture? Texture { get; set; }

    /// <summary>A stencil whose alpha lets the paint through.</summary>
    public Texture? Shape { get; set; }

    /// <summary>The distance between two stamps, in radii.</summary>
    public float Spacing { get; init; } = 2;

    // To the corner of the box that it stamps through.
    private protected override float Extent => MathF.Sqrt(3);

    public override void BeginStroke() => (stamps, untilNext) = (0, 0);

    private protected override bool HasShapeOf(Painter other) =>
        base.HasShapeOf(other)
        && other is DecalPainter decal
        && (decal.Texture, decal.Shape, decal.Spacing) == (Texture, Shape, Spacing);

    private protected override void Lead(ReadOnlySpan<Painter> team, in StrokeStep step)
    {
        var length = Vector2.Distance(Across(step.From, step.Aim), Across(step.To, step.Aim));
        for (; Reach > 0 && untilNext <= length; untilNext += Spacing * Reach)
        {
            var point = Vector3.Lerp(step.From, step.To, Scalar.Fraction(0, length, untilNext));
            Dab(team, new StrokeStep(point, point, step.Aim * Space.Euler(0, 0, Leans[stamps++ % Leans.Length]), 0));
        }
        untilNext -= length;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override bool Weigh(Patch patch, in Footprint footprint, Span<float> weights)
    {
        weights.Clear();
        var isWet = false;
        for (var i = 0; i < Patch.Area; i++)
        {
            var point = Vector3.Transform(patch[i], footprint.FromMesh);
            if (!Vector3.LessThanAll(Vector3.Abs(point), Vector3.One))
                continue;
            var depthFade = Scalar.SmoothStep(0, footprint.Softness, 1 - MathF.Abs(point.Z));
            weights[i] = Scalar.Clamp01(Opacity) * depthFade * Read(Shape, point).W * Read(Texture, point).W;
            isWet |= weights[i] > 0;
        }
        return isWet;
    }

    private protected override bool Tints => Texture is not null;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override void Tint(Patch patch, in Footprint footprint, Span<uint> paint)
    {
        for (var i = 0; i < Patch.Area; i++)
        {
            var point = Vector3.Clamp(Vector3.Transform(patch[i], footprint.FromMesh), -Vector3.One, Vector3.One);
            paint[i] = Sampling.Pack(Sampling.Unpack(paint[i]) * Read(Texture, point));
        }
    }

    private static Vector4 Read(Texture? picture, Vector3 point) =>
        picture is null ? Vector4.One : Sampling.At(picture, (point.XY + Vector2.One) / 2) / 255;

    private static Vector2 Across(Vector3 point, Quaternion aim) => Quaternion.Inverse(aim).Rotate(point).XY;
}
