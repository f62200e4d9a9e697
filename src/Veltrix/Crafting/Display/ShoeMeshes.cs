namespace Veltrix.Game;

/// <summary>The meshes of a <see cref="DisplayShoe"/> at one level of detail.</summary>
public sealed class ShoeMeshes : Component
{
    public required List<MeshRenderer> body;
    public required List<MeshRenderer> laces;
}
