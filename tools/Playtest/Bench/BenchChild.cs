using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Platform;
using Veltrix.Scene;
using Veltrix.UI;

namespace Playtest.Bench;

/// <summary>
/// What the bench runs in a process of its own, so that starting and memory are a new program's: writing a save,
/// the empty window, and the game.
/// </summary>
internal static class BenchChild
{
    /// <summary>Printed alone on a line as soon as the first frame that counts as started has been shown.</summary>
    public const string FirstFrame = "first frame";

    private const int EmptyFrames = 600;

    // A scene that was never reached is measured as NaN, which must still be written.
    private static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Writes a save with some designs finished into a data folder.</summary>
    public static int WriteSave(string dataFolder, int designs)
    {
        _ = new Headless(dataFolder);
        new PreparedSave(designs).Write();
        Finish(new { designs });
        return 0;
    }

    /// <summary>Opens the window and only clears it, frame after frame.</summary>
    public static int Empty(string dataFolder)
    {
        using var window = OpenWindow();
        var host = new Headless(dataFolder);
        var record = new FrameRecord { Scene = BenchScene.Empty };
        record.HearEnds();
        World.Drawing += window.ShowNow;
        host.Step();
        Announce();
        host.Step(EmptyFrames);
        Finish(new { frameMs = FrameRecord.Percentile(record.Milliseconds(BenchScene.Empty), 0.5) });
        return 0;
    }

    /// <summary>Starts the game on the save in a data folder and goes round the <see cref="BenchTour"/>.</summary>
    public static int Game(string dataFolder)
    {
        // As the game does, while its window opens.
        GameScene.ReadAhead();
        using var window = OpenWindow();
        var host = new Headless(dataFolder);
        var record = new FrameRecord();
        World.Drawing += window.ShowNow;
        GameScene.Load();
        record.HearEnds();
        var player = new Player(host);
        player.WaitUntil(IsStoreShowing, limitSeconds: 60, "the store shows");
        Announce();
        new BenchTour(player, record).Go();

        Finish(
            new
            {
                frameP95Ms = new
                {
                    store = P95(BenchScene.Store),
                    painting = P95(BenchScene.Painting),
                    details = P95(BenchScene.Details),
                },
                worstSwitchFrameMs = Round(record.Milliseconds(BenchScene.Switch).DefaultIfEmpty(double.NaN).Max()),
                bytesPerFrame = FrameRecord.Percentile(
                    [.. record.Bytes(BenchScene.Store, BenchScene.Painting, BenchScene.Details).Select(b => (double)b)],
                    0.5
                ),
            }
        );
        return 0;

        double P95(BenchScene scene) => Round(FrameRecord.Percentile(record.Milliseconds(scene), 0.95));
    }

    private static bool IsStoreShowing() =>
        UIManager.Instance is { MainMenuScreen: var menu, hideSceneCanvas.Alpha: < 1 } && menu.IsActiveView();

    /// <summary>
    /// Whether frames are shown in a window on the display, as the game shows them. With no display they are drawn off
    /// screen, where showing a frame costs nothing, which makes the empty frame quicker than any shown one.
    /// </summary>
    public static bool ShowsWindow =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    private static GameWindow OpenWindow() =>
        new(new WindowSetup("Bench", WindowSize.Default) { IsOffscreen = !ShowsWindow, WaitsForDisplay = false });

    private static void Announce()
    {
        Console.Out.WriteLine(FirstFrame);
        Console.Out.Flush();
    }

    // The last line: what was measured, with the peak of the memory that the process has held.
    private static void Finish(object figures)
    {
        App.Shutdown();
        var node = JsonSerializer.SerializeToNode(figures, Json)!.AsObject();
        node["peakMb"] = Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        Console.WriteLine(node.ToJsonString(Json));
    }

    private static double Round(double value) => Math.Round(value, 2);
}
