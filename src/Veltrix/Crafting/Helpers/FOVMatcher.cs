namespace Veltrix;

/// <summary>Gives a camera, by default the one on its object, the field of view of another.</summary>
public sealed class FOVMatcher : Component
{
    public Camera? sourceCamera;
    public Camera? camera;

    protected override void OnLateUpdate()
    {
        camera ??= Object.Find<Camera>();
        if (sourceCamera.Exists())
            camera?.FieldOfView = sourceCamera.FieldOfView;
    }
}
