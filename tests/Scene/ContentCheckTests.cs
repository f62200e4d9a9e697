/*
 * Tests the checker of the game's content libraries and the balance of its prices. The shipped
 * content must bring no faults, while each row of a table breaks one library's JSON by a regex
 * replacement and names the fault that must then be reported. Another test leaves out the scene's
 * registrations to see dangling assets found. The last needs no checker: it plays through the
 * normal models in numbers and watches when the next purchase becomes affordable.
 */
using System.Text.RegularExpressions;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Scene;

namespace Tests.SceneTests;

public class ContentCheckTests : GameTestBase
{
    // The library, a pattern whose first match is replaced, its replacement, and the fault that this must bring.
    private static readonly (string Library, string Pattern, string With, string Fault)[] Breaches =
    [
        ("Level", "\"Mika\"", "\"Nobody\"", "LowTop names the unknown designer \"Nobody\""),
        ("Level", "\"RedLeather\"", "\"Rust\"", "LowTop/Design1 names the unknown premium paint"),
        ("Level", "Models/LowTop/Description", "Nothing", "LowTop lacks the Chinese text of \"Nothing\""),
        ("Level", "\"name\": \"", "\"name\": \"ฬ", "LowTop uses characters that the fonts lack: ฬ"),
        ("Level", "\"id\": \"Sandal\"", "\"id\": \"../Sandal\"", "\"../Sandal\", which is not plain"),
        ("Level", "\"id\": \"Sandal\"", "\"id\": \"lowtop\"", "has the id \"lowtop\" twice"),
        ("Level", "Unlock\": 1,", "Unlock\": 2,", "BearRunner must unlock after 1"),
        ("Level", "(?s)(HighTop.*?Unlock\": )\\d+", "${1}2", "HighTop must unlock later"),
        ("Level", "(?s)(RollerSkate.*?Unlock\": )\\d+", "${1}45", "RollerSkate needs more designs"),
        ("Level", "Values\": \\[\\d+, ", "Values\": [", "LowTop needs 5 rising rating values"),
        ("Level", "\\{[^{]*\"Design2\"[^}]*},", "", "LowTop needs 4 designs"),
        ("Level", "FreeStyle", "Guided", "LowTop/Design2 must be free-style"),
        ("Level", "\\{ \"premiumPaintId[^}]*}", "", "LowTop must suggest a premium paint"),
        ("Level", "Special", "Normal", "needs 2 special models"),
        ("Level", "sellFrequency\": \\d+", "sellFrequency\": 0", "LowTop needs a sell frequency"),
        ("Color", "#FFE733", "#FFFFEE", "Lemon is too close to Snow"),
        ("Color", "\"Snow\",", "\"Snow\", \"isLocked\": true,", "Snow is locked"),
        ("Brush", "PaintingLoop_Gun", "Squeak", "Marker has the unknown sound \"Squeak\""),
        ("Brush", "PaintingLoop_Gun", "PaintingLoop_Brush", "Marker shares its sound"),
        ("Brush", "Cash", "RV", "Spray cannot be unlocked by video"),
        ("Brush", "Cash", "UnlockedByDefault", "Spray must be a brush that is not owned"),
        ("Brush", "Brush\": true", "Brush\": false", "needs a brush with a decal"),
        ("Accessories", "UnlockedByDefault", "Cash", "\"WhiteLaces\", which must be owned and first"),
        ("Accessories", "price\": \\d+", "price\": 0", "WhiteLaces needs a price"),
        ("Accessories", "Cash", "GiftOnly", "BlackLaces is only a gift"),
        ("Accessories", "normalGroup\": 2", "normalGroup\": 1", "three different paint groups"),
        ("Environment", "Order\": 2", "Order\": 3", "Rug must have the unlock order 2"),
        ("Environment", "CurrencyCost", "WatchAd", "Plants must cost currency"),
        ("Environment", "Id\": \"Plants", "Id\": \"Chandelier", "Palms names the unknown earlier upgrade"),
        ("DailyGift", "Currency", "Brush", "Day1 must be currency"),
        ("DailyGift", "GoldGloss", "GoldMetal", "Day3 must give \"GoldGloss\""),
        ("DailyGift", "\"Day3\",", "\"Day3\", \"moneyReward\": 5,", "Day3 must have a money reward exactly if"),
        ("Challenge", "MakeNShoes", "CompleteNChallenges", "FirstSteps has a CompleteNChallenges mission"),
        ("Challenge", "MakeNShoes", "MakeXMoneyInAnHour", "FirstSteps has a MakeXMoneyInAnHour mission"),
        ("Challenge", "FreeCurrency", "ShoeUnlock", "FirstSteps has a reward that is not"),
        ("Challenge", "\\{\\s*\"missionType[^}]*}\\s*},", "", "FreeHand must be as long as FirstSteps"),
    ];

    [GameFact]
    public void TheShippedContentIsSound()
    {
        StartEngine();
        GameScene.RegisterAssets();
        var content = ContentManager.Preloaded();

        // Each fault fails with its own text and Assert.All gathers them, so one run lists every
        // fault; an empty list passes.
        Assert.All(ContentCheck.FindFaults(content), Assert.Fail);
        // Only the designers are swapped, so the levels must find the designers they name in this
        // library as well.
        content.DesignerLibrary = ContentFile.Read<DesignerLibrary>("libraries/DesignerLibrary_BLUE.json");
        Assert.All(ContentCheck.FindFaults(content), Assert.Fail);
    }

    [GameFact]
    public void EachKindOfFaultIsFoundAndItsRecordNamed()
    {
        StartEngine();
        GameScene.RegisterAssets();
        // A pattern that no longer matches leaves the JSON as shipped, so its fault is missing and
        // the row fails rather than passing unnoticed. Further faults beside the expected one are
        // accepted, since one change can break several rules.
        foreach (var (library, pattern, with, fault) in Breaches)
        {
            var faults = ContentCheck.FindFaults(Altered($"{library}Library", pattern, with));
            Assert.True(faults.Exists(found => found.Contains(fault)), $"Not found: {fault}");
        }
    }

    [GameFact]
    public void WhatTheSceneHasNotRegisteredIsFound()
    {
        // GameScene.RegisterAssets is left out on purpose. Plants is then registered by hand,
        // which shows that the check tells a registered prefab from a missing one.
        StartEngine();
        var content = ContentManager.Preloaded();
        Assets.RegisterTemplate("Upgrades/Plants", () => new SceneObject("Plants"));

        var dangling = ContentCheck.FindDanglingAssets(content);

        Assert.Contains("Rug has the Prefab \"Upgrades/Rug\", which is not registered.", dangling);
        Assert.Contains(dangling, fault => fault.StartsWith("LowTop/Design1 has the ReferenceImage"));
        Assert.DoesNotContain(dangling, fault => fault.StartsWith("Plants"));
        Assert.Contains("Fireworks is a sound name without a sound.", ContentCheck.FindFaults(content));
    }

    // A four-star player who watches no video, claims nothing, and buys the cheapest thing whenever possible.
    [Theory]
    [InlineData(45)]
    [InlineData(120)]
    public void SomethingNewIsAffordableEveryFewDesignsAndNotEverythingAtOnce(int secondsPerDesign)
    {
        var content = ContentManager.Preloaded();
        var levels = content.LevelLibrary.NormalLevelData;
        var left = levels.ToDictionary(level => level, level => level.Designs.Count);
        // Cheapest first, so the head of the queue is the next purchase.
        var prices = new Queue<float>(PricesOfEverything(content).Order());
        var (balance, salesPerSecond, lastPurchase) = (0f, 0f, 0);
        for (var done = 0; left.Values.Sum() > 0; )
        {
            // Takes the last model in the list that is unlocked and has designs left. Last throws
            // if there is none, so the unlock numbers must not leave the player without a design
            // to make.
            var level = levels.Last(level => level.DesignsToUnlock <= done && left[level] > 0);
            (left[level], done) = (left[level] - 1, done + 1);
            // Shelf income comes from earlier designs only, as this one joins the sales on the
            // next line. With a value of 100 and a sell frequency of 50 it adds 2 a second, or 90
            // to each later design at 45 seconds.
            balance += level.GetRatingValue(4) + salesPerSecond * secondsPerDesign;
            salesPerSecond += (float)level.GetRatingValue(4) / level.SellFrequency;
            for (; prices.TryPeek(out var price) && price <= balance; lastPurchase = done)
                balance -= prices.Dequeue();
            // Two designs in a row without a purchase pass and a third fails, so the first
            // purchase must come by design 3. Short designs strain this rule, as the shelves earn
            // less between them.
            Assert.True(done - lastPurchase < 3, $"Nothing new from design {lastPurchase} to {done}.");
            // Checked after the last design too, so something must still be for sale at the end.
            // Long designs strain this one.
            Assert.True(prices.Count > 0, $"Everything was bought by design {done}.");
        }
    }

    /// <summary>
    /// RV items count at their price because the simulated player watches no video. Items owned
    /// from the start or only given as gifts are left out, while every environment upgrade counts.
    /// </summary>
    private static IEnumerable<float> PricesOfEverything(ContentManager content) =>
        content
            .AccessoriesLibrary.Content.Concat(content.BrushLibrary.Content)
            .Where(item => item.UnlockType is AccessoryUnlockType.Cash or AccessoryUnlockType.RV)
            .Select(item => item.Price)
            .Concat(content.EnvironmentLibrary.Content.Select(upgrade => (float)upgrade.Cost));

    /// <summary>
    /// The library's name serves as both file name and ContentManager property, so LevelLibrary is
    /// read from LevelLibrary.json and set on the property of that name. The type to parse is known
    /// only at run time, hence the reflection; renaming a property breaks this when the test runs,
    /// not when it compiles.
    /// </summary>
    private static ContentManager Altered(string library, string pattern, string with)
    {
        // The replacement may use groups: "${1}2" keeps the first group and writes a 2 after it,
        // where "$12" would mean group twelve.
        var json = new Regex(pattern).Replace(Assets.ReadText($"libraries/{library}.json")!, with, count: 1);
        var property = typeof(ContentManager).GetProperty(library)!;
        var parse = typeof(ContentFile).GetMethod(nameof(ContentFile.Parse))!.MakeGenericMethod(property.PropertyType);
        var content = new ContentManager();
        property.SetValue(content, parse.Invoke(null, [json, library]));
        return content;
    }
}
