namespace Veltrix.UI;

/// <summary>
/// A button for a distributor video that shows only while the video is ready, asking again every
/// <see cref="ExitGameManager.VideoTime"/> seconds while it is not.
/// </summary>
/// <param name="canShow">Whether the offer still makes sense once the video is ready.</param>
public sealed class VideoOffer(SceneObject button, string adName, Func<bool>? canShow = null)
{
    private readonly VideoPoll poll = new();

    /// <summary>True while the button waits for a video.</summary>
    public bool clicked;

    /// <summary>Shows the button if a video is ready and the offer makes sense, and waits for one otherwise.</summary>
    public void Check()
    {
        var isReady = AD.IsVideoReady(adName, true);
        GameTest.MySetActive(button, isReady && canShow?.Invoke() != false);
        clicked = !isReady;
        poll.Restart();
    }

    /// <summary>Hides the button until the next video is ready, as when its video has just been opened.</summary>
    public void Wait()
    {
        GameTest.MySetActive(button, false);
        clicked = true;
        poll.Restart();
    }

    /// <summary>Call once a frame.</summary>
    public void Update()
    {
        if (!clicked || !poll.IsDue() || !AD.IsVideoReady(adName, true))
            return;
        clicked = false;
        if (canShow?.Invoke() != false)
            GameTest.MySetActive(button, true);
    }
}
