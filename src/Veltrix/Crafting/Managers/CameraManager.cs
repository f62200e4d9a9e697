namespace Veltrix.Managers;

/// <summary>Owns the cameras, and moves them between the store and the stages of a level.</summary>
public sealed class CameraManager : MonoSingleton<CameraManager>
{
    public Camera? CurrentMainCamera { get; private set; }

    public void SetCameraToStore() { }

    public void SetCameraToGame() { }

    public void TriggerStoreCameraOnOpen() { }

    public void SetLevelSkyBox(Color topColour, Color bottomColour) { }
}
