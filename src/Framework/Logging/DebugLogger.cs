/*
 * Prints messages to the standard output, with a prefix for errors and warnings and none for the
 * rest.
 */
namespace Marnook.Logging;

/// <summary>Writes templates to the standard output as they are, without their values.</summary>
public sealed class DebugLogger : ILogger
{
    public void LogError(string messageTemplate, params object?[] propertyValues) =>
        Console.WriteLine($"[Error]: {messageTemplate}");

    /// <summary>
    /// The exception's text joins the template on a new line, and the other overload then adds the
    /// prefix.
    /// </summary>
    public void LogError(Exception exception, string messageTemplate, params object?[] propertyValues) =>
        LogError($"{messageTemplate}{Environment.NewLine}{exception}");

    public void LogInfo(string messageTemplate, params object?[] propertyValues) => Console.WriteLine(messageTemplate);

    public void LogWarning(string messageTemplate, params object?[] propertyValues) =>
        Console.WriteLine($"[Warning]: {messageTemplate}");

    /// <summary>
    /// Verbose messages cannot be told from information in the output.
    /// </summary>
    public void LogVerbose(string messageTemplate, params object?[] propertyValues) => LogInfo(messageTemplate);
}
