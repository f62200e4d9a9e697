/*
 * Turns the distributor's answer to a rewarded video into callbacks and events. OpenVideo creates
 * a VideoRequest, starts a coroutine that watches it, and then hands the request's callback to the
 * distributor. That callback only stores the answer; the coroutine sees it at the end of a frame
 * and does the rest. Other code can follow all placements through the three events, which pass the
 * placement's name.
 */
namespace Tavik;

public static partial class AD
{
    private static readonly PlacementEvent eventVideReady = new(nameof(eventVideReady));
    private static readonly PlacementEvent eventVideoPlayed = new(nameof(eventVideoPlayed));
    private static readonly PlacementEvent eventVideoFailed = new(nameof(eventVideoFailed));

    /// <summary>What the last successful video earned for a thousand views.</summary>
    public static int ecpm { get; set; }

    /// <summary>Shows a rewarded video. Exactly one of the first three callbacks runs, on a later frame, then the last.</summary>
    public static void OpenVideo(
        string adName,
        Action? onPlayed,
        Action? onFailed = null,
        Action? onNotReady = null,
        Action? onCompleted = null
    ) => OpenVideo(adName, _ => onPlayed?.Invoke(), onFailed, onNotReady, onCompleted);

    /// <summary>The same, telling <paramref name="onPlayed"/> whether a further reward will be offered.</summary>
    public static void OpenVideo(
        string adName,
        Action<bool>? onPlayed,
        Action? onFailed = null,
        Action? onNotReady = null,
        Action? onCompleted = null
    )
    {
        // Cleared up front, so the value stays 0 unless this video succeeds and reports its own.
        ecpm = 0;
        var request = new VideoRequest(adName);
        // The wait starts before the ad is opened, so a first step that runs at once finds no
        // result and yields, even if the answer below comes synchronously.
        Task.Start(coWaitVideoComplete(request, new AdCallbacks(onPlayed, onFailed, onNotReady, onCompleted)));
        if (GameTest.isSkipVideoAd)
            request.onOpenVideoCallback(ADResult.Success, new AdRecord(adName, 1, !GameTest.debugPlayAgain));
        else
            Ads.Open(adName, request.onOpenVideoCallback);
    }

    public static bool IsVideoReady(string adName, bool isForUI = true)
    {
        var isReady = Ads.IsReady(adName) || GameTest.isSkipVideoAd;
        // Raised on each UI query that finds a video, not only when readiness changes. Callers
        // that merely probe pass isForUI as false.
        if (isReady && isForUI)
            eventVideReady.Raise(adName);
        return isReady;
    }

    /// <summary>
    /// With multi, registering a handler twice makes it run twice. Without it, an earlier
    /// registration is taken out first, so the handler moves to the end instead.
    /// </summary>
    public static void RegEventVideoReady(Action<string>? handler, bool multi) => eventVideReady.Add(handler, multi);

    public static void RegEventVideoPlayed(Action<string>? handler, bool multi) => eventVideoPlayed.Add(handler, multi);

    public static void RegEventVideoFailed(Action<string>? handler, bool multi) => eventVideoFailed.Add(handler, multi);

    public static void UnRegEventVideoReady(Action<string>? handler) => eventVideReady.Remove(handler);

    public static void UnRegEventVideoPlayed(Action<string>? handler) => eventVideoPlayed.Remove(handler);

    public static void UnRegEventVideoFailed(Action<string>? handler) => eventVideoFailed.Remove(handler);

    private static IEnumerator<Wait> coWaitVideoComplete(VideoRequest request, AdCallbacks callbacks)
    {
        // Only an answer ends this loop; until then none of the caller's callbacks runs.
        while (request.videoAdResult is null)
            yield return Wait.EndOfFrame;

        switch (request.videoAdResult)
        {
            case ADResult.NotReady:
                callbacks.OnNotReady?.Invoke();
                break;
            case ADResult.Failed:
                callbacks.OnFailed?.Invoke();
                eventVideoFailed.Raise(request.AdName);
                break;
            case ADResult.Success:
                var playAgain = request.videoAdParam?.PlayAgain == true;
                // Set before OnPlayed, so that the callback can already read what this video
                // earned. Without a record it is 0.
                ecpm = request.videoAdParam?.Ecpm ?? 0;
                MyGameTj.VideoShow(request.AdName);
                callbacks.OnPlayed?.Invoke(playAgain);
                // Or-ed in, so a video without a further reward does not clear a flag set earlier.
                ExitGameManager.showAgainVideo |= playAgain;
                eventVideoPlayed.Raise(request.AdName);
                break;
        }
        callbacks.OnCompleted?.Invoke();
    }

    /// <summary>Holds the first answer to one request, so that a video never pays for another.</summary>
    private sealed class VideoRequest(string adName)
    {
        public string AdName => adName;
        public ADResult? videoAdResult { get; private set; }
        public AdRecord? videoAdParam { get; private set; }

        public void onOpenVideoCallback(ADResult result, AdRecord? record)
        {
            Log.Info($"=========> AD Video [{adName}] open result = {result}");
            // Result and record are stored together, once. If Success is followed by Failed, the
            // request remains a Success with its first record, and the second answer is only
            // logged.
            if (videoAdResult is null)
                (videoAdResult, videoAdParam) = (result, record);
        }
    }

    private sealed record AdCallbacks(
        Action<bool>? OnPlayed,
        Action? OnFailed,
        Action? OnNotReady,
        Action? OnCompleted
    );
}
