namespace Veltrix.Scene;

public static partial class CameraObjects
{
    private static Camera StoreCamera(out Animator animator, out SceneObject leftBound, out SceneObject rightBound)
    {
        leftBound = new SceneObject("Left bound").At(100, 0, 0);
        rightBound = new SceneObject("Right bound").At(130, 0, 0);
        var camera = new SceneObject("Store camera").Add(new Camera { IsMain = true, Background = Palette.Cream });
        animator = camera.Object.Add(new Animator());
        return camera.Inactive();
    }
}
