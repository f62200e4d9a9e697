namespace Veltrix.Game;

/// <summary>A stand for a figurine. Its origin is its top.</summary>
public sealed class Pedestal : Component
{
    public const string Tag = "Pedestal";

    public float height;
}
