/*
 * Opens and closes interstitials and turns each outcome into the caller's callbacks. Methods that
 * take callbacks wrap them with Reporter. OpenPlaque then asks for the ad directly, while the
 * level-based methods go through IsPlaqueDue, which consults Ads and reports the outcome itself
 * when nothing is to be shown. A caller that gives no level gets one from CountRequest, whose
 * counters live in GameTest.
 */
namespace Tavik;

// A plaque is an interstitial.
public static partial class AD
{
    public static void OpenPlaque(
        string? adName,
        Action<bool>? onPlayed = null,
        Action? onFailed = null,
        Action? onNotReady = null,
        Action? onCompleted = null
    )
    {
        Log.Info($"=========> OpenPlaque adName:{adName}");
        var report = Reporter(adName, new AdCallbacks(onPlayed, onFailed, onNotReady, onCompleted));
        // The name is tested first, so an empty one fails even when ads are skipped. A skipped ad
        // counts as a success: onPlayed receives false, and then onCompleted runs.
        if (string.IsNullOrEmpty(adName))
            report(ADResult.Failed, null);
        else if (GameTest.isSkipPlaqueAd)
            report(ADResult.Success, null);
        else
            Ads.Open(adName, report);
    }

    /// <summary>Counts the request, and lets the distributor decide from the count whether to show anything.</summary>
    public static void OpenPlaqueByLevel(
        string adName,
        Action<bool>? onPlayed = null,
        Action? onFailed = null,
        Action? onNotReady = null,
        Action? onCompleted = null
    ) => OpenPlaqueByLevel(adName, CountRequest(adName), onPlayed, onFailed, onNotReady, onCompleted);

    public static void OpenPlaqueByLevel(
        string adName,
        int level,
        Action<bool>? onPlayed = null,
        Action? onFailed = null,
        Action? onNotReady = null,
        Action? onCompleted = null
    )
    {
        var report = Reporter(adName, new AdCallbacks(onPlayed, onFailed, onNotReady, onCompleted));
        // On false the outcome has already been reported, so reporting again here would run the
        // callbacks twice.
        if (IsPlaqueDue(adName, level, report))
            Ads.Open(adName, report);
    }

    public static void OpenAutoPlaqueByLevel(string adName) => Ads.OpenAtAutomaticPosition(adName);

    /// <summary>The callbacks run only when no ad is shown.</summary>
    public static void OpenAutoPlaqueByLevel(
        string adName,
        int level,
        Action<bool>? onPlayed = null,
        Action? onFailed = null,
        Action? onCompleted = null
    )
    {
        // The automatic opening is given no report, so once an ad is due the callbacks have no way
        // to run.
        if (IsPlaqueDue(adName, level, Reporter(adName, new AdCallbacks(onPlayed, onFailed, null, onCompleted))))
            Ads.OpenAtAutomaticPosition(adName);
    }

    public static void ClosePlaque(string? adName)
    {
        // An empty name only leaves out the log line; CloseAD is still called with it.
        if (!string.IsNullOrEmpty(adName))
            Log.Info($"=========> ClosePlaque {adName}");
        CloseAD(adName);
    }

    private static int CountRequest(string adName)
    {
        // Incremented before it is returned, so the first request counts as 1. The count rises
        // with each request, whether or not an ad follows.
        if (adName == AdNames.GameIn)
            return ++GameTest.curShowGameInTimes;
        if (adName == AdNames.LevelWin)
            return ++GameTest.curShowLevelWinTimes;
        Log.Error($"===========这里可能出错了》》》》》》》》》》{adName}");
        // Other placements have no counter. Zero still passes the level check in IsPlaqueDue, so
        // Ads decides for level 0.
        return 0;
    }

    // When nothing is due, the outcome has been reported: to a caller, no ad is a success.
    private static bool IsPlaqueDue(string adName, int level, Action<ADResult, AdRecord?> report)
    {
        Log.Info($"=========> OpenPlaqueByLevel adName:{adName}, level:{level}");
        var isValid = level >= 0 && !string.IsNullOrEmpty(adName);
        // Ads is asked only for a valid request while ads are not skipped. Level -1 is reported as
        // Failed, and level 5 with nothing due as Success.
        var isDue = isValid && !GameTest.isSkipPlaqueAd && Ads.IsDueAtLevel(adName, level);
        if (isDue)
            Log.Info($"=========> OpenPlaque {adName}, level {level}");
        else
            report(isValid ? ADResult.Success : ADResult.Failed, null);
        return isDue;
    }

    private static Action<ADResult, AdRecord?> Reporter(string? adName, AdCallbacks callbacks) =>
        (result, record) =>
        {
            Log.Info($"=========> AD Plaque [{adName}] open result = {result}");
            // There is no record when an ad was skipped or not due, and onPlayed then receives
            // false.
            if (result == ADResult.Success)
                callbacks.OnPlayed?.Invoke(record?.PlayAgain == true);
            else if (result == ADResult.Failed)
                callbacks.OnFailed?.Invoke();
            else if (result == ADResult.NotReady)
                callbacks.OnNotReady?.Invoke();
            // Runs last and after any result, even one that matches no branch above, so a caller
            // can put here what must follow in every case.
            callbacks.OnCompleted?.Invoke();
        };
}
