/*
 * Checks the start-up services against a scripted SDK: remote values, channel settings, the
 * handshake, data reset and web loading. Each test first calls StartServices, optionally with JSON
 * that fixes what the SDK answers, and then steps the host, because answers reach the game on
 * later frames and not inside the call. Outcomes are compared as tuples so that one assertion
 * covers a callback count together with the state it should leave.
 */
using Plexio;
using Tavik;
using Veltrix;
using Veltrix.Analytics;

namespace Tests.GameTests;

public class StartUpServiceTests : ServiceTestBase
{
    /// <summary>
    /// Values are converted leniently: the number 1 reads as true and the string "45" as 45. The
    /// strings "True" and "soon" end at false and 30, the same results as a null config or broken
    /// JSON.
    /// </summary>
    [GameTheory]
    [InlineData("""{"remoteConfig": {"PickYourFigurine": 1, "AdsInterval": "45"}}""", true, 45)]
    [InlineData("""{"remoteConfig": {"PickYourFigurine": "True", "AdsInterval": "soon"}}""", false, 30)]
    [InlineData("""{"remoteConfig": null}""", false, 30)]
    [InlineData("{ broken", false, 30)]
    public void RemoteValuesArriveOnALaterFrame(string sdkJson, bool picks, int interval)
    {
        StartServices(sdkJson);
        var tests = Spawn(new ABTestingManager());
        // A null callback is allowed, so completion shows only through Initialized, which stays
        // false until a frame has passed.
        tests.FetchValues(null);
        Assert.False(tests.Initialized);
        Host.Step();

        Assert.Equal((true, picks, interval), (tests.Initialized, tests.PickYourFigurine, tests.InterAdsInterval));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFetchThatFailsOrNeverAnswersCompletesOnceWithTheDefaults(bool throws)
    {
        StartServices();
        // The record copy swaps the publisher alone. It has to come after StartServices and before
        // the fetch, so that the manager meets the broken one.
        Sdk.Current = Sdk.Current with { Publisher = new BrokenPublisher(throws) };
        var (tests, completions) = (Spawn(new ABTestingManager()), 0);
        tests.FetchValues(() => completions++);
        // A silent publisher never calls onComplete, so completion must come from the manager
        // itself. Ten seconds leave room for that and for a wrongful second call.
        Host.Run(10);

        Assert.Equal((1, true, 30), (completions, tests.EnableShop, tests.InterAdsInterval));
    }

    /// <summary>
    /// The null entry is skipped and the later of two "oppo" entries wins, giving "b". Matching is
    /// case-sensitive, so "OPPO" is passed over and "def" supplies "c". A wrongly typed list or
    /// unreadable text gives an empty contact and no exception.
    /// </summary>
    [GameTheory]
    [InlineData(
        """{"configs": [{"channel": "oppo", "contact_us": "a"}, null, {"channel": "oppo", "contact_us": "b"}]}""",
        "b"
    )]
    [InlineData(
        """{"configs": [{"channel": "OPPO", "contact_us": "a"}, {"channel": "def", "contact_us": "c"}]}""",
        "c"
    )]
    [InlineData("""{"configs": 3}""", "")]
    [InlineData("not json", "")]
    public void TheChannelGetsItsLastEntryOrElseTheDefault(string text, string contact)
    {
        StartServices("""{"channel": "oppo"}""");

        Assert.Equal(contact, GameConfigs.Parse(text).GetConfigOfChannel().contact_us);
    }

    [GameFact]
    public void TheHandshakeCallsBackOnceWithTheSwitchesSet()
    {
        // The channel is "oppo2", not "oppo", yet it must still count as an Oppo channel.
        StartServices("""{"channel": "oppo2", "projectId": "507218", "switches": {"vlogo": "0"}}""");
        var calls = 0;
        GameCtrl.inst.LoadGame(() => calls++);
        Assert.Equal(0, calls);
        Host.Step(5);

        Assert.Equal(
            (1, true, true, false),
            (calls, GameTest.isOppoChanel, GameTest.isEnabled, GameTest.IsVideoIconShow())
        );
    }

    [GameFact]
    public void ResettingTheDataIsNotUndoneByTheSaveAtQuit()
    {
        StartServices();
        // The manager has to be present, otherwise no save at quit could bring the cleared data
        // back.
        Spawn(new SaveManager());
        GameData.SetBool("day3Get", true);
        // A picture beside the saved values shows that the reset clears files as well as settings.
        File.WriteAllText(InDataFolder("LowTop_Design1.png"), "");
        GameTest.ResetGameData();
        Assert.True(App.IsQuitRequested);
        App.Shutdown();

        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
    }

    [GameFact]
    public void AWebLoadFixesTheClockAndLogsNoAccessKey()
    {
        StartServices();
        using var server = new LoopbackServer(_ =>
            "HTTP/1.1 200 OK\r\nDate: Tue, 01 Jan 2030 00:00:00 GMT\r\nContent-Length: 2\r\n\r\nhi"
        );
        List<string> texts = [];
        GameCtrl.inst.LoadWebText($"{server.Url}place?ak=secret", texts.Add);
        GameCtrl.inst.LoadWebText("http://127.0.0.1:1/place?ak=secret", texts.Add);
        // The requests use real sockets, so the wait is in real time, with a frame stepped at each
        // poll to let callbacks arrive.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Host.Step();
                    return texts.Count == 2;
                },
                TimeSpan.FromSeconds(60)
            )
        );

        // Either request may finish first, hence the sort. The refused connection still calls
        // back, with an empty text.
        Assert.Equal(["", "hi"], texts.Order());
        // The server's Date header sets the clock. 2029 is accepted because midnight GMT on 1
        // January 2030 is still the old year in zones to the west.
        Assert.True(GameCtrl.GetTimeNow().Year >= 2029);
        Assert.True(WasLogged("request failed from url : http://127.0.0.1:1/place"));
        Assert.False(WasLogged("secret"));
    }

    /// <summary>
    /// Fails in one of two ways: the fetch throws at once, or it returns and never reports
    /// completion.
    /// </summary>
    private sealed class BrokenPublisher(bool throws) : IPublisherSdk
    {
        public void FetchRemoteValues(Action onComplete)
        {
            if (throws)
                throw new HttpRequestException("There is no network.");
        }

        /// <summary>
        /// Throws so that the defaults have to be reached without any help from the publisher.
        /// </summary>
        public object? GetRemoteValue(string key) => throw new InvalidOperationException("Nothing was fetched.");

        public void SetRemoteDefaults(IReadOnlyDictionary<string, object> defaults) { }

        public void ShowInterstitial(AdStatusHandler onResult, string placement, string argString, int argInt) { }

        public void HideBanner() { }

        public void SendDesignEvent(string eventId, string value) { }

        public void SendEvent(string name, string payload) { }
    }
}
