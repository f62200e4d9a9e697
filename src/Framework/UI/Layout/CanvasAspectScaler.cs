namespace Marnook.UI.Utils;

/// <summary>Gives its rectangle the main camera's aspect, at the design height.</summary>
public sealed class CanvasAspectScaler : Component
{
    /// <summary>Left at zero, the rectangle's own size is taken.</summary>
    public Vector2 designSize;

    public void ScaleRect()
    {
        if (Camera.Main is not { PixelSize: var view })
        {
            Log.Warning("[CanvasAspectScaler]::No main camera found!");
            return;
        }
        var rect = Object.UIRect;
        var height = designSize == Vector2.Zero ? rect.Size.Y : designSize.Y;
        (rect.Width, rect.Height) = (height * view.X / view.Y, height);
    }

    protected override void OnEnable() => ScaleRect();
}
