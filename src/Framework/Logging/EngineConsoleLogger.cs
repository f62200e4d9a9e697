/*
 * Passes each message to the engine's console log, choosing the call by level.
 */
namespace Marnook.Logging;

/// <summary>Writes templates to the console as they are, without their values.</summary>
public sealed class EngineConsoleLogger : ILogger
{
    public void LogError(string messageTemplate, params object?[] propertyValues) => Log.Error(messageTemplate);

    /// <summary>
    /// The exception is written into the text itself, since Log.Error is given nothing but a
    /// string.
    /// </summary>
    public void LogError(Exception exception, string messageTemplate, params object?[] propertyValues) =>
        Log.Error($"{messageTemplate}\r\nException:\r\n{exception}");

    public void LogInfo(string messageTemplate, params object?[] propertyValues) => Log.Info(messageTemplate);

    public void LogWarning(string messageTemplate, params object?[] propertyValues) => Log.Warning(messageTemplate);

    /// <summary>
    /// No separate verbose level is used, so these appear as information.
    /// </summary>
    public void LogVerbose(string messageTemplate, params object?[] propertyValues) => Log.Info(messageTemplate);
}
