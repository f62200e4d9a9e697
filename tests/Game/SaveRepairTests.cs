/*
 * Loads damaged or outdated saves and checks that the game still starts, plays on and keeps what
 * can be kept. A test hands its JSON to Boot, or writes it with SavedGame.Write and then loads it
 * through SaveManager or GameScene, and reads the outcome from Player. The save has to be written
 * before the load, which is where the repair shows. The broadest test puts a list of bad values
 * into one member after another and plays a little after each load.
 */
using System.Text.Json.Nodes;
using Veltrix.Game;
using Veltrix.Scene;

namespace Tests.GameTests;

public class SaveRepairTests : PlayerTestBase
{
    /// <summary>
    /// The thing worth keeping: a finished design that has to survive damage to another member, or
    /// else the save must have been set aside.
    /// </summary>
    private const string OneShoe = """
        {"completedLevels": [{"LevelID": "LowTop", "Designs": [{"DesignID": "Design1", "Rating": 5, "Price": 50}]}]}
        """;

    // Each of these is put in the place of every saved member in turn.
    private static readonly string[] Damage =
    [
        "null",
        "[]",
        "[null]",
        "[-7]",
        "[2147483647]",
        """["", " ", "Nope", "Nope"]""",
        "[{}]",
        "{}",
        "true",
        "\"Nope\"",
        "-2147483648",
        "2147483647",
        "3e38",
        "1e999",
        "\"0001-01-01T00:00:00\"",
        "\"9999-12-31T12:00:00\"",
        """[{"LevelID": "LowTop", "Designs": null}, {"LevelID": null, "Designs": [null]}]""",
        """[{"LevelID": "LowTop", "DisplayDesignIndex": -9, "Designs": [null, {"DesignID": "Design1", "Price": 3e38}]}]""",
        """[{"ChallengeCategoryIndex": 5, "Progress": "x", "RewardValue": null, "TargetGoal": 3, "Finished": true}]""",
    ];

    [GameFact]
    public void NoDamageToAnyMemberKeepsThePlayerFromPlaying()
    {
        Boot();
        SaveManager.Instance.Save();
        // The keys come from a save just written, so a member added to the save later is tried
        // without a change here.
        foreach (var key in SavedGame.Read().Select(member => member.Key))
        {
            // Among the values are both ends of int, a number past the range of double, and dates
            // at the ends of DateTime, where adding or taking away days would throw.
            foreach (var value in Damage)
            {
                // Parsed afresh for each value, because the next line changes it. For
                // completedLevels that line overwrites the shoe itself, which is why its loss is
                // forgiven below.
                var save = JsonNode.Parse(OneShoe)!;
                save[key] = JsonNode.Parse(value);
                Reload(save.ToJsonString());

                var isSetAside = Preferences.GetString($"{SaveManager.SAVE_KEY}.damaged-1").Length > 0;
                var isKept = Player.HasCompletedDesign("LowTop", "Design1");
                Assert.True(isKept || isSetAside || key == "completedLevels", $"{key} = {value} lost a shoe.");
                PlayALittle();
                Assert.True(float.IsFinite(Player.CurrentCurrency), $"{key} = {value} broke the balance.");
                Assert.Empty(TakeExceptions());
            }
        }
    }

    /// <summary>
    /// Three depths of damage: text that does not parse, members of the wrong type, and well-formed
    /// JSON with unknown ids, null entries, indexes out of range and paths that lead out of the
    /// data folder.
    /// </summary>
    [GameTheory]
    [InlineData("not JSON")]
    [InlineData("""{"currentCurrency": "lots", "completedLevels": 3}""")]
    [InlineData(
        """
            {"completedLevels": [null, {"LevelID": "Gone", "Designs": [{"DesignID": "Design1"}]}, {"LevelID": "LowTop",
              "DisplayDesignIndex": 7, "Designs": [{"DesignID": "Design9", "Rating": 99, "BoxId": "Gone"}, null,
              {"DesignID": "Design1", "SavedTexturePath": "../../x.multiTex", "SavedNormalTexturePath": "/dev/zero"}]}],
             "unlockedGiftIds": null, "levelUnlockData": [null], "completedTutorials": null, "challengeLevels": [1],
             "dailyChallengeProgress": [null], "dailyChallengeIndex": -1, "weeklyChallengeStart": "9999-12-31T12:00:00"}
            """
    )]
    public void TheWholeGameStartsFromADamagedSave(string userDataJson)
    {
        StartEngine();
        SavedGame.Write(userDataJson);

        GameScene.Load();

        // Challenges come up only if the start got past the damaged save; running on shows
        // failures that come later.
        RunUntil(() => ChallengeManager.Instance.Initialized);
        Host.Run(3);
    }

    [GameFact]
    public void WhatTheContentNoLongerHasIsDropped()
    {
        Boot(
            """
            {"unlockedBrushIds": ["", "Gone", "Roller"], "unlockedAccessoryIds": ["SurfBox", "Gone", "SurfBox"],
             "unlockedLevelIds": ["Gone", "RoyalPump", "Sandal"], "unlockedEnvironmentIds": ["Rug", "Gone"],
             "selectedBrushTypeId": "Spray", "selectedBrushSizeId": "Huge", "selectedLacesId": "SurfBox",
             "selectedShoeBoxId": "SurfBox", "selectedPedestalId": "StarPedestal", "completedTutorials": [" ", "Paint"],
             "challengeLevels": [1, 2], "dailyBigRewardLevels": [0, 0, 0, 0, 0, 0, 0],
             "completedLevels": [{"LevelID": "Gone", "Designs": [{"DesignID": "Design1"}]},
               {"LevelID": "LowTop", "Designs": [{"DesignID": "Design1", "LacesId": "Gone"}]}]}
            """
        );

        // Empty and unknown ids go, a repeated one is kept once, and the defaults that the save
        // lacks are added after what was kept.
        Assert.Equal(["Roller", "Brush"], Player.GetUnlockedBrushIds());
        Assert.Equal(["SurfBox", "WhiteLaces", "ClassicBox", "ClassicPedestal"], Player.GetUnlockedAccessoryIds());
        // RoyalPump goes although the game knows it, because it does not belong in this list.
        Assert.Equal(["Sandal", "LowTop", "BearRunner"], Player.GetUnlockedLevelIds());
        Assert.Equal(["Rug"], Player.UnlockedEnvironmentIds);
        Assert.Equal(["Paint"], Player.GetCompletedTutorialIds());
        // A selection must be of the right kind and unlocked: SurfBox stays as the box but is
        // refused as laces, and StarPedestal falls back because the save does not unlock it.
        Assert.Equal(("Brush", "Medium"), (Player.SelectedBrushTypeId, Player.SelectedBrushSizeId));
        Assert.Equal(
            ("WhiteLaces", "SurfBox", "ClassicPedestal"),
            (Player.SelectedLacesId, Player.SelectedShoeBoxId, Player.SelectedPedestalId)
        );
        // The two challenge levels are filled up to 13 with their values in place, while a list
        // longer than a new player's six is not cut.
        Assert.Equal(
            (13, 2, 7),
            (Player.ChallengeLevels.Count, Player.ChallengeLevels[1], Player.DailyBigRewardLevels.Count)
        );
        Assert.Equal("WhiteLaces", Assert.Single(Player.GetCompletedLevels()).Designs[0].LacesId);
    }

    /// <summary>
    /// Both entries of the model are merged in order, and Design1, which stands in both, counts
    /// once: two designs, not three.
    /// </summary>
    [GameFact]
    public void AModelSavedTwiceKeepsTheDesignsOfBoth()
    {
        Boot(
            """
            {"completedLevels": [{"LevelID": "LowTop", "Designs": [{"DesignID": "Design1"}]},
              {"LevelID": "LowTop", "Designs": [{"DesignID": "Design1"}, {"DesignID": "Design3"}]}]}
            """
        );

        Assert.Equal(["Design1", "Design3"], Player.GetCompletedDesignIds("LowTop")!);
        Assert.Equal(2, Player.GetCompletedDesignCount());
    }

    [GameFact]
    public void WithAChoiceOfFirstModelNoneIsUnlockedUntilItIsMade()
    {
        // Written before Boot, so that the setting is there when the game starts.
        File.WriteAllText(InDataFolder("sdk.json"), """{"remoteConfig": {"PickYourFigurine": 1}}""");
        Boot("""{"levelUnlockData": [{"LevelID": "BearRunner", "DesignsToUnlock": 2}]}""");

        Assert.Empty(Player.GetUnlockedLevelIds());
        // The saved 2 lands on the second model and leaves its neighbours at 1.
        Assert.Equal([1, 2, 1], Content.LevelLibrary.NormalLevelData.Take(3).Select(level => level.DesignsToUnlock));
    }

    private static void Reload(string userDataJson)
    {
        // Clearing takes away the .damaged-1 entry of the pass before, which would otherwise count
        // as this save set aside.
        Preferences.Clear();
        SavedGame.Write(userDataJson);
        // Reset by hand, so that the check below proves that this load set it.
        Player.IsDataLoaded = false;
        SaveManager.Instance.Load();
        Assert.True(Player.IsDataLoaded);
    }

    /// <summary>
    /// Uses the loaded values in the ways play does, so that one which loaded but cannot be worked
    /// with shows itself here.
    /// </summary>
    private static void PlayALittle()
    {
        ChallengeManager.Instance.LoadChallenges(true);
        ChallengeManager.Instance.OnDailyChallengeClaimButtonPressed(0, isdouble: true);
        // A balance or price of 3e38 fits a float, but twice that is infinity; the caller then
        // checks that the balance stayed finite.
        Player.AddCurrency(
            2 * Player.CurrentCurrency + 2 * (Player.GetCompletedDesign("LowTop", "Design1")?.Price ?? 0)
        );
        Player.ForceIncreaseCumulativeDays();
        Player.CheckIfNewDay();
        Player.SetTutorialCompleted("Paint");
        Player.SetDesignsToUnlockForLevel("LowTop", 0);
        Player.AddOfferedVIPLevel("RoyalPump");
        Complete("RoyalPump", "Design1");
        // A start date left at the end of the calendar would make AddDays throw, and one long past
        // would fail the comparison.
        Assert.True(Player.WeeklyChallengeStart.AddDays(7) > Clock.Now);
        Assert.All(Player.DailyChallengeProgress, slot => Assert.True(slot.TargetGoal > 0));
        SaveManager.Instance.Save();
    }
}
