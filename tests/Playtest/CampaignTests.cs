using System.Text.Json.Nodes;
using Playtest;
using Tests.DesktopTests;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.PlaytestTests;

public class CampaignTests : SceneTestBase
{
    [GameFact]
    public void ANewPlayersCampaignPutsTheFirstModelTogetherByPointerAndGoesOnToPaintIt()
    {
        var (constructed, painting) = (0, 0);
        LevelManager.OnFinishConstruction += (_, _) => constructed++;
        LevelManager.OnStartPainting += () => painting++;
        StartGame();
        var campaign = new Campaign(Player);

        // It goes as far as the level's screens let it, and says where it stopped.
        var stop = Record.Exception(() => campaign.Play(designs: 1));
        Assert.True(stop is null or PlaytestException { Message.Length: > 0 }, $"{stop}");
        Assert.Equal((1, 1), (constructed, painting));
        Assert.Equal("LowTop", LevelManager.Instance.CurrentLevelData.Id);
    }

    [GameFact]
    public void FromTheStoreTheCampaignOpensTheNextNewModelByTappingItsShelfAndPosesAndBoxesItsFigurine()
    {
        var (pedestals, boxings) = (0, 0);
        LevelManager.OnFinishPedestal += (_, _) => pedestals++;
        LevelManager.OnFinishBoxing += (_, _) => boxings++;
        StartInStore(designs: 1);

        // Whether or not it gets through the stages that follow, it must have put the second model together.
        var stop = Record.Exception(() => new Campaign(Player).Play(designs: 1));
        Assert.True(stop is null or PlaytestException, $"{stop}");
        Assert.Equal(
            ContentManager.Instance.LevelLibrary.NormalLevelData[1].Id,
            LevelManager.Instance.CurrentLevelData.Id
        );
        Assert.True((pedestals, boxings) == (1, 1), $"{stop}");
    }

    // With the first design of each open model done, the next is a later design, which only level details start.
    [GameFact]
    public void ALaterDesignStartsFromItsCellInTheDetails()
    {
        StartInStore(designs: 3);

        new Campaign(Player).Play(designs: 1);
        Assert.True(State.HasCompletedDesign("LowTop", "Design2"));
    }

    [GameFact]
    public void ABuyersOfferOverTheStoreIsAnsweredWithThePlainPrice()
    {
        StartInStore(designs: 4);
        Screens.SellMyDesignScreen.Load(new SellMyDesignScreenData());
        var currency = State.CurrentCurrency;

        new Campaign(Player).Play(designs: 0);
        // The shelves earn a few cents meanwhile.
        Assert.Equal(currency + 30, State.CurrentCurrency, tolerance: 1);
    }

    [GameFact]
    public void TheLastDesignEndsOnTheScreenThatThanksThePlayer()
    {
        StartInStore(designs: 47);
        var campaign = new Campaign(Player);

        campaign.Play();
        Assert.Equal((1, true), (campaign.Designs, campaign.HasSeenTheEnd));
    }

    [GameFact]
    public void TheFirstDesignGoesFromStartToShelfWithFiveStarsAndIsThereAfterARestart()
    {
        using (var first = new RunningProgram("Playtest.dll", ["campaign", "--designs", "1", "--data-dir", DataFolder]))
        {
            var result = LastJson(first);
            Assert.Equal(
                (1, "[5]", 0),
                ((int)result["designs"]!, result["guidedStars"]!.ToJsonString(), (int)result["exceptions"]!)
            );
        }

        using var again = new RunningProgram("Playtest.dll", ["campaign", "--designs", "0", "--data-dir", DataFolder]);
        Assert.Equal(0, (int)LastJson(again)["exceptions"]!);
        var saved = JsonNode.Parse(File.ReadAllText(InDataFolder("preferences.json")))!;
        var player = JsonNode.Parse((string)JsonNode.Parse((string)saved["SaveData"]!)!["UserData"]!)!;
        Assert.Contains("LowTop", player["completedLevels"]!.ToJsonString());
        Assert.True(File.Exists(InDataFolder("LowTop_Design1.png")));
    }

    // The first three models are a plain shoe, a figurine that is boxed on a pedestal and one that goes without a box.
    [GameFact]
    public void APlainShoeAndBothKindsOfFigurineAreFinishedWithFiveStarsEach()
    {
        using var run = new RunningProgram("Playtest.dll", ["campaign", "--designs", "3", "--data-dir", DataFolder]);
        var result = LastJson(run);
        Assert.Equal(
            (3, "[5,5,5]", 0),
            ((int)result["designs"]!, result["guidedStars"]!.ToJsonString(), (int)result["exceptions"]!)
        );
    }

    private static JsonNode LastJson(RunningProgram program)
    {
        var (code, errors) = program.WaitForExit();
        Assert.True(code == 0, errors);
        return JsonNode.Parse(program.Lines("{")[^1])!;
    }
}
