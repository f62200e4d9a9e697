using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Floats = System.Runtime.Intrinsics.Vector256<float>;

namespace Engine.Painting;

/// <summary>The line that the ball's centre travels in a step, for measuring eight points' distances from it at once.</summary>
internal readonly struct StepLine
{
    // Which of its two ends a corner of a box takes on each axis.
    private static readonly Wide CornerEnds = new(
        Vector256.Create(0, -1, 0, -1, 0, -1, 0, -1).AsSingle(),
        Vector256.Create(0, 0, -1, -1, 0, 0, -1, -1).AsSingle(),
        Vector256.Create(0, 0, 0, 0, -1, -1, -1, -1).AsSingle()
    );

    private readonly Wide toX;
    private readonly Wide toY;
    private readonly Wide toZ;
    private readonly Wide origin;
    private readonly Wide back;
    private readonly Wide towardsEnd;

    public StepLine(in Footprint footprint)
    {
        var m = footprint.FromMesh;
        (toX, toY, toZ) = (new(m.M11, m.M21, m.M31), new(m.M12, m.M22, m.M32), new(m.M13, m.M23, m.M33));
        (origin, back) = (new(m.Translation), new(-footprint.End));
        towardsEnd = new(footprint.End / MathF.Max(footprint.End.LengthSquared(), 1e-12f));
    }

    /// <summary>The squares of the distances of points of the mesh's space from the line, in radii.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Floats SquaredDistances(in Wide onMesh)
    {
        var point = new Wide(onMesh.Dot(toX, origin.X), onMesh.Dot(toY, origin.Y), onMesh.Dot(toZ, origin.Z));
        var offset = point.Plus(back, Vector256.ClampNative(point.Dot(towardsEnd), Floats.Zero, Floats.One));
        return offset.Dot(offset);
    }

    /// <summary>Whether all of a box of the mesh's space lies nearer the line than some radii.</summary>
    public bool Surrounds(in Bounds onMesh, float radii)
    {
        var (min, max) = (new Wide(onMesh.Min), new Wide(onMesh.Max));
        var corners = new Wide(
            Vector256.ConditionalSelect(CornerEnds.X, max.X, min.X),
            Vector256.ConditionalSelect(CornerEnds.Y, max.Y, min.Y),
            Vector256.ConditionalSelect(CornerEnds.Z, max.Z, min.Z)
        );
        return Vector256.LessThanAll(SquaredDistances(corners), Vector256.Create(radii * radii));
    }
}
