namespace Veltrix.UI;

/// <summary>
/// A video button that is shown only while its placement has a video: once hidden, by a tap or for want of a
/// video, it asks again every <see cref="ExitGameManager.VideoTime"/> seconds until one is ready.
/// </summary>
public sealed class VideoOffer(SceneObject button, string placement)
{
    private readonly VideoPoll poll = new();

    /// <summary>The distributor's placement whose videos the button plays.</summary>
    public string Placement { get; set; } = placement;

    /// <summary>Whether the button is hidden and readiness is being asked.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>For when the button's screen is switched on: shows the button if a video is ready.</summary>
    public void Show() => SetWaiting(!AD.IsVideoReady(Placement, true));

    /// <summary>Call once a frame.</summary>
    public void Update()
    {
        if (IsWaiting && poll.IsDue() && AD.IsVideoReady(Placement, true))
            SetWaiting(false);
    }

    /// <summary>Hides the button and plays a video; <paramref name="onPlayed"/> runs only if it was watched.</summary>
    public void Play(Action onPlayed)
    {
        SetWaiting(true);
        AD.OpenVideo(Placement, onPlayed);
    }

    /// <summary>Hides the button until the next poll finds a video, without playing one.</summary>
    public void Hide() => SetWaiting(true);

    private void SetWaiting(bool isWaiting)
    {
        if (isWaiting && !IsWaiting)
            poll.Restart();
        IsWaiting = isWaiting;
        GameTest.MySetActive(button, !isWaiting);
    }
}
