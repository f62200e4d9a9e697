namespace Marnook.Logging;

/// <summary>Starts the process's logger, which from then on files everything that is written to the console.</summary>
public sealed class LoggingManager : Component
{
    public static ILogger? Logger { get; private set; }

    /// <summary>A manager whose logger's code is loaded on another thread while the rest of the scene is built.</summary>
    public static LoggingManager Preloaded()
    {
        Task.Run(StructuredLogger.WarmUp);
        return new LoggingManager();
    }

    protected override void OnCreate() =>
        Logger ??= new StructuredLogger(new LogConfig(Verbose: true), new Reflection());
}
