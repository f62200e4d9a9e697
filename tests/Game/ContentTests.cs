/*
 * Checks the content libraries: how faulty files are reported, and what levels, missions,
 * designers and gifts give back. Tests that only need a library parse a short JSON text or create
 * an empty object. The others boot the game first, because they depend on the loaded content and
 * on what the player owns.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Scene;

namespace Tests.GameTests;

public class ContentTests : PlayerTestBase
{
    /// <summary>
    /// The expected text shows how a fault is located: by the Id of the record, by a path such as
    /// A/D for a design inside a level, or by the line when the JSON breaks off and can't be read.
    /// Unknown and repeated names are faults too, not ignored.
    /// </summary>
    [Theory]
    [InlineData("""{"normalLevelData": [{"id": "A"}, {"id": "B", "nmae": ""}]}""", "[1].nmae of the record \"B\"")]
    [InlineData("""{"vipLevelData": [{"id": "A", "designs": [{"id": "D", "designType": "Odd"}]}]}""", "\"A/D\"")]
    [InlineData("""{"vipLevelData": [{"id": "A", "colorGroupsPerBox": [{"colors": ["red"]}]}]}""", "\"A\"")]
    [InlineData("""{"vipLevelData": [{"id": "A", "shopPrefab": 4}]}""", "shopPrefab of the record \"A\"")]
    [InlineData("""{"vipLevelData": [{"id": "A", "name": "", "name": ""}]}""", "name of the record \"A\"")]
    [InlineData("""{"vipLevelData": [{"id": "A", "designs": [null]}]}""", "of the record \"A\" is null")]
    [InlineData("{\n\"vipLevelData\": [", "line 2")]
    [InlineData("""{"vipLevelData": [{"id": "A", "levelType": "VIP"}]}""", "levelType of the record \"A\" is unknown")]
    [InlineData("null", "is null")]
    [InlineData("[]", "wrong form")]
    public void AMalformedLibraryNamesItsFileAndRecord(string json, string expected)
    {
        var fault = Assert.Throws<ContentException>(() => ContentFile.Parse<LevelLibrary>(json, "Levels.json"));

        Assert.Contains("Levels.json", fault.Message);
        Assert.Contains(expected, fault.Message);
    }

    // Read while the window opens, or when the scene is built.
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingLibraryStopsTheStartAndNamesItsFile(bool isReadAhead)
    {
        // The libraries are copied to the test's own data folder, so that deleting one leaves the
        // shared assets whole.
        var libraries = Directory.CreateDirectory(InDataFolder("content/libraries")).FullName;
        foreach (var file in Directory.GetFiles(Assets.PathOf("libraries")))
            File.Copy(file, Path.Combine(libraries, Path.GetFileName(file)));
        File.Delete(Path.Combine(libraries, "ChallengeLibrary.json"));
        App.Start(new AppSetup(DataFolder) { ContentFolder = InDataFolder("content") });
        // Reading ahead must not throw by itself; in both cases the fault has to come out of
        // Build.
        if (isReadAhead)
            ContentManager.ReadAhead();

        var fault = Assert.Throws<ContentException>(ManagerObjects.Build);

        Assert.Contains("libraries/ChallengeLibrary.json", fault.Message);
    }

    [Fact]
    public void PlaceholdersAreLeftOutOfTheLevelLine()
    {
        var library = ContentFile.Parse<LevelLibrary>(
            """
            {"normalLevelData": [{"id": "A"}, {"id": "B", "isFakeData": true}, {"id": "C"}],
             "vipLevelData": [{"id": "V", "isFakeData": true}, {"id": "W"}]}
            """,
            ""
        );

        Assert.Equal(["A", "C", "W"], library.Content.Select(level => level.Id));
        // The index is not the position in Content, where W is third. C has index 1 because the
        // placeholder B before it is not counted, and B itself gives -1.
        Assert.Equal((1, 1, -1), (library.GetLevelIndex("C"), library.GetLevelIndex("W"), library.GetLevelIndex("B")));
        // The VIP search still finds a placeholder, while the general lookup by Id treats it as
        // missing.
        Assert.NotNull(library.FindVIPLevelById("V"));
        Assert.Null(library.GetLevelFromId("V"));
    }

    /// <summary>
    /// A threshold belongs to the higher rating: 0.7 earns 3 stars and 0.6999 only 2.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(0.9f, 5)]
    [InlineData(0.7f, 3)]
    [InlineData(0.6999f, 2)]
    [InlineData(0.49f, 0)]
    public void AScoreOnAThresholdEarnsItsStars(float score, int stars) =>
        Assert.Equal(stars, new LevelLibrary().GetColourRating(score));

    /// <summary>
    /// Counted goals are shown as whole numbers, 2.5 as 2. A goal of 1.4 comes down to one and
    /// takes a wording with no number, while money keeps its decimals.
    /// </summary>
    [Theory]
    [InlineData(MissionType.UnlockNShoes, 2.5f, "解锁 2 个新模型")]
    [InlineData(MissionType.UnlockNPremiumPaints, 1.4f, "解锁新的特殊涂料")]
    [InlineData(MissionType.ReachXMoney, 1234.5f, "总共赚取 1234.5")]
    [InlineData(MissionType.MakeShoesWorthXMoney, 100, "Make figurines worth $100")]
    public void AMissionTitleShowsItsGoal(MissionType type, float goal, string title) =>
        Assert.Equal(title, new ChallengeData { MissionType = type }.GetMissionTitle(goal));

    /// <summary>
    /// The goal is 4, so progress 3 fills 0.75. A finished mission is full whatever its progress
    /// says. Text that is no number gives 0, and so does "NaN", which does parse as a float and
    /// would otherwise spread into the bar.
    /// </summary>
    [Theory]
    [InlineData(MissionType.MakeNShoes, "3", false, 0.75f)]
    [InlineData(MissionType.ReachXMoney, "0", true, 1)]
    [InlineData(MissionType.ReachXMoney, "abc", false, 0)]
    [InlineData(MissionType.ReachXMoney, "NaN", false, 0)]
    [InlineData(MissionType.None, "3", false, 0)]
    public void AMissionsBarFillsWithItsProgress(MissionType type, string progress, bool finished, float fill) =>
        Assert.Equal(
            fill,
            new ChallengeData { MissionType = type }.CalculateProgress(
                new() { Progress = progress, Finished = finished },
                4
            )
        );

    [GameFact]
    public void SwappingTheDesignersRecoloursEveryLevel()
    {
        Boot();
        // The designer is fetched once and kept, so the test shows that levels already loaded see
        // the new colours without being loaded again.
        var designer = Content.LevelLibrary.NormalLevelData[1].Designer;
        var usual = designer.DesignerData!.BackgroundTopColour;

        Content.LoadDesignerLibrary(withBlueBackground: true);
        Assert.NotEqual(usual, designer.DesignerData.BackgroundTopColour);
        Content.LoadDesignerLibrary(withBlueBackground: false);
        Assert.Equal(usual, designer.DesignerData.BackgroundTopColour);
    }

    [GameFact]
    public void TheGiftCalendarRepeatsAndItsGiftsShowOnceOwned()
    {
        Boot();
        int[] days = [0, 7, 8, 21];
        // Days count from 1 and repeat after seven: day 8 gives gift 1, day 21 gives gift 7, and
        // day 0 has none.
        Assert.Equal([null, 7, 1, 7], days.Select(day => Content.DailyGiftLibrary.GetGiftForDay(day)?.DayUnlocked));

        var gift = Content.DailyGiftLibrary.GetGiftForDay(3)!.AccessoryData!;
        Assert.False(gift.IsViewable());
        Player.UnlockAccessory(gift.Id);
        Assert.True(gift.IsViewable());

        // The loaded calendar leaves no accessory to pick. An empty one gives nothing away, so a
        // gift-only accessory is still there to be found.
        Assert.Null(Content.DailyGiftLibrary.GetRandomUngiftedAccessory());
        Assert.Equal(AccessoryUnlockType.GiftOnly, new DailyGiftLibrary().GetRandomUngiftedAccessory()?.UnlockType);
    }

    [GameFact]
    public void ARandomShoeGiftIsALockedModelUntilNoneIsLeft()
    {
        Boot();
        var gift = new DailyGiftLibraryData { GiftType = DailyGiftType.Shoe, UseRandomShoeId = true };
        var locked = Content.LevelLibrary.NormalLevelData.Count - Player.GetUnlockedLevelIds().Count;

        // LevelData picks a model on each read, and the loop unlocks the one it got. There are
        // exactly as many rounds as locked models, so a single pick of an unlocked model would
        // leave one over and the last check would fail.
        for (var i = 0; i < locked; i++)
            Player.SetLevelUnlocked(gift.LevelData!.Id, affectsChallenges: false);

        Assert.Null(gift.LevelData);
    }
}
