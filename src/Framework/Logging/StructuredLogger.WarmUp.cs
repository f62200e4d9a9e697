/*
 * Sends one event through a throwaway logger, so that the type scan, the building of enrichers,
 * template parsing and formatting have run once before real logging needs them. The event passes
 * the marked enrichers and ends in DiscardingSink, which renders it and drops the text.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Marnook.Logging;

public sealed partial class StructuredLogger
{
    /// <summary>Takes the steps that are slow only the first time, and leaves no trace of them.</summary>
    internal static void WarmUp()
    {
        using var rehearsal = new LoggerConfiguration()
            .Enrich.With([.. CreateMarked<ILogEventEnricher>(new Reflection(), typeof(LogEnricherAttribute))])
            .WriteTo.Sink(new DiscardingSink())
            .CreateLogger();
        rehearsal.Information("{Time} {Online} {Number} {Names}", DateTime.Now, Machine.IsOnline, 0f, new[] { "" });
    }

    private sealed class DiscardingSink : ILogEventSink
    {
        public void Emit(LogEvent logEvent)
        {
            new MessageTemplateTextFormatter(FileTemplate).Format(logEvent, TextWriter.Null);
            logEvent.RenderMessage();
        }
    }
}
