namespace Veltrix.Managers;

/// <summary>The gestures that the store and the stages of a level listen to.</summary>
public sealed class ShoeGestureManager : GestureFrontEnd<ShoeGestureManager>
{
    protected override Camera? TouchCamera =>
        CameraManager.InstanceOrNull is { } cameras ? cameras.CurrentMainCamera : Camera.Main;
}
