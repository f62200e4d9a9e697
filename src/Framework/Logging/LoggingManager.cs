namespace Marnook.Logging;

/// <summary>Starts the process's logger, which from then on files everything that is written to the console.</summary>
public sealed class LoggingManager : Component
{
    public static ILogger? Logger { get; private set; }

    protected override void OnCreate() =>
        Logger ??= new StructuredLogger(new LogConfig(Verbose: true), new Reflection());
}
