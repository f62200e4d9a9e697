namespace Engine.Rendering;

/// <summary>Draws a mesh with one material for each of its slots.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Renderer
{
    private readonly Material[] materials = [.. materials];
    private readonly Material?[] ownCopies = new Material?[materials.Length];

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>
    /// Drawn before the other solid things, being a wide surface that most of them stand in front of, such as a floor.
    /// </summary>
    public bool IsBackdrop { get; set; }

    /// <summary>The material of each slot. Other renderers may use the same ones: see <see cref="OwnMaterial"/>.</summary>
    public Span<Material> Materials => materials;

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => materials[0];
        set => materials[0] = value;
    }

    public override Bounds Bounds => Mesh.Bounds.Transform(Object.ToWorld);

    /// <summary>A slot's material, first replaced by a copy so that changing it affects no other renderer.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if (materials[slot] != ownCopies[slot])
            ownCopies[slot] = materials[slot] = materials[slot].Copy();
        return materials[slot];
    }
}
