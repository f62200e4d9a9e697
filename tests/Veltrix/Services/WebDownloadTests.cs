/*
 * Tests resumable downloads over real connections to a loopback server. A download first sends
 * HEAD to learn the length, then requests the bytes missing from the file on disk, and calls back
 * once the file is whole. Each test scripts the server's answers, steps frames until a callback or
 * log line appears, and then checks the file and the requests received.
 */
using System.Text;
using Tavik;

namespace Tests.GameTests;

public class WebDownloadTests : GameTestBase
{
    private const int Length = 1000;
    /// <summary>
    /// A running alphabet instead of one repeated letter, so bytes that are lost, doubled or
    /// misplaced change the comparison.
    /// </summary>
    private static readonly string Whole = string.Concat(Enumerable.Range(0, Length).Select(i => (char)('a' + i % 26)));

    private int calledBack;

    private string SavePath => InDataFolder("downloads/file.bin");

    [GameFact]
    public void ADownloadCutOffGoesOnInALaterRunAndEndsWithTheWholeFile()
    {
        var isFirst = true;
        using var server = new LoopbackServer(request =>
        {
            if (request.Method == "HEAD")
                return Headers(200, Length);
            // Splitting "bytes=400-1000" at both signs gives "bytes", "400" and "1000"; index 1 is
            // the first byte wanted.
            var from = int.Parse(request.Headers["Range"].Split('=', '-')[1]);
            // The first answer promises 1000 bytes but ends after 400, which the client sees as a
            // broken connection. The second sends the remaining 600.
            var answer = Headers(206, Length - from) + Whole[from..(isFirst ? 400 : Length)];
            isFirst = false;
            return answer;
        });

        Start(server.Url);
        StepUntil(() => WasLogged($"{SavePath} stopped at 400 of 1000 bytes."));
        var downloader = WebDownload.GetDownloader(SavePath)!;
        Assert.Equal((0, false, 0.4f), (calledBack, downloader.isDone, downloader.progress));

        // Destroying the singleton discards its downloaders, so the second start can learn its
        // progress only from the file on disk.
        WebDownload.inst.Object.DestroyNow();
        Start(server.Url);
        StepUntil(() => calledBack == 1);
        // Each run sends HEAD and then GET, so index 3 is the resumed GET, starting at the 400
        // bytes already held.
        Assert.Equal("bytes=400-1000", server.Requests[3].Headers["Range"]);
        Assert.Equal(Whole, Written());
        Assert.True(WebDownload.GetDownloader(SavePath)!.isDone);
    }

    [GameFact]
    public void AWholeFileOnDiskIsDoneAfterItsLengthIsKnownAndASecondStartIsRefused()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, Whole);
        using var server = new LoopbackServer(_ => Headers(200, Length));

        Start(server.Url);
        Start(server.Url);
        StepUntil(() => calledBack == 1);
        Host.Step(5);
        // A single HEAD proves two things: the full-length file needed no GET, and the second
        // start for the same path sent nothing.
        Assert.Equal(["HEAD"], server.Requests.Select(request => request.Method));
        Assert.True(WasLogged("WARN: 正在下载文件：" + SavePath));

        WebDownload.Download("", SavePath, () => calledBack++);
        Assert.True(WasLogged("ERROR: 无效的地址：" + SavePath));
    }

    /// <summary>
    /// Four bytes are on disk beforehand. A 200 answer replaces them with the whole text, and a 206
    /// answer is added behind them, giving "xxxx" plus "efghij". Error pages are not written, and
    /// without a length the file stays as it was.
    /// </summary>
    [GameTheory]
    [InlineData("200 whole", "abcdefghij")]
    [InlineData("206 rest", "xxxxefghij")]
    [InlineData("500", "xxxx")]
    [InlineData("416", "xxxx")]
    [InlineData("no length", "xxxx")]
    public void OnlyARangedAnswerIsAppendedAndAnErrorWritesNothing(string answer, string expected)
    {
        const string file = "abcdefghij";
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, "xxxx");
        using var server = new LoopbackServer(request =>
            (request.Method, answer) switch
            {
                ("HEAD", "no length") => "HTTP/1.1 200 X\r\nConnection: close\r\n\r\n",
                ("HEAD", _) => Headers(200, file.Length),
                (_, "200 whole") => LoopbackServer.Answer(200, file),
                (_, "206 rest") => LoopbackServer.Answer(206, file[4..]),
                _ => LoopbackServer.Answer(int.Parse(answer), "an error page"),
            }
        );

        Start(server.Url);
        StepUntil(() => calledBack > 0 || WasLogged($"{SavePath} is not downloaded"));
        // Extra frames give a repeated callback or a needless request the chance to show up in the
        // counts.
        Host.Step(5);
        Assert.Equal(expected, Written());
        // Only the finished files are longer than the four starting bytes, so length tells which
        // cases must call back.
        Assert.Equal(expected.Length > 4 ? 1 : 0, calledBack);
        Assert.Equal(answer == "no length" ? 1 : 2, server.Requests.Count);
    }

    /// <summary>
    /// Builds headers without a body, so the stated length can be larger than what is sent, as HEAD
    /// answers and cut-off downloads need.
    /// </summary>
    private static string Headers(int status, int length) =>
        $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {length}\r\n\r\n";

    private void Start(string url)
    {
        StartEngine();
        WebDownload.Download(url, SavePath, () => calledBack++);
    }

    /// <summary>
    /// Latin-1 turns every byte into one character, so comparing strings compares bytes. A missing
    /// file reads as empty.
    /// </summary>
    private string Written() => File.Exists(SavePath) ? Encoding.Latin1.GetString(File.ReadAllBytes(SavePath)) : "";
}
