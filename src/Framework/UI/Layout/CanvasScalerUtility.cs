namespace Marnook.UI;

/// <summary>Has its object's scaler fit whichever side keeps the whole design on the screen.</summary>
public sealed class CanvasScalerUtility : Component
{
    public void SetCanvasScaling()
    {
        var scaler = Object.Get<CanvasScaler>();
        var reference = scaler.referenceResolution;
        scaler.Match(Screen.Aspect < reference.X / reference.Y ? 0 : 1);
    }

    protected override void OnStart() => SetCanvasScaling();
}
