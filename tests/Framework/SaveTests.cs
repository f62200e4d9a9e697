using System.Globalization;
using System.Text.Json;

namespace Tests.FrameworkTests;

public class SaveTests : GameTestBase
{
    private const string Key = SaveManager.SAVE_KEY;

    // With no name, a culture of its own that writes "1,5" and "13.45".
    [GameTheory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("zh-CN")]
    public void TheDocumentIsWrittenExactlyUnderAnyCultureAndReadsBack(string name)
    {
        Environment.SetEnvironmentVariable("TZ", "Etc/GMT-2");
        TimeZoneInfo.ClearCachedData();
        var player = Start();
        var culture = CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.GetCultureInfo(name).Clone();
        if (name.Length == 0)
            (culture.NumberFormat.NumberDecimalSeparator, culture.DateTimeFormat.TimeSeparator) = (",", ".");
        player.Fill();

        App.SetFocus(false);

        const string Inner = """
            {"coins":7,"name":"鞋😀\"\\u0041\n<","stars":[0.0,12.5,1.0E+20],"dates":["0001-01-01T00:00:00+02:00","2024-05-01T00:00:00+02:00","2024-05-01T13:45:12.345+02:00"],"shoes":{"a":{"id":null,"kind":2}},"IsVip":true}
            """;
        var document = Preferences.GetString(Key);
        Assert.Equal($$"""{"Player":"{{Inner.Replace("\\", "\\\\").Replace("\"", "\\\"")}}"}""", document);

        var copy = Spawn(new Player());
        Assert.Equivalent(player.Snapshot, copy.Snapshot, strict: true);
    }

    [GameFact]
    public void MissingMembersKeepTheirDefaultsAndUnknownOnesAreDropped()
    {
        var player = Start(Document("""{"coins":3,"name":null,"gone":1}"""));
        Assert.Equal((3, null, 1, 0), (player.Coins, player.Name, player.Loads, player.FirstLoads));
        SaveManager.Instance.Save();
        Assert.DoesNotContain("gone", Preferences.GetString(Key));
        Assert.Contains("""stars\":[]""", Preferences.GetString(Key));
    }

    [GameFact]
    public void EveryKindOfDamageIsKeptAsideAndTheGameStartsAfresh()
    {
        string[] members =
        [
            """ "name":5 """,
            """ "IsVip":null """,
            """ "stars":[1e999] """,
            """ "stars":["many"] """,
            """ "dates":["soon"] """,
            """ "dates":[null] """,
            """ "dates":[4] """,
            """ "shoes":{"a":{"kind":99999999999999}} """,
            """ "coins":2147483648 """,
            """ "coins":1e400 """,
            """ "coins":"7" """,
        ];
        string[] documents =
        [
            "{not json",
            "[]",
            """{"Player":{"coins":1}}""",
            Document("null"),
            Document("{"),
            Document("\0\0\0\0"),
            "\0\0\0\0",
            .. members.Select(member => Document($$"""{"coins":9,{{member}}}""")),
        ];
        var player = Start();
        foreach (var (index, document) in documents.Index())
        {
            Preferences.Set(Key, document);
            SaveManager.Instance.Load();
            SaveManager.Instance.Save();
            Assert.Equal((0, 0, index + 2), (player.Coins, player.Loads, player.FirstLoads));
            Assert.Equal(document, Preferences.GetString($"{Key}.damaged-{index + 1}"));
        }
        Assert.Equal(documents.Length, Messages.Count(message => message.Kind == LogKind.Error));
    }

    [GameTheory]
    [InlineData(SaveType.EncryptedPrefs, true)]
    [InlineData(SaveType.PersistentDataPath, false)]
    public void TheOtherSaveTypesLoadWhatTheySavedButShowNothing(SaveType type, bool isStored)
    {
        var manager = Spawn(new SaveManager { saveType = type });
        var player = Spawn(new Player { Coins = 5 });
        manager.Save();
        player.Coins = 0;
        manager.Load();
        Assert.Equal(5, player.Coins);
        Assert.Equal(isStored, Preferences.Has(Key));
        Assert.DoesNotContain("coins", Preferences.GetString(Key));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingSavesOrClearsEverything(bool clears)
    {
        Start().Coins = 41;
        Preferences.Set("other", 1);
        if (clears)
            SaveManager.Instance.ClearAndQuit();
        App.Shutdown();
        var file = File.ReadAllText(InDataFolder("preferences.json"));
        Assert.Equal((!clears, !clears), (file.Contains("""coins\\\":41"""), file.Contains("other")));
    }

    private static string Document(string entry) => JsonSerializer.Serialize(new { Player = entry });

    private Player Start(string document = "")
    {
        StartEngine();
        Preferences.Set(Key, document);
        Spawn(new SaveManager());
        return Spawn(new Player());
    }

    public sealed class Shoe
    {
        public string? id;
        public DayOfWeek kind;

        public bool IsNamed => id is not null;
    }

    public sealed class Player : SaveableBehaviour
    {
        [SaveProperty]
        public int notKeptBecausePublic = 1;

        [SaveProperty]
        private int coins;

        [SaveProperty]
        private string? name = "nobody";

        [SaveProperty]
        private List<float> stars = [];

        [SaveProperty]
        private List<DateTime> dates = [];

        [SaveProperty]
        private Dictionary<string, Shoe> shoes = [];

        [SaveProperty]
        public bool IsVip { get; set; }

        public int Coins
        {
            get => coins;
            set => coins = value;
        }

        public string? Name => name;
        public int Loads { get; private set; }
        public int FirstLoads { get; private set; }
        public object Snapshot =>
            new
            {
                coins,
                name,
                stars,
                dates,
                shoes,
                IsVip,
            };

        public void Fill()
        {
            (coins, name, stars, IsVip) = (7, "鞋😀\"\\u0041\n<", [0, 12.5f, 1e20f], true);
            dates = [default, new(2024, 5, 1), new(2024, 5, 1, 13, 45, 12, 345)];
            shoes = new() { ["a"] = new Shoe { kind = DayOfWeek.Tuesday } };
        }

        public override void OnLoadComplete() => Loads++;

        public override void OnFirstLoad() => FirstLoads++;
    }
}
