namespace Veltrix.Scene;

/// <summary>The <see cref="ShareScreenshotButton"/> on a button, with a spinner over it while the picture is made.</summary>
public static class ShareButtonLayout
{
    public static ShareScreenshotButton Build(Button button)
    {
        var spinner = Picture(Icon.Twinkle, 72).Spinning(1).Inactive();
        button.Holding(spinner);
        return button.Object.Add(new ShareScreenshotButton { shareButton = button, loadingIcon = spinner });
    }
}
