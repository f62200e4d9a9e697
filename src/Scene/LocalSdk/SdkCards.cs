namespace Veltrix.Scene;

/// <summary>The cards that the stand-in SDKs show over everything else: one for a video and one for the legal pages.</summary>
public sealed class SdkCards : Component, ISdkCards
{
    private const float VideoSeconds = 3;

    public required SceneObject videoCard;
    public required Image videoProgress;
    public required SceneObject privacyCard;
    public required Label privacyTitle;

    private Action<bool>? onVideoClosed;
    private Tween? playback;

    public void ShowVideo(Action<bool> onClosed)
    {
        onVideoClosed = onClosed;
        videoProgress.FillAmount = 0;
        videoCard.Active = true;
        playback = videoProgress.FillTo(1, VideoSeconds).Eased(Ease.Linear).Then(() => EndVideo(wasWatched: true));
    }

    public void ShowPrivacy(string titleTerm)
    {
        privacyTitle.Term = titleTerm;
        privacyCard.Active = true;
    }

    /// <summary>Closes whichever card is showing; a video closed this way earns nothing.</summary>
    public void Close()
    {
        privacyCard.Active = false;
        EndVideo(wasWatched: false);
    }

    protected override void OnEnable() => World.InputRead += TakeBackKey;

    protected override void OnDisable() => World.InputRead -= TakeBackKey;

    private void TakeBackKey()
    {
        if ((videoCard.Active || privacyCard.Active) && Input.TakePress(Key.Back))
            Close();
    }

    private void EndVideo(bool wasWatched)
    {
        playback?.Stop();
        videoCard.Active = false;
        Interlocked.Exchange(ref onVideoClosed, null)?.Invoke(wasWatched);
    }
}
