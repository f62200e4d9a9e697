namespace Tavik;

// The combinators look again once a frame until enough promises are resolved down their chains. A rejected one
// never counts, so a check that waits on it goes on for good.
public sealed partial class Promise
{
    /// <summary>A promise resolved once every one given is; at once when none is given.</summary>
    public static Promise All(params Promise[] ps)
    {
        var result = new Promise(null, null, null);
        checkAll([.. ps], result);
        return result;
    }

    public static Promise? Any(params Promise[]? ps) => Any(1, ps);

    /// <summary>A promise resolved once a number of those given are, which counts at least one and at most all.</summary>
    public static Promise? Any(int count, params Promise[]? ps)
    {
        if (ps is null || ps.Length == 0)
            return null;
        var result = new Promise(null, null, null);
        checkAny(Math.Clamp(count, 1, ps.Length), ps, result);
        return result;
    }

    private static void checkAll(List<Promise> waiting, Promise result)
    {
        waiting.RemoveAll(static promise => promise.isResolvedRecursive);
        if (waiting.Count == 0)
            result.resolve();
        else
            GameTimer.inst.AddFrameTimer(() => checkAll(waiting, result));
    }

    private static void checkAny(int count, Promise[] ps, Promise result)
    {
        if (ps.Count(static promise => promise.isResolvedRecursive) >= count)
            result.resolve();
        else
            GameTimer.inst.AddFrameTimer(() => checkAny(count, ps, result));
    }
}
