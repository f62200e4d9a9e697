namespace Veltrix.Game;

/// <summary>Puts a shoe's painted material into one slot of a figurine's renderers.</summary>
public sealed class MaterialSetter : Component
{
    public MeshRenderer? destination;
    public MeshRenderer? destination2;
    public int destinationIndex;

    public bool IsSilhouetteShader { get; set; }

    public void ApplyMaterials(Material material)
    {
        destination?.Materials[destinationIndex] = material;
        destination2?.Materials[destinationIndex] = material;
    }
}
