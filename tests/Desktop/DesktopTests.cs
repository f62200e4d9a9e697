/*
 * Starts the game, or a ReportingScene in its place, as a separate process on a virtual display
 * and drives it with mouse, keys, window commands and signals. What happened is read from the
 * process's output and exit code, from the logs and preferences in a temporary data folder, and
 * from pixels on the display. Since the programs run on their own time, a test waits for a printed
 * line, a window or a log entry before it takes the next step.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Playtest;
using Veltrix.Scene.Theme;

namespace Tests.DesktopTests;

/// <summary>The real window on a virtual display, with a real mouse.</summary>
public sealed class DesktopTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("veltrix-test-").FullName;
    private readonly VirtualDisplay display = new();

    /// <summary>
    /// Searched again at each use. It is empty until the window shows, which is why tests compare
    /// it with "" before they use it.
    /// </summary>
    private string Window => display.Do("search --onlyvisible --name ^Veltrix$");
    private string PreferencesPath => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void EveryOneOfTwentyQuickClicksArrives()
    {
        using var scene = StartScene();
        // The scene prints its density in its first update, so this line tells that frames are
        // running and input can be seen.
        scene.WaitFor("density 0.5");

        display.Do($"mousemove --window {Window} 135 240 click --repeat 20 --delay 1 1");

        scene.WaitUntil(() => scene.Lines("release").Count == 20, "the last release");
        // The window is half the scene's size, and y counts from the bottom. A press lands on the
        // middle of its pixel: (135 + 0.5) × 2 = 271 and 1920 - (240 + 0.5) × 2 = 1439.
        Assert.Equal(Enumerable.Repeat("press 271 1439", 20), scene.Lines("press"));
    }

    [Fact]
    public void AWideWindowShowsTheGameBetweenBarsThatTakeNoPresses()
    {
        using var scene = StartScene();
        scene.WaitFor("density 0.5");

        display.Do($"windowmove {Window} 0 0 windowsize {Window} 1000 480");
        // A height of 480 gives a game 270 wide, which leaves (1000 - 270) / 2 = 365 for each bar.
        // The game therefore covers columns 365 to 634, and the pixels on both sides of each
        // border are checked.
        scene.WaitFor("density 0.25");
        (int X, Color Color)[] expected =
        [
            (364, WindowLook.Bars),
            (365, ReportingScene.Background),
            (634, ReportingScene.Background),
            (635, WindowLook.Bars),
        ];
        scene.WaitUntil(() => expected.All(pixel => display.ColorAt(pixel.X, 470) == pixel.Color), "the bars showed");
        display.Do("mousemove 100 100 click 1 mousemove 500 120 click 1");

        scene.WaitFor("release");
        // The click at 100, 100 fell on a bar and may leave no line. The one at 500, 120 gives
        // (500.5 - 365) × 4 = 542 and 1920 - 120.5 × 4 = 1438.
        Assert.Equal(["press 542 1438"], scene.Lines("press"));
    }

    [Fact]
    public void WhatTheSaveHoldsSurvivesARestartOfTheGame()
    {
        Play(runs: 1);
        // The preferences hold the save as a string of JSON, and the save holds the player's data
        // as another. Each layer is parsed from the outside in and must be written back from the
        // inside out.
        var saved = JsonNode.Parse(File.ReadAllText(PreferencesPath))!;
        var game = JsonNode.Parse((string)saved["SaveData"]!)!;
        var player = JsonNode.Parse((string)game["UserData"]!)!;
        player["currentCurrency"] = 123.45;
        // An old date that the next run has to replace. Its change shows that the second run did
        // save, so the currency was read and written again and not merely left lying in the file.
        player["lastActivity"] = "2020-01-01T00:00:00+00:00";
        game["UserData"] = player.ToJsonString();
        saved["SaveData"] = game.ToJsonString();
        File.WriteAllText(PreferencesPath, saved.ToJsonString());

        Play(runs: 2);

        saved = JsonNode.Parse(File.ReadAllText(PreferencesPath))!;
        player = JsonNode.Parse((string)JsonNode.Parse((string)saved["SaveData"]!)!["UserData"]!)!;
        Assert.Equal(123.45, (double)player["currentCurrency"]!);
        Assert.NotEqual("2020-01-01T00:00:00+00:00", (string)player["lastActivity"]!);

        // The number is the total for the folder, as earlier runs leave their logs there. The
        // window is closed only once the level has begun, when the save has been read.
        void Play(int runs)
        {
            using var run = StartGame(["--data-dir", folder]);
            run.WaitUntil(
                () => Window != "" && GameLogs.RunsThatStartedALevel(folder) == runs,
                "the first level started"
            );
            display.Close(Window);
            Assert.Equal(0, run.WaitForExit().Code);
        }
    }

    /// <summary>
    /// A null stands for closing the window; the other rows send that signal to the process.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Signals.Terminate)]
    [InlineData(Signals.Interrupt)]
    public void ClosingOrASignalLosesTheFocusThenQuitsWithThePreferencesOnDisk(int? signal)
    {
        using var scene = StartScene();
        scene.WaitFor("density");
        // The window must have the focus first, or there would be none to lose. The answer to
        // Escape shows that the keyboard reaches it.
        display.Do($"windowfocus --sync {Window} key Escape");
        scene.WaitFor("back");

        if (signal is null)
            display.Close(Window);
        else
            scene.Signal(signal.Value);

        Assert.Equal(0, scene.WaitForExit().Code);
        Assert.Equal(["app focus False", "app quit"], scene.Lines("app").TakeLast(2));
        // The scene sets this word in OnQuit, so finding it on disk means that the preferences
        // were written after that call.
        Assert.Contains("words", File.ReadAllText(PreferencesPath));
    }

    [Fact]
    public void TheLogTellsWhichDisplayAndGraphicsDriverTheGameRanOn()
    {
        using (var game = StartGame(["--data-dir", folder]))
        {
            game.WaitUntil(() => Window != "" && GameLogs.RunsThatStartedALevel(folder) == 1, "the level started");
            display.Close(Window);
            Assert.Equal(0, game.WaitForExit().Code);
        }

        var info = GameLogs.Info(folder);
        // The log ends its lines with \r\n on this system too, so the patterns spell it out.
        Assert.Contains("    currentResolution: 1280 x 1200\r\n", info);
        Assert.Matches(@"Resolutions\r\n\[0\] 1280 x 1200 \(\d+ hz\)", info);
        Assert.Matches(@"    graphicsDeviceVendor: Mesa.*\r\n", info);
        Assert.Matches(@"    graphicsDeviceVersion: OpenGL \d\.\d .*Mesa.*\r\n", info);
    }

    [Fact]
    public void AKilledGameLetsGoOfItsFolderAndStartsAgainOnIt()
    {
        using (var first = StartGame(["--data-dir", folder]))
        {
            first.WaitUntil(
                () => Window != "" && GameLogs.RunsThatStartedALevel(folder) == 1,
                "the first level started"
            );
            first.Kill();
        }

        using var again = StartGame(["--data-dir", folder]);
        // The count is 2 because the killed run's log remains. A lock left on the folder would
        // have the second start refused as already running.
        again.WaitUntil(() => Window != "" && GameLogs.RunsThatStartedALevel(folder) == 2, "the level started again");
        display.Close(Window);
        Assert.Equal(0, again.WaitForExit().Code);
    }

    [Fact]
    public void TheGameStartsRefusesASecondCopyAndSavesAsItCloses()
    {
        using var game = StartGame(["--data-dir", folder, "--size", "2000x4000"]);
        game.WaitUntil(() => Window != "", "the window opened");
        // The size asked for is larger than the display, so it is scaled down with its 1 to 2
        // shape kept: 1128 is 94% of the display's height of 1200, and 564 is half of that.
        Assert.Contains("564x1128", display.Do($"getwindowgeometry {Window}"));

        using var second = StartGame(["--data-dir", folder]);
        AssertRefused(second, "already running");
        display.Close(Window);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.NotEmpty(JsonDocument.Parse(File.ReadAllText(PreferencesPath)).RootElement.EnumerateObject());
    }

    /// <summary>
    /// The second value is what the sentence must contain: the option at fault, the usual size as
    /// an example, or the reason.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size big", "540x960")]
    [InlineData("--size 0x0", "540x960")]
    [InlineData("--data-dir /proc/veltrix", "cannot write")]
    public void ABadOptionIsOneSentence(string options, string said)
    {
        using var game = StartGame(options.Split(' '));
        AssertRefused(game, said);
    }

    /// <summary>
    /// The variable is set after the test's own DISPLAY, so the first row replaces that one. The
    /// second makes Mesa report a version below the one needed.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void AnUnfitMachineIsOneSentence(string variable, string? value, string said)
    {
        using var game = StartGame(["--data-dir", folder], (variable, value));
        AssertRefused(game, said);
    }

    [Fact]
    public void FaultyContentIsOneSentenceAndSavesNothing()
    {
        using var scene = StartScene(hasFaultyContent: true);
        AssertRefused(scene, "The shoes are missing.");
        Assert.False(File.Exists(PreferencesPath));
    }

    /// <summary>
    /// A refusal is a code of 1 or 2 and exactly one line of errors, so a stack trace fails here
    /// even if it contains the sentence.
    /// </summary>
    private static void AssertRefused(RunningProgram program, string said)
    {
        var (code, errors) = program.WaitForExit();
        Assert.InRange(code, 1, 2);
        Assert.Contains(said, Assert.Single(errors.Trim().Split('\n')));
    }

    private RunningProgram StartGame(string[] options, params (string, string?)[] environment) =>
        new("veltrix.dll", options, [("DISPLAY", display.Name), .. environment]);

    /// <summary>
    /// Runs the test assembly itself as a program, naming the type and method to call. The
    /// arguments follow as JSON and must keep the order of the parameters of ReportingScene.Play.
    /// </summary>
    private RunningProgram StartScene(bool hasFaultyContent = false) =>
        new(
            "Tests.dll",
            [
                typeof(ReportingScene).FullName!,
                nameof(ReportingScene.Play),
                JsonSerializer.Serialize(folder),
                JsonSerializer.Serialize(hasFaultyContent),
            ],
            ("DISPLAY", display.Name)
        );
}
