/*
 * Keeps eight vectors as three registers, one for each component, so that one instruction works on
 * eight points, as StepLine does with texels and box corners.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Floats = System.Runtime.Intrinsics.Vector256<float>;

namespace Engine.Painting;

/// <summary>Eight 3D vectors, worked on at once.</summary>
internal readonly record struct Wide(Floats X, Floats Y, Floats Z)
{
    public const int Lanes = 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Wide(float x, float y, float z)
        : this(Vector256.Create(x), Vector256.Create(y), Vector256.Create(z)) { }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Wide(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z) { }

    /// <summary>
    /// The sum starts from plus, so an offset needs no addition of its own: (1, 2, 3) with (4, 5,
    /// 6) and plus 10 gives 42.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Floats Dot(Wide other, Floats plus = default) =>
        MultiplyAdd(X, other.X, MultiplyAdd(Y, other.Y, MultiplyAdd(Z, other.Z, plus)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Wide Plus(Wide other, Floats times) =>
        new(MultiplyAdd(other.X, times, X), MultiplyAdd(other.Y, times, Y), MultiplyAdd(other.Z, times, Z));

    /// <summary>
    /// Whether it rounds once or twice depends on the processor, so last bits may differ between
    /// machines.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Floats MultiplyAdd(Floats left, Floats right, Floats plus) =>
        Vector256.MultiplyAddEstimate(left, right, plus);
}
