using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Veltrix.Game;

namespace Playtest.Monkey;

/// <summary>The `monkey` command: plays at random among real play, and says what it saw and whether it got stuck.</summary>
internal static class MonkeyCommand
{
    // Every seed starts on the same day, so that one replays the same game whenever it is run.
    private static readonly DateTimeOffset Start = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of every random choice, the game's and its own.",
        Required = true,
    };
    private static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "Game minutes to play before finishing one more design.",
        Required = true,
    };
    private static readonly Option<string?> DataDir = new("--data-dir")
    {
        Description = "The game's data folder, kept afterwards; a new one that is then deleted if not given.",
    };

    public static Command Create()
    {
        var command = new Command("monkey", "Taps, drags, goes away and turns the clock at random, among real play.")
        {
            Seed,
            Minutes,
            DataDir,
        };
        command.SetAction(options => Run(options.GetValue(Seed), options.GetValue(Minutes), options.GetValue(DataDir)));
        return command;
    }

    /// <summary>Plays, quits, prints the result as the last line and tells whether all went well.</summary>
    private static int Run(int seed, float minutes, string? dataDir)
    {
        var wall = Stopwatch.StartNew();
        using var exceptions = new LoggedExceptions();
        var folder = dataDir is null
            ? Directory.CreateTempSubdirectory("veltrix-monkey-")
            : Directory.CreateDirectory(dataDir);
        try
        {
            var host = new Headless(folder.FullName, seed, Start);
            using var views = new ViewLog();
            var monkey = new Monkey(host.StartGame());
            monkey.Play(minutes);
            var gameSeconds = Clock.Time;

            if (monkey.StuckAt is { } stuckAt)
                Console.Error.WriteLine($"Stuck at {stuckAt}.");
            else if (!monkey.HasFinishedLastDesign)
                Console.Error.WriteLine(
                    $"The last design was not finished, at {Sight.Now()}: {monkey.LastSetback ?? "nothing to go on with"}"
                );
            Console.WriteLine(
                JsonSerializer.Serialize(
                    new
                    {
                        inputs = monkey.Inputs,
                        viewsSeen = views.Seen,
                        exceptions = exceptions.Count,
                        stuck = monkey.IsStuck,
                        viewsNotSeen = views.NotSeen(),
                        designs = monkey.Designs,
                        finishedLastDesign = monkey.HasFinishedLastDesign,
                        gameSeconds = Math.Round(gameSeconds, 1),
                        wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
                    }
                )
            );
            App.Shutdown();
            return exceptions.Count == 0 && !monkey.IsStuck && monkey.HasFinishedLastDesign ? 0 : 1;
        }
        finally
        {
            ShoeTextureSave.WaitForAll();
            if (dataDir is null)
                folder.Delete(recursive: true);
        }
    }
}
