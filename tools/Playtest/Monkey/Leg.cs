using System.Globalization;
using System.Text.Json;
using Veltrix.Game;

namespace Playtest.Monkey;

/// <summary>What the monkey did and saw in one run of the game, from its start until it ended or quit.</summary>
internal sealed record Leg(
    int Inputs,
    IReadOnlyList<string> ViewsSeen,
    IReadOnlyList<string> ViewsNotSeen,
    int Exceptions,
    bool Stuck,
    int Designs,
    bool FinishedLastDesign,
    bool Quit,
    double GameSeconds,
    DateTimeOffset Calendar
)
{
    private static readonly JsonSerializerOptions Form = new(JsonSerializerDefaults.Web);

    /// <summary>Whether the game went on to the end of the run rather than quit.</summary>
    public bool HasEnded => !Quit;

    /// <summary>
    /// Plays a leg in a process of its own, and reads what it printed. Given how many designs are left, it starts
    /// from the save of a player who has made all the others.
    /// </summary>
    public static Leg Play(int seed, float minutes, string folder, DateTimeOffset start, int? designsLeft)
    {
        using var process = ThisProgram.Start([
            "monkey",
            "--seed",
            $"{seed}",
            "--minutes",
            $"{minutes}",
            "--data-dir",
            folder,
            "--leg-start",
            $"{start:O}",
            .. designsLeft is { } left ? (string[])["--designs-left", $"{left}"] : [],
        ]);
        var last = "";
        while (process.StandardOutput.ReadLine() is { } line)
            last = line;
        process.WaitForExit();
        // A leg that died printed nothing of its own: that counts as an exception that ended the run.
        return last.StartsWith('{')
            ? JsonSerializer.Deserialize<Leg>(last, Form)!
            : new(0, [], [], 1, false, 0, false, false, 0, start);
    }

    /// <summary>In a leg's process: starts the game, plays and prints the leg as the last line.</summary>
    public static int Run(int seed, float minutes, string folder, DateTimeOffset start, int? designsLeft)
    {
        using var exceptions = new LoggedExceptions();
        var host = new Headless(folder, seed, start);
        using var views = new ViewLog();
        var save = designsLeft is { } left ? new PreparedSave(Campaign.AllDesigns() - left) : null;
        var monkey = new Monkey(host.StartGame(save));
        monkey.Play(minutes);
        if (monkey.StuckAt is { } stuckAt)
            Console.Error.WriteLine($"Stuck at {stuckAt}.");
        else if (!monkey.HasFinishedLastDesign && !Monkey.HasQuit)
            Console.Error.WriteLine(
                $"The last design was not finished, at {Sight.Now()}: {monkey.LastSetback ?? "nothing to go on with"}"
            );
        var leg = new Leg(
            monkey.Inputs,
            [.. views.Seen],
            views.NotSeen(),
            exceptions.Count,
            monkey.IsStuck,
            monkey.Designs,
            monkey.HasFinishedLastDesign,
            Monkey.HasQuit,
            Clock.Time,
            Clock.UtcNow
        );
        App.Shutdown();
        ShoeTextureSave.WaitForAll();
        Console.WriteLine(JsonSerializer.Serialize(leg, Form));
        return 0;
    }

    // A leg that died saw nothing, and says nothing of what can be reached.
    private static List<string> NotSeenByAny(IReadOnlyList<Leg> legs) =>
        legs.Where(leg => leg.ViewsSeen.Count > 0)
            .Select(leg => leg.ViewsNotSeen)
            .Aggregate((IEnumerable<string>?)null, (left, right) => left?.Intersect(right) ?? right)
            ?.ToList()
        ?? ["(no leg reported)"];

    /// <summary>The legs of one run taken together: what any of them saw, and how the last one ended.</summary>
    public static Leg Sum(IReadOnlyList<Leg> legs) =>
        new(
            legs.Sum(leg => leg.Inputs),
            [.. legs.SelectMany(leg => leg.ViewsSeen).Distinct().Order()],
            NotSeenByAny(legs),
            legs.Sum(leg => leg.Exceptions),
            legs.Any(leg => leg.Stuck),
            legs.Sum(leg => leg.Designs),
            legs[^1].FinishedLastDesign,
            legs[^1].Quit,
            legs.Sum(leg => leg.GameSeconds),
            legs[^1].Calendar
        );
}
