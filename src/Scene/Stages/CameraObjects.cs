namespace Veltrix.Scene;

/// <summary>The cameras and lights.</summary>
public static class CameraObjects
{
    public static SceneObject Build(Camera uiCamera) =>
        new SceneObject("Cameras", uiCamera).With(new CameraManager(), new LightManager());
}
