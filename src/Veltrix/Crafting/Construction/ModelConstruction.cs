namespace Veltrix.Construction;

/// <summary>The pieces that a model is put together from.</summary>
public sealed class ModelConstruction : Component
{
    public float parentScale = 3;
    public Vector3 position;

    public void Load() => After(0, LevelManager.Instance.ConstructionComplete);
}
