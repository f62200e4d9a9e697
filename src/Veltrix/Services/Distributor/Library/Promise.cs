namespace Tavik;

/// <summary>
/// A value settled later through the two callbacks that its starter function is given, with one continuation.
/// Values travel unchanged down the chain. There is no settle-once guard: settling again restarts the continuation.
/// </summary>
public sealed partial class Promise
{
    private readonly Action<ResolveCallback, ResolveCallback>? handler;
    private Promise? thenPromise;
    private ResolveCallback? actResolve;
    private ResolveCallback? actReject;
    private object?[] paras = [];

    /// <summary>Starts at once: the starter function runs before the constructor returns.</summary>
    public Promise(Action<ResolveCallback, ResolveCallback>? handler)
    {
        this.handler = handler;
        start(status, []);
    }

    // Made unstarted: a continuation starts when its parent settles, a combinator's result when it resolves it.
    private Promise(
        Action<ResolveCallback, ResolveCallback>? handler,
        ResolveCallback? resolve,
        ResolveCallback? reject
    ) => (this.handler, actResolve, actReject) = (handler, resolve, reject);

    public enum Status
    {
        None,
        Pending,
        Resolved,
        Rejected,
    }

    /// <summary>Settles a promise, or is told how one settled, with any number of values.</summary>
    public delegate void ResolveCallback(params object?[] ps);

    public Status status { get; private set; }

    /// <summary>Whether this promise and every continuation down its chain are resolved.</summary>
    public bool isResolvedRecursive
    {
        get
        {
            for (var promise = this; promise is not null; promise = promise.thenPromise)
            {
                if (promise.status != Status.Resolved)
                    return false;
            }
            return true;
        }
    }

    /// <summary>A continuation that calls one of the two with this promise's values once it settles.</summary>
    public Promise Then(ResolveCallback? resolve, ResolveCallback? reject) => Attach(new(null, resolve, reject));

    /// <summary>A continuation whose starter function runs once this promise settles, either way.</summary>
    public Promise Then(Action<ResolveCallback, ResolveCallback>? handler) => Attach(new(handler, null, null));

    // A continuation added to a settled promise runs at once. Only the latest one is attached.
    private Promise Attach(Promise continuation)
    {
        thenPromise = continuation;
        onStatus();
        return continuation;
    }

    private void start(Status parentStatus, object?[] values)
    {
        paras = values;
        if (status == Status.None && handler is not null)
        {
            status = Status.Pending;
            handler(resolve, reject);
            return;
        }
        status = parentStatus;
        onStatus();
    }

    private void resolve(params object?[] ps) => Settle(Status.Resolved, ps);

    private void reject(params object?[] ps) => Settle(Status.Rejected, ps);

    private void Settle(Status settled, object?[] ps)
    {
        (status, paras) = (settled, ps);
        onStatus();
    }

    private void onStatus()
    {
        if (status == Status.Rejected)
            Take(ref actReject)?.Invoke(paras);
        else if (status == Status.Resolved)
            Take(ref actResolve)?.Invoke(paras);
        else
            return;
        thenPromise?.start(status, paras);
    }

    private static ResolveCallback? Take(ref ResolveCallback? callback)
    {
        var taken = callback;
        callback = null;
        return taken;
    }
}
