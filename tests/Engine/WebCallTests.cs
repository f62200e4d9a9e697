using System.Net;
using System.Net.Sockets;
using Engine.Web;

namespace Tests.EngineTests;

public class WebCallTests
{
    [Fact]
    public void ARangedGetSendsItsHeaderAndHandsOutTheBodyInPieces()
    {
        using var server = new LoopbackServer(request => LoopbackServer.Answer(206, request.Headers["Range"]));
        using var call = WebCall.Get(server.Url, new WebOptions { Headers = { ["Range"] = "bytes=400-1000" } });
        call.Block();
        Assert.Equal((null, 206, "bytes=400-1000"), (call.Error, call.Status, call.Text));
        Assert.Equal("14", call.Header("content-length"));
        Assert.Equal("1000"u8.ToArray(), call.BytesFrom(10));
    }

    [Fact]
    public void EveryFailureEndsWithAnErrorAndNoBody()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer(404, "no such page"));
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        WebCall[] calls =
        [
            WebCall.Get(server.Url),
            WebCall.Head("not an address"),
            WebCall.Get($"http://{silent.LocalEndpoint}/", new WebOptions { TimeoutSeconds = 0.1f }),
        ];
        foreach (var call in calls)
        {
            call.Block();
            Assert.NotNull(call.Error);
            Assert.Empty(call.Bytes);
        }
    }
}
