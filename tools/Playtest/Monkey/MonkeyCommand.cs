using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Veltrix.Game;

namespace Playtest.Monkey;

/// <summary>
/// The `monkey` command: plays at random among real play, and says what it saw and whether it got stuck. When the
/// game is told to quit, it is started again, as a player would, some time later on the same data folder: each run
/// of the game is a leg in a process of its own, since the game's state is static.
/// </summary>
internal static class MonkeyCommand
{
    private const int MostLegs = 100;

    // Every fourth seed starts as a player who has come back to the game for a long time and has only a few designs
    // left: so that the end of the game is sure to fall within those runs, as a new player's half hour reaches it in
    // most seeds but not all, and so that the game is fumbled at in a full store, from a save it did not make in the
    // run. The others start as a new player, as the first views and the offer of a locked figurine are only seen then.
    private const int LongTimePlayerEvery = 4;
    private const int MostDesignsLeft = 8;

    // The first leg starts on the same day for every seed, so that one replays the same game whenever it is run.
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
        // Read the same way whatever the system's language, as the legs are passed it.
        CustomParser = result =>
        {
            if (float.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out var minutes) && minutes >= 0)
                return minutes;
            result.AddError("--minutes takes a number of minutes, such as 2.5.");
            return 0;
        },
    };
    private static readonly Option<string?> DataDir = new("--data-dir")
    {
        Description = "The game's data folder, kept afterwards; a new one that is then deleted if not given.",
    };
    private static readonly Option<DateTimeOffset?> LegStart = new("--leg-start") { Hidden = true };
    private static readonly Option<int?> DesignsLeftAtStart = new("--designs-left") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("monkey", "Taps, drags, goes away and turns the clock at random, among real play.")
        {
            Seed,
            Minutes,
            DataDir,
            LegStart,
            DesignsLeftAtStart,
        };
        command.SetAction(options =>
            options.GetValue(LegStart) is { } start
                ? Leg.Run(
                    options.GetValue(Seed),
                    options.GetValue(Minutes),
                    options.GetRequiredValue(DataDir)!,
                    start,
                    options.GetValue(DesignsLeftAtStart)
                )
                : Run(options.GetValue(Seed), options.GetValue(Minutes), options.GetValue(DataDir))
        );
        return command;
    }

    /// <summary>Plays leg after leg, prints the sum as the last line and tells whether all went well.</summary>
    private static int Run(int seed, float minutes, string? dataDir)
    {
        var wall = Stopwatch.StartNew();
        var folder = dataDir is null
            ? Directory.CreateTempSubdirectory("veltrix-monkey-")
            : Directory.CreateDirectory(dataDir);
        List<Leg> legs = [];
        Rng.Seed(seed);
        // A folder that already holds a game is played on as it stands, and its save is never replaced.
        var designsLeft = DesignsLeft(seed) is { } few && !folder.EnumerateFileSystemInfos().Any() ? few : (int?)null;
        try
        {
            var (calendar, left) = (Start, minutes * 60.0);
            while (legs.Count < MostLegs && legs is not [.., { HasEnded: true }])
            {
                var leg = Leg.Play(
                    SeedOf(seed, legs.Count),
                    (float)Math.Max(0, left) / 60,
                    folder.FullName,
                    calendar,
                    legs is [] ? designsLeft : null
                );
                legs.Add(leg);
                (calendar, left) = (leg.Calendar + Away(), left - leg.GameSeconds);
            }
        }
        finally
        {
            if (dataDir is null)
                folder.Delete(recursive: true);
        }

        var result = Leg.Sum(legs);
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    inputs = result.Inputs,
                    viewsSeen = result.ViewsSeen,
                    exceptions = result.Exceptions,
                    stuck = result.Stuck,
                    viewsNotSeen = result.ViewsNotSeen,
                    designsLeftAtStart = designsLeft,
                    designs = result.Designs,
                    finishedLastDesign = result.FinishedLastDesign,
                    restarts = legs.Count - 1,
                    gameSeconds = Math.Round(result.GameSeconds, 1),
                    wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
                }
            )
        );
        return result is { Exceptions: 0, Stuck: false, FinishedLastDesign: true } ? 0 : 1;
    }

    // How many designs a long-time player has left to make, or none for a new player.
    private static int? DesignsLeft(int seed) =>
        seed % LongTimePlayerEvery == 0 ? 1 + Rng.Below(MostDesignsLeft) : null;

    // The first leg plays the seed itself, so that a game that never quits is one process with that seed.
    private static int SeedOf(int seed, int leg) => leg == 0 ? seed : unchecked(seed * 7919 + leg);

    // Back a minute later, after an evening, or after a few days away.
    private static TimeSpan Away() =>
        Rng.Below(3) switch
        {
            0 => TimeSpan.FromSeconds(Rng.Between(10, 600)),
            1 => TimeSpan.FromHours(Rng.Between(2, 30)),
            _ => TimeSpan.FromDays(Rng.Between(1, 4)),
        };
}
