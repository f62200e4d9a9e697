namespace Bake.Shoes;

/// <summary>A layer of an upper. One with more lift covers one with less.</summary>
/// <param name="Lift">How far it lies above the last.</param>
public sealed record Panel(Coat Coat, Region Region, float Lift)
{
    /// <summary>How much more it rises away from its edge, as if padded.</summary>
    public float Puff { get; init; }

    /// <summary>How far from its edge it is at its highest; more than half its width would leave a crease.</summary>
    public float PuffWidth { get; init; } = 0.1f;

    public bool IsStitched { get; init; } = true;

    /// <summary>Its height above the last at a point.</summary>
    public float Height(Vector3 point)
    {
        if (Puff == 0)
            return Lift;
        var flank = 1 - Scalar.Clamp01(-Region[point] / PuffWidth);
        return Lift + Puff * (1 - flank * flank);
    }

    public Geometry.Vertex Surface(Spot spot)
    {
        var vertex = spot.Lifted(Height(spot.Position));
        return Puff == 0 ? vertex : vertex with { Normal = (spot.Normal - new Region(Height).Slope(spot)).Normalized };
    }
}
