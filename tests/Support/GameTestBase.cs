namespace Tests.Support;

/// <summary>
/// The base of a class of <see cref="GameFactAttribute"/> tests: an empty data folder, a headless engine that
/// starts on first use, and the console's messages. A test fails if an exception it did not take was logged.
/// </summary>
public abstract class GameTestBase : IDisposable
{
    protected GameTestBase() =>
        Log.Received += message =>
        {
            lock (Messages)
                Messages.Add(message);
        };

    /// <summary>The data folder. Files meant to be there at start-up are written before <see cref="Host"/> is used.</summary>
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("veltrix-test-").FullName;

    /// <summary>The headless engine, on a calendar that starts on a Wednesday at noon, UTC.</summary>
    protected Headless Host =>
        field ??= new Headless(DataFolder, start: new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    protected List<LogMessage> Messages { get; } = [];

    public virtual void Dispose() => Directory.Delete(DataFolder, recursive: true);

    internal void AssertNoExceptionWasLogged()
    {
        if (TakeExceptions() is [var first, ..] all)
            Assert.Fail($"{all.Count} exception(s) were logged. The first: {first.StackTrace}");
    }

    /// <summary>Starts the engine now, for a test that needs its folders or preferences before any frame.</summary>
    protected void StartEngine() => _ = Host;

    /// <summary>Puts components into the scene on a new object and returns the first.</summary>
    protected T Spawn<T>(T component, params Component[] others)
        where T : Component
    {
        StartEngine();
        World.Add(new SceneObject(typeof(T).Name).With([component, .. others]));
        return component;
    }

    /// <summary>Runs frames until a condition holds, and fails if it does not in time.</summary>
    protected void RunUntil(
        Func<bool> condition,
        float limitSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Assert.True(Host.RunUntil(condition, limitSeconds), $"Not within {limitSeconds} s: {what}");

    /// <summary>Runs frames until a condition holds within real seconds, for what comes over the network.</summary>
    protected void StepUntil(
        Func<bool> condition,
        float limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Host.Step();
                    return condition();
                },
                TimeSpan.FromSeconds(limitSeconds)
            ),
            $"Not within {limitSeconds} real seconds: {what}"
        );

    /// <summary>The exceptions logged so far, which then no longer fail the test.</summary>
    protected List<LogMessage> TakeExceptions()
    {
        lock (Messages)
        {
            var exceptions = Messages.FindAll(message => message.Kind == LogKind.Exception);
            Messages.RemoveAll(exceptions.Contains);
            return exceptions;
        }
    }

    protected bool WasLogged(string text)
    {
        lock (Messages)
            return Messages.Exists(message => message.Text.Contains(text));
    }

    protected string InDataFolder(string name) => Path.Combine(DataFolder, name);
}
