using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Veltrix.Scene;

namespace Playtest.Bench;

/// <summary>The `bench` command: measures the game and prints what it found as one JSON object.</summary>
internal static class BenchCommand
{
    // Saves with every design but the last made, and with half of them, whose next design the tour plays: memory
    // should not grow from the one to the other.
    private const int FullSave = 47;
    private const int HalfSave = 23;

    // What a child process does; the bench starts itself with it.
    private static readonly Option<string?> Child = new("--child") { Hidden = true };
    private static readonly Option<string?> DataDir = new("--data-dir") { Hidden = true };
    private static readonly Option<int> Designs = new("--designs") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("bench", "Measures how fast the game starts and draws, and what memory it takes.")
        {
            Child,
            DataDir,
            Designs,
        };
        command.SetAction(options =>
            options.GetValue(Child) is { } child
                ? RunChild(child, options.GetValue(DataDir)!, options.GetValue(Designs))
                : Run()
        );
        return command;
    }

    private static int RunChild(string child, string dataFolder, int designs) =>
        child switch
        {
            "save" => BenchChild.WriteSave(dataFolder, designs),
            "empty" => BenchChild.Empty(dataFolder),
            "game" => BenchChild.Game(dataFolder),
            _ => throw new ArgumentException($"No such part of the bench: {child}."),
        };

    private static int Run()
    {
        // Without a display of its own the bench shows its frames on a virtual one, as far as it can, so that what it
        // measures does not hang on where it was started from.
        using var display = BenchChild.ShowsWindow ? null : XServer.TryStart();
        if (display is not null)
            Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        Console.WriteLine(
            display is not null ? "There is no display, so each frame is shown in a window on a virtual one."
            : BenchChild.ShowsWindow ? "Each frame is shown in a window on the display."
            : "There is no display, nor Xvfb for a virtual one, so frames are drawn off screen, where showing them costs"
                + " nothing."
        );
        var folders = Enumerable.Range(0, 3).Select(_ => Directory.CreateTempSubdirectory("veltrix-bench-")).ToList();
        try
        {
            var (empty, full, half) = (folders[0].FullName, folders[1].FullName, folders[2].FullName);
            ChildRun.Start("bench", "--child", "save", "--data-dir", full, "--designs", $"{FullSave}");
            ChildRun.Start("bench", "--child", "save", "--data-dir", half, "--designs", $"{HalfSave}");
            var emptyRun = ChildRun.Start("bench", "--child", "empty", "--data-dir", empty);
            var gameRun = ChildRun.Start("bench", "--child", "game", "--data-dir", full);
            var halfRun = ChildRun.Start("bench", "--child", "game", "--data-dir", half);

            _ = new Headless(empty);
            GameScene.RegisterAssets();
            var dabTexelsPerSecond = Math.Round(DabBenchmark.TexelsPerSecond());
            App.Shutdown();

            var game = gameRun.Figures;
            Console.WriteLine(
                new JsonObject
                {
                    ["emptyFrameMs"] = emptyRun.Figures["frameMs"]?.DeepClone(),
                    ["frameP95Ms"] = game["frameP95Ms"]?.DeepClone(),
                    ["worstSwitchFrameMs"] = game["worstSwitchFrameMs"]?.DeepClone(),
                    ["bytesPerFrame"] = game["bytesPerFrame"]?.DeepClone(),
                    ["dabTexelsPerSecond"] = dabTexelsPerSecond,
                    ["emptyStartMs"] = Round(emptyRun.FirstFrameMs),
                    ["startMs"] = Round(gameRun.FirstFrameMs),
                    ["emptyMb"] = emptyRun.Figures["peakMb"]?.DeepClone(),
                    ["peakMb"] = game["peakMb"]?.DeepClone(),
                    ["peakMbAtHalfTheDesigns"] = halfRun.Figures["peakMb"]?.DeepClone(),
                }.ToJsonString()
            );
            return 0;
        }
        finally
        {
            folders.ForEach(folder => folder.Delete(recursive: true));
        }
    }

    private static double? Round(double? milliseconds) => milliseconds is { } value ? Math.Round(value) : null;
}
