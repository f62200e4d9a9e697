using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Web;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Json;

namespace Marnook.Logging;

/// <summary>Collects events and posts them as JSON whenever its owner runs <see cref="SendBatch"/>. One a process.</summary>
public sealed class HttpBatchLogSink : ILogEventSink
{
    private static readonly List<LogEvent> batchedLogs = [];
    private static readonly Dictionary<string, string> headers = new() { ["Content-Type"] = "application/json" };
    private static string logPostUrl = "";

    public HttpBatchLogSink(string logPostUrl) => HttpBatchLogSink.logPostUrl = logPostUrl;

    /// <summary>Posts what has been collected. A batch that fails is lost.</summary>
    public static IEnumerator<Wait> SendBatch()
    {
        if (TakeBatch() is not [_, ..] batch)
            yield break;
        var body = JsonSerializer.SerializeToUtf8Bytes(new { Logs = batch.Select(Describe) });
        using var call = WebCall.Post(logPostUrl, body, new WebOptions { Headers = headers });
        yield return call.Completion;
    }

    public void Emit(LogEvent logEvent)
    {
        lock (batchedLogs)
            batchedLogs.Add(logEvent);
    }

    // The lock is let go before sending: a frame that waits for a worker which logs would otherwise never end.
    private static LogEvent[] TakeBatch()
    {
        lock (batchedLogs)
        {
            LogEvent[] batch = [.. batchedLogs];
            batchedLogs.Clear();
            return batch;
        }
    }

    private static JsonObject Describe(LogEvent logEvent) =>
        new()
        {
            ["Timestamp"] = logEvent.Timestamp,
            ["Level"] = logEvent.Level.ToString(),
            ["MessageTemplate"] = logEvent.MessageTemplate.Text,
            ["RenderedMessage"] = logEvent.RenderMessage(),
            ["Properties"] = ToJson(new StructureValue(logEvent.Properties.Select(ToProperty))),
        };

    private static LogEventProperty ToProperty(KeyValuePair<string, LogEventPropertyValue> entry) =>
        new(entry.Key, entry.Value);

    private static JsonNode? ToJson(LogEventPropertyValue value)
    {
        using var text = new StringWriter();
        new JsonValueFormatter().Format(value, text);
        return JsonNode.Parse(text.ToString());
    }
}
