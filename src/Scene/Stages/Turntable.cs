using Engine.Models;

namespace Veltrix.Scene;

/// <summary>
/// The disc that a model stands on. It comes once the model is put together, fits itself to each model, and gives way
/// to a pedestal or a box.
/// </summary>
public sealed class Turntable : Component
{
    private const float LeaveSeconds = 0.35f;

    public static Turntable Build() => new SceneObject("Turntable").At(Workbench.Top).Add(new Turntable());

    protected override void OnEnable()
    {
        LevelManager.OnStartConstruction += Prepare;
        LevelManager.OnFinishConstruction += Arrive;
        LevelManager.OnStartPedestal += Leave;
        LevelManager.OnStartBoxing += Leave;
    }

    protected override void OnDisable()
    {
        LevelManager.OnStartConstruction -= Prepare;
        LevelManager.OnFinishConstruction -= Arrive;
        LevelManager.OnStartPedestal -= Leave;
        LevelManager.OnStartBoxing -= Leave;
    }

    private void Arrive(LevelData level, DesignData design)
    {
        if (Object.Children is [])
        {
            Object.Holding(Model.Load("Workbench/Turntable.glb").Build());
            foreach (var disc in Object.AllBelow<MeshRenderer>())
                disc.IsBackdrop = true;
        }

        var model = Workbench.ModelOf(level);
        var stance = Workbench.StanceOf(model);
        Object.LocalRotation = stance.Tip;
        Object.LocalPosition = Workbench.Top + stance.Position * stance.Scale;
        this.StopTweens();
        this.Scaled(stance.Scale * 0.8f).ScaleTo(stance.Scale, 0.4f).Eased(Ease.OutBack);
    }

    // Asked for now, the atlas is ready by the time the model is put together. The last model's disc goes at once:
    // shrinking, it would be seen over the pieces as the level comes in.
    private void Prepare()
    {
        PaintingTemplate.AtlasOf(Workbench.ModelOf(LevelManager.Instance.CurrentLevelData));
        this.StopTweens();
        this.Scaled(0);
    }

    private void Leave(LevelData level, DesignData design) => Leave();

    private void Leave()
    {
        this.StopTweens();
        this.ScaleTo(0, LeaveSeconds).Eased(Ease.InBack);
    }
}
