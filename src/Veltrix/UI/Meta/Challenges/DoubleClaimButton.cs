namespace Veltrix.UI;

/// <summary>
/// The button that doubles a challenge reward by video. It shows only while the video is ready, and asks again every
/// two seconds while it is not.
/// </summary>
public sealed class DoubleClaimButton(Button button)
{
    private readonly VideoPoll poll = new();

    /// <summary>False while the button waits for a video.</summary>
    public bool myShow { get; private set; } = true;

    public Button Button => button;

    public void VideoBtnShow()
    {
        var isReady = AD.IsVideoReady(AD.AdNames.buff_mfzs, true);
        GameTest.MySetActive(button.Object, isReady);
        if (!isReady)
            Wait();
    }

    /// <summary>Call once a frame.</summary>
    public void Poll()
    {
        if (!myShow && poll.IsDue() && AD.IsVideoReady(AD.AdNames.buff_mfzs, true))
        {
            myShow = true;
            GameTest.MySetActive(button.Object, true);
        }
    }

    /// <summary>Plays the video, and calls back only once it has been watched.</summary>
    public void Claim(Action onPlayed)
    {
        GameTest.MySetActive(button.Object, false);
        Wait();
        AD.OpenVideo(AD.AdNames.buff_mfzs, onPlayed);
    }

    private void Wait()
    {
        myShow = false;
        poll.Restart();
    }
}
