/*
 * Builds the exception's message by filling a log template, and keeps the template and values so
 * that a logger can file them separately.
 */
using Serilog;

namespace Marnook.Logging;

/// <summary>An error whose message is a log template with values, which the logger files as such.</summary>
public class FormattedException(Exception? innerException, string messageTemplate, params object?[] propertyValues)
    : ApplicationException(Render(messageTemplate, propertyValues), innerException)
{
    public FormattedException(string messageTemplate, params object?[] propertyValues)
        : this(innerException: null, messageTemplate, propertyValues) { }

    /// <summary>
    /// Setting this later leaves Message as it was first rendered.
    /// </summary>
    public string MessageTemplate { get; set; } = messageTemplate;
    public object?[] PropertyValues { get; set; } = propertyValues;

    private static string Render(string template, object?[] values)
    {
        // This logger has no sinks and writes nothing; it only binds the values to the
        // placeholders.
        using var logger = new LoggerConfiguration().CreateLogger();
        if (!logger.BindMessageTemplate(template, values, out var parsed, out var properties))
            return template;
        // A name used twice keeps its first value, as ToDictionary would throw on the duplicate.
        var byName = properties.DistinctBy(item => item.Name).ToDictionary(item => item.Name, item => item.Value);
        return parsed.Render(byName).Trim();
    }
}
