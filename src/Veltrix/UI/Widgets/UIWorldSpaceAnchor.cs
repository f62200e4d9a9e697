namespace Marnook.UI.Utils;

/// <summary>Keeps a rectangle that hangs from the centre of its canvas over an object of the world.</summary>
public sealed class UIWorldSpaceAnchor : Component
{
    public required UIRect rectTransform;
    public SceneObject? anchoredObject;
    public Canvas? baseUICanvas;
    public bool calculateOnUpdate;

    /// <summary>The camera that was current when it was first asked for.</summary>
    public Camera? MainCamera => field ??= CameraManager.Instance.CurrentMainCamera;

    public void UpdateAnchorAndResetPos(SceneObject newAnchor)
    {
        anchoredObject = newAnchor;
        AlignWithWorldSpaceObject();
    }

    public void AlignWithWorldSpaceObject()
    {
        if (!anchoredObject.Exists() || baseUICanvas is null || MainCamera is not { } camera)
            return;
        var viewportPoint = camera.ScreenToViewport(camera.WorldToScreen(anchoredObject.Position).XY);
        rectTransform.Offset = (viewportPoint - Anchor.Center) * baseUICanvas.Size;
    }

    protected override void OnCreate()
    {
        baseUICanvas ??= Object.FindAbove<Canvas>();
        if (baseUICanvas is null)
            Log.Error($"UIWorldSpaceAnchor:: No Canvas was found in the parent of {Object.Name}");
        AlignWithWorldSpaceObject();
    }

    protected override void OnUpdate()
    {
        if (calculateOnUpdate)
            AlignWithWorldSpaceObject();
    }
}
