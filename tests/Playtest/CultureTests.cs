/*
 * Plays the same two-design campaign once under English and then under three other system
 * languages, and compares what each run leaves behind. Play starts the program in a folder of its
 * own, strips what differs from run to run and returns an Outcome; the test then compares the
 * Outcomes part by part against the English one.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tests.DesktopTests;

namespace Tests.PlaytestTests;

public partial class CultureTests : GameTestBase
{
    // A run's calendar starts at the real time, which is all that may differ between two saves.
    [GeneratedRegex(@"\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d(\.\d+)?[+-]\d\d:\d\d|""mytime"": \d+")]
    private static partial Regex Moment { get; }

    [GameFact]
    public void UnderAGermanATurkishOrAChineseSystemTheGamePlaysAndSavesAsItDoesInEnglish()
    {
        var english = Play("en_US.UTF-8");
        foreach (var culture in new[] { "de_DE.UTF-8", "tr_TR.UTF-8", "zh_CN.UTF-8" })
        {
            var run = Play(culture);
            Assert.Equal(english.Result, run.Result);
            Assert.Equal(english.Save, run.Save);
            Assert.Equal(english.Designs, run.Designs);

            // The system's language is the one difference a player sees: numbers look the same everywhere.
            if (culture.StartsWith("zh", StringComparison.Ordinal))
                Assert.NotEqual(english.Screens, run.Screens);
            else
                Assert.Equal(english.Screens, run.Screens);
        }
    }

    private Outcome Play(string culture)
    {
        // The shots go beside the data folder, not into it, so that the screens and the designs
        // are hashed apart.
        var (folder, shots) = (InDataFolder(culture), InDataFolder($"{culture}-shots"));
        string[] arguments = ["campaign", "--designs", "2", "--data-dir", folder, "--shots", shots];
        using var run = new RunningProgram("Playtest.dll", arguments, ("LC_ALL", culture), ("LANG", culture));
        var (code, errors) = run.WaitForExit();
        Assert.True(code == 0, $"{culture}: {errors}");

        var result = JsonNode.Parse(run.Lines("{")[^1])!.AsObject();
        // The time a run took differs even between two runs in one language.
        result.Remove("wallSeconds");
        var save = Moment.Replace(File.ReadAllText(Path.Combine(folder, "preferences.json")), "");
        return new Outcome(result.ToJsonString(), save, Hashes(folder), Hashes(shots));
    }

    /// <summary>
    /// Keyed by file name without its folder, so runs in different folders compare equal when their
    /// pictures match byte for byte.
    /// </summary>
    private static SortedDictionary<string, string> Hashes(string folder) =>
        new(
            Directory
                .GetFiles(folder, "*.png")
                .ToDictionary(
                    file => Path.GetFileName(file),
                    file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))
                )
        );

    /// <summary>
    /// Compare the members, not two whole Outcomes: a record's own equality would compare the
    /// dictionaries by reference.
    /// </summary>
    private sealed record Outcome(
        string Result,
        string Save,
        SortedDictionary<string, string> Designs,
        SortedDictionary<string, string> Screens
    );
}
