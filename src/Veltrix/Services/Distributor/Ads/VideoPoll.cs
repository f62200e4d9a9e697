namespace Tavik;

/// <summary>Paces the asking of whether a rewarded video is ready, for every screen and button that waits for one.</summary>
public sealed class VideoPoll
{
    private float waited;

    /// <summary>Call once a frame: true every <see cref="ExitGameManager.VideoTime"/> seconds.</summary>
    public bool IsDue()
    {
        waited += Clock.Delta;
        if (waited < ExitGameManager.VideoTime)
            return false;
        Restart();
        return true;
    }

    public void Restart() => waited = 0;
}
