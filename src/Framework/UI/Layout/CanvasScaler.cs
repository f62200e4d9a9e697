namespace Marnook.UI;

/// <summary>Makes its object, a child of a canvas, cover the screen in the pixels of a design of another size.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 referenceResolution = Screen.Size;

    /// <summary>0 fits the design's width to the screen, and 1 its height.</summary>
    public void Match(float widthOrHeight)
    {
        var ratio = Screen.Size / referenceResolution;
        var scale = Scalar.Lerp(ratio.X, ratio.Y, widthOrHeight);
        Object.UIRect.Size = Screen.Size / scale;
        Object.LocalScale = new Vector3(scale);
    }
}
