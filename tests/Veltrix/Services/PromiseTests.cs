/*
 * Pins down how Promise chains behave, which differs in places from the promises of other
 * languages. Pending creates a promise and leaves its two callbacks in the settle and fail fields,
 * Note makes callbacks that write into heard, and the tests settle by hand and compare order and
 * status. Single chains react within the call, whereas All and Any need the host to step before
 * they notice.
 */
using Tavik;
using Callback = Tavik.Promise.ResolveCallback;

namespace Tests.GameTests;

public class PromiseTests : GameTestBase
{
    private readonly List<string> heard = [];
    /// <summary>
    /// Both fields belong to the promise made last by Pending, so a test that needs an earlier one
    /// must copy its callback first.
    /// </summary>
    private Callback? settle;
    private Callback? fail;

    [GameFact]
    public void ASettledPromiseHandsItsValuesOnAtOnce()
    {
        var promise = new Promise((resolve, _) => resolve(1, "two"));
        Assert.Equal(Promise.Status.Resolved, promise.status);

        var next = promise.Then(Note("resolved"), Note("rejected"));
        Assert.Equal(["resolved 1 two"], heard);
        Assert.True(promise.isResolvedRecursive);
        Assert.True(next.isResolvedRecursive);
    }

    [GameFact]
    public void ARejectionRunsTheRejectCallbacksDownTheChain()
    {
        var promise = Pending();
        var first = promise.Then(Note("resolved"), Note("rejected"));
        var second = first.Then(Note("then resolved"), Note("then rejected"));
        fail!("why");

        Assert.Equal(["rejected why", "then rejected why"], heard);
        // Handling a rejection does not turn it into a success: the promise returned by Then is
        // rejected as well, and with the same values.
        Assert.Equal((Promise.Status.Rejected, Promise.Status.Rejected), (first.status, second.status));
    }

    [GameFact]
    public void AStarterContinuationRunsEitherWayAndHoldsBackWhatFollows()
    {
        Callback? later = null;
        var promise = Pending();
        var started = promise.Then(
            (resolve, _) =>
            {
                heard.Add("started");
                later = resolve;
            }
        );
        started.Then(Note("after"), Note("after rejected"));
        fail!();
        Assert.Equal(["started"], heard);
        Assert.Equal(Promise.Status.Pending, started.status);

        later!("done");
        Assert.Equal(["started", "after done"], heard);
    }

    [GameFact]
    public void OnlyTheLatestContinuationIsAttached()
    {
        var promise = Pending();
        var dropped = promise.Then(Note("first"), null);
        // A second Then on the same promise replaces the first, whose promise is never started and
        // keeps the status None.
        promise.Then(Note("second"), null);
        settle!();

        // The trailing space comes from Note, which joins an empty list of values after it.
        Assert.Equal(["second "], heard);
        Assert.Equal(Promise.Status.None, dropped.status);
    }

    [GameFact]
    public void SettlingAgainRestartsTheContinuationWithoutRepeatingACallback()
    {
        var promise = Pending();
        var next = promise.Then(Note("resolved"), Note("rejected"));
        var after = next.Then(Note("then resolved"), Note("then rejected"));
        settle!("a");
        // Resolving again does not repeat callbacks that have run, but the rejection below still
        // runs the reject callbacks, which have not.
        settle!("b");
        Assert.Equal(["resolved a", "then resolved a"], heard);

        fail!("c");
        Assert.Equal(["resolved a", "then resolved a", "rejected c", "then rejected c"], heard);
        Assert.Equal(Promise.Status.Rejected, after.status);
    }

    [GameFact]
    public void AllWaitsForEveryChainToBeResolved()
    {
        Assert.Equal(Promise.Status.Resolved, Promise.All().status);

        Callback? finish = null;
        // This promise is never settled, because the next call to Pending overwrites the fields.
        var never = Promise.All(Pending());
        var (promise, done) = (Pending(), new Promise((resolve, _) => resolve()));
        // The promise now has a starter behind it, so settling the promise alone does not complete
        // its chain; finish has to be called too.
        promise.Then((resolve, _) => finish = resolve);
        var all = Promise.All(promise, done);
        settle!();
        Host.Step(3);
        Assert.Equal(Promise.Status.None, all.status);

        finish!();
        Host.Step();
        Assert.Equal(Promise.Status.Resolved, all.status);
        Assert.Equal(Promise.Status.None, never.status);
    }

    [GameFact]
    public void AnyCountsAtLeastOneAndAtMostAll()
    {
        Assert.Null(Promise.Any());
        Assert.Null(Promise.Any(2, null));

        var a = Pending();
        var settleA = settle!;
        var b = Pending();
        // The count is kept between 1 and the number of promises: 0 is treated as 1 and 3 as 2.
        var (anyOne, both) = (Promise.Any(0, a, b)!, Promise.Any(3, a, b)!);
        settleA();
        Host.Step();
        Assert.Equal((Promise.Status.Resolved, Promise.Status.None), (anyOne.status, both.status));

        settle!();
        Host.Step();
        Assert.Equal(Promise.Status.Resolved, both.status);
    }

    /// <summary>
    /// The constructor runs this function at once, so both fields are set by the time Pending
    /// returns.
    /// </summary>
    private Promise Pending() => new((resolve, reject) => (settle, fail) = (resolve, reject));

    private Callback Note(string what) => values => heard.Add($"{what} {string.Join(" ", values)}");
}
