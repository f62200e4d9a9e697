using Serilog.Core;
using Serilog.Events;

namespace Marnook.Logging;

/// <summary>Says on every event whose account and which machine it came from.</summary>
[LogEnricher]
public sealed class DefaultLogEnricher : ILogEventEnricher
{
    private readonly LogEventProperty userName = new("UserName", new ScalarValue(Environment.UserName));
    private readonly LogEventProperty machineName = new("MachineName", new ScalarValue(Machine.Name));

    public void Enrich(LogEvent logEvent, ILogEventPropertyFactory propertyFactory)
    {
        logEvent.AddPropertyIfAbsent(userName);
        logEvent.AddPropertyIfAbsent(machineName);
    }
}
