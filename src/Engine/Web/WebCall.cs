using System.Net.Http.Headers;
using System.Text;

namespace Engine.Web;

/// <summary>One HTTP request, sent in the background as it is made. A routine waits on <see cref="Completion"/>.</summary>
public sealed class WebCall : IDisposable
{
    private const int ChunkSize = 64 * 1024;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource cancellation = new();
    private readonly MemoryStream received = new();
    private readonly Task exchange;
    private volatile HttpResponseMessage? response;

    private WebCall(HttpMethod method, string url, byte[]? body, WebOptions? options)
    {
        Url = url;
        if (options?.TimeoutSeconds is { } seconds)
            cancellation.CancelAfter(TimeSpan.FromSeconds(seconds));
        exchange = Task.Run(() => Exchange(method, body, options));
    }

    public string Url { get; }

    /// <summary>Whether it has ended, well or not.</summary>
    public bool IsDone => exchange.IsCompleted;

    /// <summary>What a routine yields to go on once it has ended.</summary>
    public Wait Completion => Wait.Until(() => IsDone);

    /// <summary>Once it is done: what went wrong (the address, the network, the time or an error status), or null.</summary>
    public string? Error { get; private set; }

    /// <summary>The status code, or 0 until the answer's headers have arrived.</summary>
    public int Status => (int?)response?.StatusCode ?? 0;

    /// <summary>The body so far. That of an error status is never read.</summary>
    public byte[] Bytes => BytesFrom(0);

    /// <summary>The body so far, as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Fetches an address.</summary>
    public static WebCall Get(string url, WebOptions? options = null) => new(HttpMethod.Get, url, null, options);

    /// <summary>Fetches only the headers of an address.</summary>
    public static WebCall Head(string url, WebOptions? options = null) => new(HttpMethod.Head, url, null, options);

    /// <summary>Sends a body to an address.</summary>
    public static WebCall Post(string url, byte[] body, WebOptions? options = null) =>
        new(HttpMethod.Post, url, body, options);

    /// <summary>A header of the answer, or null when it has none of that name or has not arrived.</summary>
    public string? Header(string name) => ValueIn(response?.Headers, name) ?? ValueIn(response?.Content.Headers, name);

    /// <summary>What has arrived of the body beyond its first bytes, for saving a download as it comes.</summary>
    public byte[] BytesFrom(long offset)
    {
        lock (received)
            return received.GetBuffer()[(int)offset..(int)received.Length];
    }

    /// <summary>Holds this thread until it has ended.</summary>
    public void Block() => exchange.Wait();

    /// <summary>Abandons it if it is still under way. What has arrived stays readable.</summary>
    public void Dispose() => cancellation.Cancel();

    private static string? ValueIn(HttpHeaders? headers, string name) =>
        headers is not null && headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;

    private async Task Exchange(HttpMethod method, byte[]? body, WebOptions? options)
    {
        try
        {
            using var request = new HttpRequestMessage(method, Url);
            request.Content = body is null ? null : new ByteArrayContent(body);
            foreach (var (name, value) in options?.Headers ?? [])
            {
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content?.Headers.Add(name, value);
            }
            using var answer = response = await Client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                cancellation.Token
            );
            await Receive(answer.EnsureSuccessStatusCode().Content);
        }
        catch (Exception exception)
        {
            Error =
                exception is OperationCanceledException ? "The request timed out or was dropped." : exception.Message;
        }
    }

    private async Task Receive(HttpContent content)
    {
        var stream = await content.ReadAsStreamAsync(cancellation.Token);
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            lock (received)
                received.Write(chunk, 0, count);
        }
    }
}
