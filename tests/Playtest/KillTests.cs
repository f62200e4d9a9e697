/*
 * Each trial starts a campaign as a separate process, kills it, reads the save from disk, lets the
 * game start on that folder and reads the save again. A design that was on disk after the kill
 * must still be there after the restart. SavedDesigns does the reading and also checks the
 * pictures; KillAt chooses the moment. Failures gather in one KillTally and are asserted only
 * after the last trial, so one bad trial does not hide the next.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tests.DesktopTests;

namespace Tests.PlaytestTests;

/// <summary>
/// Kills a campaign at random moments and starts the game again on what it left. For more kills than the suite
/// affords, run it by hand: <c>dotnet tests/bin/Release/net10.0/Tests.dll Tests.PlaytestTests.KillTests
/// AKilledCampaignStartsAgainWithEveryDesignItHadSaved 100</c>.
/// </summary>
public class KillTests : GameTestBase
{
    // Designs played in one folder before the next starts afresh, so that kills land in new and loaded games alike.
    private const int DesignsAFolder = 3;

    /// <summary>
    /// Trials take these in turn, so three kills meet each target once. A null Changes means that
    /// the wait alone decides.
    /// </summary>
    private static readonly (string Moment, Func<string, bool>? Changes)[] Targets =
    [
        ("at a random moment", null),
        ("as the preferences changed", file => file.StartsWith("preferences", StringComparison.Ordinal)),
        ("as a picture changed", file => file.Contains(".png", StringComparison.Ordinal)),
    ];

    /// <summary>
    /// Numbers the folders that NewFolder makes, so that none is used twice within a test.
    /// </summary>
    private int folders;

    [GameTheory]
    [InlineData(3)]
    public void AKilledCampaignStartsAgainWithEveryDesignItHadSaved(int kills)
    {
        // Reported with the tally. It fixes the random fractions, but the waits also scale with
        // the measured time of a whole run.
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var tally = new KillTally();
        var folder = NewFolder();
        var whole = TimeOfAWholeRun();
        for (var trial = 0; trial < kills; trial++)
        {
            // A new folder has no preferences.json and gives an empty result. Once a folder holds
            // three designs, the trial moves to a new one, so at least one design is always left
            // to play.
            var saved = SavedDesigns(folder, tally, "before the run");
            if (saved.Count >= DesignsAFolder)
                (folder, saved) = (NewFolder(), []);

            // Two kills in three wait for a file being written, which a moment picked at random seldom meets.
            var target = Targets[trial % Targets.Length];
            var designs = DesignsAFolder - saved.Count;
            // Scaled to the designs still to play, so that the kill tends to land within the run.
            // If a whole run takes 60 seconds, one design is left and the draw is 0.5, the wait is
            // 10 seconds.
            var wait = whole * random.NextDouble() * designs / DesignsAFolder;
            string[] campaign = ["campaign", "--designs", $"{designs}", "--data-dir", folder];
            using (var run = new RunningProgram("Playtest.dll", campaign))
            {
                KillAt(run, folder, wait, target.Changes);
                // The run may end before its moment comes, and then it is not counted as a kill.
                if (run.HasExited)
                    tally.Count(run.WaitForExit().Code == 0 ? "runs over before their kill" : "runs that failed");
                else
                    tally.Count($"kills {target.Moment}");
                run.Kill();
            }

            // Read before the restart, since the game may write to the folder once it runs again.
            var onDisk = SavedDesigns(folder, tally, $"after kill {trial + 1}");
            using (
                var restart = new RunningProgram("Playtest.dll", ["campaign", "--designs", "0", "--data-dir", folder])
            )
            {
                var (code, errors) = restart.WaitForExit();
                tally.Check(code == 0, $"kill {trial + 1}: the game did not start again: {errors}");
            }
            var loaded = SavedDesigns(folder, tally, $"after restart {trial + 1}");
            tally.Count("restarts checked");
            tally.Count("saved designs checked", times: onDisk.Count);
            // Only a loss counts, by model and design name.
            foreach (var lost in onDisk.Keys.Except(loaded.Keys))
                tally.Check(false, $"kill {trial + 1}: {lost} was saved but is gone after the restart");
        }

        Console.WriteLine($"seed {seed}: {tally}");
        Assert.True(tally.Failures.Count == 0, $"seed {seed}: {tally}\n{string.Join("\n", tally.Failures)}");
    }

    // Waits, and then for a change to a file that the target names, if it names one.
    private static void KillAt(RunningProgram run, string folder, TimeSpan wait, Func<string, bool>? changes)
    {
        var watch = Stopwatch.StartNew();
        var files = Files(folder);
        while (!run.HasExited)
        {
            // The right side is evaluated from left to right, so before takes the last listing and
            // now the fresh one. Each pass compares only with the pass before it, so a change made
            // during the wait does not set off a later kill.
            var (before, now) = (files, files = Files(folder));
            // Taking the difference both ways catches files that appear, vanish or change in
            // length or write time.
            var changed = now.Except(before).Concat(before.Except(now)).Select(file => file.Item1);
            if (watch.Elapsed >= wait && (changes is null || changed.Any(changes)))
                return;
        }
    }

    private static HashSet<(string, long, DateTime)> Files(string folder) =>
        [.. new DirectoryInfo(folder).EnumerateFiles().Select(Stamp)];

    /// <summary>
    /// A length of -1 matches no file that was found, so one that vanishes while being looked at
    /// counts as changed.
    /// </summary>
    private static (string, long, DateTime) Stamp(FileInfo file)
    {
        try
        {
            return (file.Name, file.Length, file.LastWriteTimeUtc);
        }
        catch (FileNotFoundException)
        {
            // Renamed between being listed and being looked at.
            return (file.Name, -1, default);
        }
    }

    // Each saved design by its model and name, with the pictures it names, which must all decode.
    private static Dictionary<string, string[]> SavedDesigns(string folder, KillTally tally, string when)
    {
        // No file yet means that nothing was saved, which is no failure.
        var path = Path.Combine(folder, "preferences.json");
        if (!File.Exists(path))
            return [];
        Dictionary<string, string[]> designs = [];
        try
        {
            var file = JsonNode.Parse(File.ReadAllText(path))!;
            // The save is JSON within JSON: SaveData is a string to be parsed again, and so is
            // UserData inside it.
            var game = JsonNode.Parse((string)file["SaveData"]!)!;
            var player = JsonNode.Parse((string)game["UserData"]!)!;
            foreach (var level in player["completedLevels"]!.AsArray())
            {
                foreach (var design in level!["Designs"]!.AsArray())
                {
                    // A design without one of these paths just names fewer pictures, since OfType
                    // drops the nulls.
                    string[] files =
                    [
                        .. new[] { "SavedTexturePath", "SavedMetallicTexturePath", "SavedNormalTexturePath" }
                            .Select(key => (string?)design![key])
                            .OfType<string>(),
                    ];
                    designs[$"{level["LevelID"]}/{design!["DesignID"]}"] = files;
                }
            }
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or NullReferenceException)
        {
            // Text cut short raises JsonException, and a missing completedLevels raises
            // NullReferenceException. The designs read before that are still checked and returned.
            tally.Check(false, $"{when}: preferences.json is not a whole save: {exception.Message}");
        }
        foreach (var (design, files) in designs)
        {
            foreach (var file in files)
            {
                var picture = Path.Combine(folder, file);
                var isWhole = File.Exists(picture) && Texture.FromPng(File.ReadAllBytes(picture)) is not null;
                tally.Check(isWhole, $"{when}: {file} of {design} does not decode");
            }
        }
        return designs;
    }

    /// <summary>
    /// Plays in a folder of its own, so the trials start without its designs. The watch starts
    /// before the process does, so start-up is part of the time.
    /// </summary>
    private TimeSpan TimeOfAWholeRun()
    {
        var watch = Stopwatch.StartNew();
        using var run = new RunningProgram(
            "Playtest.dll",
            ["campaign", "--designs", $"{DesignsAFolder}", "--data-dir", NewFolder()]
        );
        Assert.Equal(0, run.WaitForExit().Code);
        return watch.Elapsed;
    }

    private string NewFolder() => Directory.CreateDirectory(Path.Combine(DataFolder, $"{++folders}")).FullName;

    private sealed class KillTally
    {
        private readonly SortedDictionary<string, int> counts = [];

        public List<string> Failures { get; } = [];

        public void Count(string what, bool isDuringWrite = false, int times = 1)
        {
            counts[what] = counts.GetValueOrDefault(what) + times;
            if (isDuringWrite)
                counts["kills while a file was written"] =
                    counts.GetValueOrDefault("kills while a file was written") + 1;
        }

        /// <summary>
        /// Records the failure and goes on, without throwing.
        /// </summary>
        public void Check(bool holds, string failure)
        {
            if (!holds)
                Failures.Add(failure);
        }

        public override string ToString() =>
            string.Join(", ", counts.Select(count => $"{count.Value} {count.Key}")) + $", {Failures.Count} failures";
    }
}
