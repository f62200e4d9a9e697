namespace Marnook.Logging;

/// <summary>Writes events whose template's named placeholders, in braces, are filled by the values in order.</summary>
public interface ILogger
{
    void LogError(string messageTemplate, params object?[] propertyValues);

    void LogError(Exception exception, string messageTemplate, params object?[] propertyValues);

    void LogInfo(string messageTemplate, params object?[] propertyValues);

    void LogWarning(string messageTemplate, params object?[] propertyValues);

    void LogVerbose(string messageTemplate, params object?[] propertyValues);
}
