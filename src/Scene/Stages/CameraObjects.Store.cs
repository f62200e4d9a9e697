namespace Veltrix.Scene;

public static partial class CameraObjects
{
    /// <summary>Where the store camera starts, far from the level's objects.</summary>
    public const float StoreStart = 100;

    private static Camera StoreCamera(out Animator animator, out SceneObject leftBound, out SceneObject rightBound)
    {
        leftBound = new SceneObject("Left bound").At(StoreStart, 0, 0);
        rightBound = new SceneObject("Right bound").At(StoreObjects.StoreEnd, 0, 0);
        var camera = new SceneObject("Store camera").Add(new Camera { IsMain = true, Background = Palette.Cream });
        animator = camera.Object.Add(new Animator());
        return camera.Inactive();
    }
}
