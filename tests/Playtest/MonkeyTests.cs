using System.Text.Json.Nodes;
using Playtest.Monkey;
using Tests.DesktopTests;
using Veltrix.Scene;

namespace Tests.PlaytestTests;

public class MonkeyTests : SceneTestBase
{
    // A few game minutes of fumbling take seconds; the full proof is twenty seeds of half an hour each.
    [GameFact]
    public void AFewMinutesOfFumblingAmongRealPlayBreakNothingAndLeaveADesignToFinish()
    {
        using var run = new RunningProgram(
            "Playtest.dll",
            ["monkey", "--seed", "2", "--minutes", "5", "--data-dir", DataFolder]
        );
        var (code, errors) = run.WaitForExit();
        var result = JsonNode.Parse(run.Lines("{")[^1])!;
        Assert.True(code == 0, $"{result} {errors}");
        Assert.Equal(
            (0, false, true),
            ((int)result["exceptions"]!, (bool)result["stuck"]!, (bool)result["finishedLastDesign"]!)
        );
        Assert.True((int)result["inputs"]! > 100, $"{result}");
        Assert.Superset(
            new HashSet<string>
            {
                "MainMenuScreen",
                "ExitGameScreen",
                "InGameScreen",
                "Stage/Construction",
                "Stage/Painting",
            },
            result["viewsSeen"]!.AsArray().Select(view => (string)view!).ToHashSet()
        );
    }

    // Every fourth seed starts as a player with few designs left; this one has a single design left, so that the
    // end of the game comes within its minute, and the store after it is the last thing to reach.
    [GameFact]
    public void ALongTimePlayersSeedPlaysOnToTheEndOfTheGame()
    {
        using var run = new RunningProgram(
            "Playtest.dll",
            ["monkey", "--seed", "16", "--minutes", "1", "--data-dir", DataFolder]
        );
        var (code, errors) = run.WaitForExit();
        var result = JsonNode.Parse(run.Lines("{")[^1])!;
        Assert.True(code == 0, $"{result} {errors}");
        Assert.Equal(1, (int?)result["designsLeftAtStart"]);
        Assert.Contains("GameCompleteScreen", result["viewsSeen"]!.AsArray().Select(view => (string)view!));
    }

    [GameFact]
    public void AGameUnderAPaneThatTakesEveryPressIsStuck()
    {
        StartGame();
        var pane = CoverLayout.Build();
        pane.BlocksPresses = true;
        pane.Object.SetParent(Screens.Object.Children.First(item => item.Name == "Overlays"));
        // Over every canvas, the quit question's too, so that nothing can be pressed at all.
        pane.Object.Add(new Canvas { Order = 1000 });

        var monkey = new Monkey(Player);
        monkey.Play(minutes: 5);
        Assert.True(monkey.IsStuck, $"{monkey.Inputs} inputs");
        Assert.False(monkey.HasFinishedLastDesign);
    }
}
