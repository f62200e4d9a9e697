namespace Veltrix.Game;

/// <summary>A stand for a figurine. Its origin is its top, and a box stops <see cref="height"/> above it.</summary>
public sealed class Pedestal : Component
{
    public const string Tag = "Pedestal";

    public float height;
}
