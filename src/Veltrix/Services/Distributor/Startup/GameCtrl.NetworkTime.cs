/*
 * Finds the date and time from the Date header of web answers. GetDateTimeFromNet starts a routine
 * that asks the addresses in rounds until onWebResponse has accepted a date, and the web loader
 * passes its answers to the same method. Only the moment the game started is stored; readers add
 * the running time to it, so later changes to the device's clock have no effect.
 */
using Engine.Web;

namespace Tavik;

// A clock that the player cannot set: the first HTTP answer with a date fixes it for the run.
public sealed partial class GameCtrl
{
    private const int DATE_DETECT_TIMEOUT = 5;

    private static bool hasStartDetectDateTime;
    private static bool hasDetectDateTime;
    private static DateTime datetimeStart = Clock.Now;

    public static IReadOnlyList<string> dateUrls
    {
        // The settings are read only when no list has been set before the first use.
        get => field ??= [DistributorSettings.Shipped.TimeUrl];
        set;
    }

    /// <summary>Without a trusted time yet, gives the time the game started and false.</summary>
    public static bool TryGetTimeNow(out DateTime dt)
    {
        dt = hasDetectDateTime ? datetimeStart.AddSeconds(Clock.RealTime) : datetimeStart;
        return hasDetectDateTime;
    }

    public static bool TryGetTimeToday(out DateTime dt)
    {
        var isTrusted = TryGetTimeNow(out var now);
        dt = now.Date;
        return isTrusted;
    }

    /// <summary>
    /// Falls back to the device's present time, not to the start time that TryGetTimeNow gives out.
    /// </summary>
    public static DateTime GetTimeNow() => TryGetTimeNow(out var now) ? now : Clock.Now;

    public static DateTime GetTimeToday() => GetTimeNow().Date;

    /// <summary>Starts asking for the time until it is known; later calls do nothing.</summary>
    public void GetDateTimeFromNet()
    {
        if (hasStartDetectDateTime)
            return;
        hasStartDetectDateTime = true;
        // A web loader's answer may have fixed the time before this first call, and the device's
        // clock must not replace it.
        if (!hasDetectDateTime)
            datetimeStart = Clock.Now.AddSeconds(-Clock.RealTime);
        Run(coDetectDateTime());
    }

    private IEnumerator<Wait> coDetectDateTime()
    {
        while (!hasDetectDateTime)
        {
            // Loopback addresses answer without a network, so being offline holds the requests
            // back only when some address is not one.
            if (!Machine.IsOnline && !dateUrls.All(url => new Uri(url).IsLoopback))
            {
                yield return Wait.EndOfFrame;
                continue;
            }
            foreach (var url in dateUrls)
                Run(coRequestDateTime(url));
            // One second more than a request may take: with a limit of 5 the next round starts
            // after 6, when the last has finished.
            yield return Wait.RealSeconds(DATE_DETECT_TIMEOUT + 1);
        }
    }

    private static IEnumerator<Wait> coRequestDateTime(string url)
    {
        Log.Info($"getting datetime from url : {WithoutKeys(url)}");
        using var request = WebCall.Get(url, new WebOptions { TimeoutSeconds = DATE_DETECT_TIMEOUT });
        yield return request.Completion;
        if (request.Error is { } error)
            Log.Info($"get datetime failed from url : {WithoutKeys(url)} {error}");
        else
            onWebResponse(request);
    }

    private static void onWebResponse(WebCall request)
    {
        // Several requests may be under way, and the first usable date wins. A missing or
        // unreadable header leaves the flag unset, so the rounds go on.
        if (hasDetectDateTime || !DateTime.TryParse(request.Header("Date"), out var now))
            return;
        // A date of 12:00:00 received 30 seconds into the run stores 11:59:30; at 90 seconds
        // TryGetTimeNow then gives 12:01:00.
        datetimeStart = now.AddSeconds(-Clock.RealTime);
        hasDetectDateTime = true;
        Log.Info($"get datetime {datetimeStart} from url : {WithoutKeys(request.Url)}");
    }
}
