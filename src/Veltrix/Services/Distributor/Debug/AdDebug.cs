namespace Tavik;

/// <summary>A debug panel for ads that takes itself away in its first frame, switching the ad debugging off.</summary>
public sealed class AdDebug : SingletonComponent<AdDebug>
{
    public bool isAdReady = true;
    public bool noAd;
    public bool isPlayAgain;

    protected override void OnStart() => Object.Destroy();

    protected override void OnDisable() => StopDebugging();

    protected override void OnDestroy()
    {
        StopDebugging();
        base.OnDestroy();
    }

    private void StopDebugging()
    {
        if (IsInstance)
            GameTest.useAdDebug = false;
    }
}
