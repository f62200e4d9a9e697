using System.CommandLine;
using System.Text.Json;
using Veltrix.Scene;

namespace Playtest.Bench;

/// <summary>The `bench` command: measures the game and prints what it found as one JSON object.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures how fast the game paints.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var data = Directory.CreateTempSubdirectory("veltrix-bench-");
        try
        {
            _ = new Headless(data.FullName);
            GameScene.RegisterAssets();
            var dabTexelsPerSecond = Math.Round(DabBenchmark.TexelsPerSecond());
            App.Shutdown();
            Console.WriteLine(JsonSerializer.Serialize(new { dabTexelsPerSecond }));
            return 0;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
