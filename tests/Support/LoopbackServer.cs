using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tests.Support;

/// <summary>A web server on a free local port, which notes each request and sends the answer it is given for it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<Request, string> answer;

    public LoopbackServer(Func<Request, string> answer)
    {
        this.answer = answer;
        HttpClient.DefaultProxy = new WebProxy();
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url => $"http://{listener.LocalEndpoint}/";
    public List<Request> Requests { get; } = [];

    public static string Answer(int status, string body = "") =>
        $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose() => listener.Dispose();

    // Latin-1 has one character a byte, so the body's length can be counted in characters.
    private static Request Read(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        var firstLine = reader.ReadLine()!;
        Dictionary<string, string> headers = [];
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new Request(firstLine.Split(' ')[0], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)))
        {
            Target = firstLine.Split(' ')[1],
        };
    }

    private async Task Serve()
    {
        try
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                var request = Read(client.GetStream());
                Requests.Add(request);
                client.GetStream().Write(Encoding.UTF8.GetBytes(answer(request)));
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The listener was disposed, or the client gave up.
        }
    }

    public sealed record Request(string Method, Dictionary<string, string> Headers, string Body)
    {
        /// <summary>The path and query asked for.</summary>
        public string Target { get; init; } = "";
    }
}
