namespace Veltrix.Scene;

/// <summary>The cameras and lights.</summary>
public static class CameraObjects
{
    public static SceneObject Build() => new SceneObject("Cameras").With(new CameraManager(), new LightManager());
}
