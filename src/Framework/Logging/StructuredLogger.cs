/*
 * Turns log calls, engine console messages and unobserved task errors into Serilog events and
 * sends them to trace, files, an optional HTTP sink and the sinks found by attribute. The
 * constructor sets the order: the folder is tried first, Configure builds the sinks from its
 * outcome, and the start and system reports follow once the logger exists. Engine messages come in
 * through FileConsoleMessage, while exceptions given to LogError are also unrolled by
 * LogExceptions.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Marnook.Logging;

/// <summary>The log of one run: three files in a folder of its own, the system's trace output and the console.</summary>
public sealed partial class StructuredLogger : ILogger
{
    private const string Stamp = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz}";
    private const string TraceTemplate = Stamp + " [{Level}] {Message}{NewLine}{Exception}";
    private const string FileTemplate = Stamp + " [{Level:u3}] {Message:lj}{NewLine}{Exception}";
    /// <summary>
    /// 1 &lt;&lt; 30 is 1,073,741,824 bytes, or 1 GiB. Serilog's file sink stops writing to a file
    /// at its limit unless told to roll over, which AddFile does not ask for.
    /// </summary>
    private const long FileSizeLimit = 1L << 30;

    private readonly Logger logger;

    public StructuredLogger(LogConfig logConfig, IReflection reflection)
    {
        // Configure reads this property for the minimum level, so it must be set before the logger
        // is built.
        EnableVerbose = logConfig.Verbose;
        CreateLogsDirectory();
        logger = Configure(logConfig, reflection).CreateLogger();
        LogStart();
        LogSystemInfo();
        DeleteOldLogFiles();
        TaskScheduler.UnobservedTaskException += (_, e) => LogError(e.Exception, "Unhandled error from promise.");
        // Subscribed last, because the handler writes to the logger at once.
        Engine.Log.Received += FileConsoleMessage;
    }

    public bool EnableVerbose { get; }

    public void LogError(string messageTemplate, params object?[] propertyValues) =>
        logger.Error(messageTemplate, propertyValues);

    /// <summary>
    /// Writes one error event with the caller's message, then a warning for the exception and for
    /// each one nested in it.
    /// </summary>
    public void LogError(Exception exception, string messageTemplate, params object?[] propertyValues)
    {
        logger.Error(exception, messageTemplate, propertyValues);
        LogExceptions(exception);
    }

    public void LogInfo(string messageTemplate, params object?[] propertyValues) =>
        logger.Information(messageTemplate, propertyValues);

    public void LogWarning(string messageTemplate, params object?[] propertyValues) =>
        logger.Warning(messageTemplate, propertyValues);

    public void LogVerbose(string messageTemplate, params object?[] propertyValues) =>
        logger.Verbose(messageTemplate, propertyValues);

    public void LogSystemInfo() => new LogSystemInfo(this, Path.Combine(LogsDirectoryPath, SystemReportsPath)).Output();

    /// <summary>
    /// A marked type needs a public parameterless constructor and must be a T; otherwise creation
    /// or the cast throws, and the logger is not built.
    /// </summary>
    private static IEnumerable<T> CreateMarked<T>(IReflection reflection, Type marker) =>
        reflection.FindTypesMarkedByAttributes([marker]).Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>
    /// The level is a lower bound, so the files overlap: an error reaches all three, a warning
    /// reaches Info.log and Verbose.log.
    /// </summary>
    private static void AddFile(LoggerConfiguration configuration, string name, LogEventLevel lowest) =>
        configuration.WriteTo.File(
            Path.Combine(LogsDirectoryPath, name),
            lowest,
            FileTemplate,
            fileSizeLimitBytes: FileSizeLimit
        );

    private LoggerConfiguration Configure(LogConfig logConfig, IReflection reflection)
    {
        var configuration = new LoggerConfiguration();
        // Serilog's default minimum is Information. Without this step verbose events are dropped
        // before they reach a sink, whatever level Verbose.log accepts.
        if (EnableVerbose)
            configuration.MinimumLevel.Verbose();
        configuration.WriteTo.Trace(outputTemplate: TraceTemplate);
        configuration.Enrich.With([.. CreateMarked<ILogEventEnricher>(reflection, typeof(LogEnricherAttribute))]);
        // Without a folder the files are left out, and logging goes on through the other sinks.
        if (logsDirectoryStatus == LogsDirectoryStatus.Created)
        {
            AddFile(configuration, "Errors.log", LogEventLevel.Error);
            AddFile(configuration, "Info.log", LogEventLevel.Information);
            AddFile(configuration, "Verbose.log", LogEventLevel.Verbose);
        }
        if (!string.IsNullOrEmpty(logConfig.LogPostUrl))
        {
            // Goes to the engine's log because this logger is still being built.
            // FileConsoleMessage is not yet subscribed, so the line does not come back into the
            // log files.
            Engine.Log.Info($"Sending log messages via HTTP to {logConfig.LogPostUrl}");
            configuration.WriteTo.Sink(new HttpBatchLogSink(logConfig.LogPostUrl));
        }
        foreach (var sink in CreateMarked<ILogEventSink>(reflection, typeof(LogSinkAttribute)))
            configuration.WriteTo.Sink(sink);
        return configuration;
    }

    private void LogStart()
    {
        LogInfo("Application started at {TimeNow}", Clock.Now);
        LogInfo("Logs directory status: {LogsDirectoryStatus}", logsDirectoryStatus.ToString());
        // The exception dates from before the logger was built, and this is the first chance to
        // report it.
        if (logsDirectoryCreateException is { } failure)
            LogError(failure, "Failed to create logs directory {LogsDirectoryPath}", LogsDirectoryPath);
        else
            LogInfo("Writing logs and reports to {LogsDirectoryPath}", LogsDirectoryPath);
        LogInfo(EnableVerbose ? "Verbose logging is enabled." : "Verbose logging is not enabled.");
    }

    private void FileConsoleMessage(LogMessage message)
    {
        // Text under the console sink's tag is skipped, so that an event put on the console with
        // that tag is not logged a second time.
        if (message.Text.StartsWith(ConsoleLogSink.MNKLogTag, StringComparison.Ordinal))
            return;
        // Kinds other than Info and Warning count as errors.
        var level = message.Kind switch
        {
            LogKind.Info => LogEventLevel.Information,
            LogKind.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        // Doubled braces are plain text to a template.
        var text = message.Text.Replace("{", "{{").Replace("}", "}}");
        // The message becomes part of the template, so "{a}" must arrive as "{{a}}" to be printed
        // as "{a}". The stack trace is passed as a value, where braces need no doubling.
        logger.Write(level, text + "\r\nStack:\r\n{StackTrace}", message.StackTrace);
    }

    /// <summary>
    /// Follows InnerException from the outermost exception inwards, one warning for each link.
    /// </summary>
    private void LogExceptions(Exception exception)
    {
        for (var link = exception; link is not null; link = link.InnerException)
        {
            // A FormattedException brings its own template and values, so these stay separate
            // properties of the event instead of being flattened into a message.
            if (link is FormattedException formatted)
                logger.Warning(link, "Exception ocurred\r\n" + formatted.MessageTemplate, formatted.PropertyValues);
            else
                logger.Warning(
                    link,
                    "Exception ocurred: {ExceptionMessage}\r\nDetails:\r\n{@Exception}",
                    link.Message,
                    link
                );
        }
    }
}
