namespace Veltrix.Game;

/// <summary>Leads from one of the colliders used in boxing back to its shoe.</summary>
public sealed class ShoeColliderMessenger : Component
{
    public Shoe? Shoe { get; private set; }
    public bool CanControl => Shoe is { CanControl: true };

    public void Load(Shoe shoe) => Shoe = shoe;
}
