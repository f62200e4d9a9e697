using System.Text.Json;
using System.Text.RegularExpressions;
using Marnook.Logging;

namespace Tests.FrameworkTests;

public class LoggingTests : GameTestBase
{
    [GameFact]
    public void ARunGetsAFolderWithThreeFilesAndTheSystemReport()
    {
        Machine.DisplayModes = [new(800, 600, 50), new(1920, 1080, 144)];
        Spawn(new LoggingManager());

        var run = Assert.Single(Directory.GetDirectories(InDataFolder("Logs")));
        var entries = Directory.GetFileSystemEntries(run).Select(Path.GetFileName).Order();
        Assert.Equal(["Errors.log", "Info.log", "System", "Verbose.log"], entries);
        Assert.Empty(Read("Errors.log"));
        var info = Read("Info.log");
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} [+-]\d\d:\d\d \[INF\] Application started at ", info);
        Assert.Contains("Logs directory status: Created", info);
        Assert.Contains($"    persistentDataPath: {DataFolder}\r\n", info);
        Assert.Contains("Resolutions\r\n[0] 800 x 600 (50 hz)\r\n[1] 1920 x 1080 (144 hz)", info);
        Assert.DoesNotContain("{", info);
    }

    [GameFact]
    public void ConsoleMessagesAreFiledOnceByLevelWithTheirBracesAsText()
    {
        Spawn(new LoggingManager());
        Log.Error("bad {Name} }{", "Shop.cs", 7);
        Log.Info("plain");
        LoggingManager.Logger!.LogVerbose("quiet {Count}", 3);

        Assert.EndsWith("[ERR] bad {Name} }{\r\nStack:\r\nat Shop.cs:7", Read("Errors.log").TrimEnd());
        string[] files = ["Errors.log", "Info.log", "Verbose.log"];
        Assert.Equal([1, 2, 3], files.Select(file => Regex.Count(Read(file), "bad |plain|quiet 3")));
        Assert.Contains(Messages, message => message.Text == "[MNK]: quiet 3");
    }

    [GameFact]
    public void AnExceptionIsFollowedByAWarningForEachLinkOfItsChain()
    {
        var inner = new FormattedException(" no {Shoe} of size {Size} ", "clog", 4);
        Assert.Equal("no \"clog\" of size 4", inner.Message);

        StartLogger().LogError(new InvalidOperationException("outer", inner), "Failed");

        var entries = Regex.Matches(Read("Info.log"), @"\[(ERR|WRN)\] [^\r\n]*").Select(match => match.Value);
        Assert.Equal(["[ERR] Failed", "[WRN] Exception ocurred: outer", "[WRN] Exception ocurred"], entries);
    }

    [GameFact]
    public void AFailedTaskThatNobodyAwaitedIsFiled()
    {
        StartLogger();
        Action abandonTask = () => Task.FromException(new InvalidOperationException("lost"));
        abandonTask();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Contains("Unhandled error from promise.", Read("Errors.log"));
    }

    [GameFact]
    public void RunsAreKeptForThirtyDays()
    {
        foreach (var days in new[] { 29, 30 })
            Directory.CreateDirectory(InDataFolder($"Logs/{days}/System")).Parent!.LastWriteTime = DateTime.Now.AddDays(
                -days
            );
        StartLogger();
        Assert.True(Directory.Exists(InDataFolder("Logs/29")));
        Assert.False(Directory.Exists(InDataFolder("Logs/30")));
    }

    [GameFact]
    public void WithoutAFolderTheConsoleStillHearsEverything()
    {
        File.WriteAllText(InDataFolder("Logs"), "in the way");
        StartLogger();
        Assert.Contains(Messages, message => message.Text == "[MNK]: Logs directory status: \"Failed\"");
        Assert.Contains(Messages, message => message.Text.Contains("=== Engine System Information ==="));
    }

    [GameFact]
    public void ABatchIsPostedOnceWithItsEventsInOrder()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer(200));
        var logger = StartLogger(server.Url);
        SendBatch();
        logger.LogWarning("鞋 {Size}", 42);
        logger.LogInfo("second");
        SendBatch();
        SendBatch();

        Assert.Equal(2, server.Requests.Count);
        var request = server.Requests[1];
        Assert.Equal(("POST", "application/json"), (request.Method, request.Headers["Content-Type"]));
        var logs = JsonElement.Parse(request.Body).GetProperty("Logs");
        Assert.Equal(
            ["鞋 42", "second"],
            logs.EnumerateArray().Select(item => $"{item.GetProperty("RenderedMessage")}")
        );
        Assert.Equal(
            ["Timestamp", "Level", "MessageTemplate", "RenderedMessage", "Properties"],
            logs[0].EnumerateObject().Select(member => member.Name)
        );
        Assert.Equal(
            ["Size=42", $"UserName={Environment.UserName}", $"MachineName={Machine.Name}"],
            logs[0].GetProperty("Properties").EnumerateObject().Select(member => $"{member.Name}={member.Value}")
        );
    }

    [Fact]
    public void TheReportPathIsOneArgumentWhateverItHolds()
    {
        const string Path = "C:\\My \"Games\" & more\\dxdiag.txt";
        Assert.Equal(["/t", Path], LogSystemInfo.DxDiagCommand(Path).ArgumentList);
    }

    private static string Read(string file)
    {
        var path = Path.Combine(StructuredLogger.LogsDirectoryPath, file);
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private StructuredLogger StartLogger(string? url = null)
    {
        StartEngine();
        return new StructuredLogger(new LogConfig(url), new Reflection());
    }

    private void SendBatch()
    {
        var sending = Spawn(new DrawNormals()).Run(HttpBatchLogSink.SendBatch());
        while (sending.IsRunning)
        {
            Thread.Sleep(1);
            Host.Step();
        }
    }
}
