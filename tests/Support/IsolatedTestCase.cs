/*
 * Stands between xunit and a test that runs in another process. RunAsync announces the test, waits
 * for the child process, and turns its answer into the messages and the summary that xunit
 * expects.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tests.Support;

/// <summary>Reports to xunit as usual, but leaves the running of the method to a <see cref="ChildProcess"/>.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("For xunit's deserializer only.")]
    public IsolatedTestCase() { }

    /// <summary>
    /// The arguments are null for a fact and one row for a theory.
    /// </summary>
    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object[]? arguments)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, arguments) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation
    )
    {
        var test = new XunitTest(this, DisplayName);
        bus.QueueMessage(new TestCaseStarting(this));
        bus.QueueMessage(new TestStarting(test));

        // The time includes starting the child process.
        var watch = Stopwatch.StartNew();
        var type = TestMethod.TestClass.Class.ToRuntimeType();
        // Null means passed; any other text is what the child printed, and becomes the failure's
        // message.
        var failure = await ChildProcess.RunTest(type, Method.Name, TestMethodArguments ?? []);
        var seconds = (decimal)watch.Elapsed.TotalSeconds;
        var failed = failure is null ? 0 : 1;

        bus.QueueMessage(
            failure is null
                ? new TestPassed(test, seconds, "")
                : new TestFailed(test, seconds, "", new XunitException(failure))
        );
        bus.QueueMessage(new TestFinished(test, seconds, ""));
        // One test run, failed as 0 or 1, none skipped; the summary below must agree.
        bus.QueueMessage(new TestCaseFinished(this, seconds, 1, failed, 0));
        return new RunSummary
        {
            Total = 1,
            Failed = failed,
            Time = seconds,
        };
    }
}
