namespace Veltrix.Game;

/// <summary>Takes a figurine through its poses.</summary>
public sealed class PoseController : Component
{
    public Shoe? Parent { get; private set; }
    public float PoseBlendValue { get; set; }

    public void Init(Shoe parent) => Parent = parent;

    public void ApplyMaterials() { }

    public void SetAsDisplay(Material shoeMat) { }

    public void SetPoseCanvasVisible(bool isVisible) { }

    public void SetHandlesVisible(bool isVisible) { }

    public void StartNextPoseControl() => LevelManager.Instance.FinishPosing();
}
