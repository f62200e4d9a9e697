namespace Veltrix.Game;

/// <summary>Tells a box what its lids run into; nothing depends on it yet.</summary>
public sealed class LidCollisionMessenger : Component
{
    public ShoeBox? Box { get; private set; }

    public void Load(ShoeBox box) => Box = box;
}
