namespace Veltrix.Game;

/// <summary>The box that a shoe is packed in.</summary>
public sealed class ShoeBox : Component
{
    public bool IsPerfectBox => false;
}
