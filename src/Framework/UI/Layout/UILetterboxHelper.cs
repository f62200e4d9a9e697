/// <summary>Limits its rectangle's height so that what it shows of the UI root keeps within a range of aspects.</summary>
public sealed class UILetterboxHelper : Component
{
    /// <summary>
    /// Shared by the instances, so the tagged root is looked up again only when no usable one is
    /// held.
    /// </summary>
    private static UIRect? parentRectTransform;

    public Vector2 landscapeMinAspectRatio = new(4, 3);
    public Vector2 landscapeMaxAspectRatio = new(16, 9);
    public Vector2 portraitMinAspectRatio = new(9, 16);
    public Vector2 portraitMaxAspectRatio = new(3, 4);

    private Vector2 screenSize;
    private float camAspect = 1;

    /// <summary>The letterboxed width and height, as shares of the UI root's.</summary>
    public Vector2 ScreenSizeRatio { get; private set; }

    public void OnAspectChanged()
    {
        var screenAspect = screenSize.X / screenSize.Y;
        ComputeCameraAspect(screenAspect);
        // The share below one marks the side to cut. At 1200 by 1000, the aspect of 1.2 is raised
        // to 4:3, so Y is 0.9 and the height 900, while X would be 1.11 and is capped at 1.
        ScreenSizeRatio = Vector2.Min(Vector2.One, new Vector2(camAspect / screenAspect, screenAspect / camAspect));
        Object.UIRect.Height = ScreenSizeRatio.Y * screenSize.Y;
    }

    protected override void OnStart()
    {
        parentRectTransform = parentRectTransform.OrNull() ?? World.FindTagged("UIRoot")?.UIRect;
        this.Require(parentRectTransform);
        Object.UIRect.Anchors = Rect.Between(Anchor.Left, Anchor.Right);
        screenSize = parentRectTransform.Size;
        OnAspectChanged();
    }

    private void ComputeCameraAspect(float screenAspect)
    {
        // An aspect of exactly 1 takes the portrait limits.
        var (min, max) =
            screenAspect > 1
                ? (landscapeMinAspectRatio, landscapeMaxAspectRatio)
                : (portraitMinAspectRatio, portraitMaxAspectRatio);
        // Math.Clamp throws when its minimum exceeds its maximum, so each pair of limits must stay
        // in order.
        camAspect = Math.Clamp(screenAspect, min.X / min.Y, max.X / max.Y);
    }
}
