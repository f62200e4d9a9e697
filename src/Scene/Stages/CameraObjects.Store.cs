/*
 * Makes the store's camera, inactive and standing at the left bound, with its animator on the same
 * object. Build puts the camera and both bounds under one rig object and passes them to
 * CameraManager.
 */
namespace Veltrix.Scene;

public static partial class CameraObjects
{
    private static Camera StoreCamera(out Animator animator, out SceneObject leftBound, out SceneObject rightBound)
    {
        leftBound = new SceneObject("Left bound").At(StoreLayout.CameraStart);
        // Fixed from the number of models at this moment, so it does not follow later changes.
        rightBound = new SceneObject("Right bound").At(StoreLayout.CameraEnd(StoreLayout.Models.Count()));
        var camera = new SceneObject("Store camera")
            .At(StoreLayout.CameraStart)
            .Turned(StoreLayout.Pitch, 0, 0)
            .Add(
                new Camera
                {
                    IsMain = true,
                    Background = Palette.Cream,
                    FieldOfView = StoreLayout.FieldOfView,
                    Far = 90,
                }
            );
        animator = camera.Object.Add(new Animator());
        return camera.Inactive();
    }
}
