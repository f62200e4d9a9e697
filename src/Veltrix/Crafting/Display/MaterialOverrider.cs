namespace Veltrix.Game;

/// <summary>Replaces all of a renderer's materials shortly after it starts, once other code has set its own.</summary>
public sealed class MaterialOverrider : Component
{
    private const float Delay = 0.2f;

    public required MeshRenderer _meshRenderer;
    public required List<Material> _materials;

    protected override void OnStart()
    {
        if (_materials.Count == _meshRenderer.Materials.Length)
            After(Delay, () => _materials.CopyTo(_meshRenderer.Materials));
        else
            Log.Warning("MaterialOverrider _materialCount != _meshRendererMaterialCount");
    }
}
