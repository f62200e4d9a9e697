namespace Veltrix.Game;

/// <summary>Active while the shoe is painted: gives the brush to the finger that is down.</summary>
public sealed class PaintingStateController : PressStateController
{
    public required PaintManager paintManager;

    protected override void OnControlChanged() => paintManager.Brush.ToggleControl(IsControlling);
}
