using Serilog.Core;
using Serilog.Events;

namespace Marnook.Logging;

/// <summary>Echoes every event to the console, tagged so that the logger does not file it a second time.</summary>
[LogSink]
public sealed class ConsoleLogSink : ILogEventSink
{
    public const string MNKLogTag = "[MNK]: ";

    public void Emit(LogEvent logEvent)
    {
        var text = MNKLogTag + logEvent.RenderMessage();
        if (logEvent.Level >= LogEventLevel.Error)
            Log.Error(text);
        else if (logEvent.Level == LogEventLevel.Warning)
            Log.Warning(text);
        else
            Log.Info(text);
    }
}
