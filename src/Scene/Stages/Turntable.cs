using Engine.Models;

namespace Veltrix.Scene;

/// <summary>The disc that a model stands on. It fits itself to each model, and gives way to a pedestal or a box.</summary>
public sealed class Turntable : Component
{
    private const float LeaveSeconds = 0.35f;

    public static Turntable Build() => new SceneObject("Turntable").At(Workbench.Top).Add(new Turntable());

    protected override void OnEnable()
    {
        LevelManager.OnStartConstruction += Arrive;
        LevelManager.OnStartPedestal += Leave;
        LevelManager.OnStartBoxing += Leave;
    }

    protected override void OnDisable()
    {
        LevelManager.OnStartConstruction -= Arrive;
        LevelManager.OnStartPedestal -= Leave;
        LevelManager.OnStartBoxing -= Leave;
    }

    private void Arrive()
    {
        if (Object.Children is [])
            Object.Holding(Model.Load("Workbench/Turntable.glb").Build());

        var model = Workbench.ModelOf(LevelManager.Instance.CurrentLevelData);
        var stance = Workbench.StanceOf(model);

        // Asked for now, the atlas is ready by the time the model is put together.
        PaintingTemplate.AtlasOf(model);
        Object.LocalRotation = stance.Tip;
        Object.LocalPosition = Workbench.Top + stance.Position * stance.Scale;
        this.StopTweens();
        this.Scaled(stance.Scale * 0.8f).ScaleTo(stance.Scale, 0.4f).Eased(Ease.OutBack);
    }

    private void Leave(LevelData level, DesignData design) => Leave();

    private void Leave()
    {
        this.StopTweens();
        this.ScaleTo(0, LeaveSeconds).Eased(Ease.InBack);
    }
}
