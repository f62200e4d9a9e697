/*
 * Covers the services that depend on outside answers: the location lookup, the version check and
 * the WeChat login with its stored user. Location runs against a loopback server, while the other
 * two get scripted accounts that Start puts into the current SDK. Those accounts answer inside the
 * call, so these tests assert straight after it without stepping frames. Results are read from
 * static state, stored preferences and the log.
 */
using Tavik;
using Veltrix;

namespace Tests.GameTests;

public class WebServiceTests : ServiceTestBase
{
    /// <summary>
    /// Must equal the key that the location request carries, since it is compared with the request
    /// target and then searched for in the log.
    /// </summary>
    private const string Key = "Zq7mT2vLx9Pw4Kc8Rb3Nf6Hd1Gy5Js0E";
    /// <summary>
    /// Serves both as the preference name and as the second argument needed to read a stored user
    /// back.
    /// </summary>
    private const string StoredUser = "wechat_userinfo";

    private readonly ScriptedAccounts accounts = new();
    private int calledBack;

    [GameFact]
    public void TheLocationIsAskedForWithTheKeyThatIsNeverLogged()
    {
        Start();
        // One answer per request, in order. The second is not JSON and must leave the location
        // from the first in place, which is why the values are asserted after both.
        var answers = new Queue<string>([
            """{"address":"CN|Zhejiang|Hangzhou","status":0,"content":{"address_detail":{"city":"Hangzhou","city_code":179},"point":{"x":"120.2","y":"30.3"}}}""",
            "not json",
        ]);
        using var server = new LoopbackServer(_ => LoopbackServer.Answer(200, answers.Dequeue()));
        Location.host = server.Url;

        Location.GetLocationInfo();
        StepUntil(() => Location.info is not null);
        Location.GetLocationInfo();
        StepUntil(() => WasLogged("GetLocationInfo response: not json"));

        Assert.Equal($"/location/ip?ak={Key}&coor=bd09ll", server.Requests[0].Target);
        Assert.Equal(
            (179, "120.2"),
            (Location.info!.content!.address_detail!.city_code, Location.info.content.point!.x)
        );
        Assert.False(WasLogged(Key));
    }

    /// <summary>
    /// Without an update the address stays "about:blank", whatever the update info holds, and
    /// nothing is forced even at flag 1. With an update, flag 1 forces it and flag 2 does not.
    /// </summary>
    [GameTheory]
    [InlineData(false, "", 1, "about:blank", false)]
    [InlineData(true, "", 2, "https://example.com/new", false)]
    [InlineData(true, "Faster brushes", 1, "https://example.com/new", true)]
    public void AVersionCheckTakesWhatTheUpdateBrings(bool canUpdate, string tips, int flag, string url, bool force)
    {
        Start();
        accounts.Update = new UpdateInfo("2.0.0", tips, "https://example.com/new", canUpdate, flag);
        VersionUpdate.onVersionChecked += () => calledBack++;

        VersionUpdate.CheckVersionUpdate();
        Assert.Equal(1, calledBack);
        Assert.Equal(
            (canUpdate, url, force),
            (VersionUpdate.haveNewVersion, VersionUpdate.newVersionUrl, VersionUpdate.forceUpdate)
        );
        // The default description stands in for missing tips only when there is an update;
        // otherwise the description stays empty.
        Assert.Equal(canUpdate ? (tips == "" ? VersionUpdate.DefVersionDesc : tips) : "", VersionUpdate.newVersionDesc);
        Assert.Equal("1.2.3", VersionUpdate.currVersion);
    }

    [GameFact]
    public void ALoginKeepsTheUserWithTheTokenEncryptedAndUnlogged()
    {
        Start();
        accounts.User = new SocialUser("open-1", "token-secret", "Mei", "https://example.com/mei.png");

        Wechat.Login(() => calledBack++);
        var stored = Preferences.GetString(StoredUser);
        Assert.Equal((1, true), (calledBack, Wechat.isLogined));
        Assert.Contains("open-1", stored);
        // The stored text keeps the id readable but not the token; FromStored has to recover the
        // token from that same text.
        Assert.DoesNotContain("token-secret", stored);
        Assert.Equal("token-secret", WechatUserInfo.FromStored(stored, StoredUser)!.accesstoken);
        Assert.False(WasLogged("token-secret"));

        Wechat.Login(() => calledBack++);
        // The second login calls back from the user already held, so the distributor is asked just
        // once.
        Assert.Equal((2, 1), (calledBack, accounts.Logins));
    }

    /// <summary>
    /// Either the distributor refuses, or it accepts but supplies no token. The caller is called
    /// back once in both cases and must check isLogined to learn the result.
    /// </summary>
    [GameTheory]
    [InlineData(false, "token")]
    [InlineData(true, "")]
    public void ARefusedLoginOrAUserWithoutATokenLeavesNoOneLoggedIn(bool accepts, string token)
    {
        Start();
        Preferences.Set(StoredUser, "");
        (accounts.Accepts, accounts.User) = (accepts, new SocialUser("open-1", token, "Mei", ""));

        Wechat.Login(() => calledBack++);
        Assert.Equal((1, false, ""), (calledBack, Wechat.isLogined, Preferences.GetString(StoredUser)));
    }

    [GameFact]
    public void AStoredUserInTheClearIsReadAndTheTestLoginNeverReplacesIt()
    {
        const string plain = """{"openid":"open-1","accesstoken":"old-token","nickname":"Mei","headimgUrl":""}""";
        Start();
        Preferences.Set(StoredUser, plain);

        // A token stored unencrypted is still accepted, and it spares a call to the distributor.
        Wechat.Login(() => calledBack++);
        Assert.Equal((1, 0, "old-token"), (calledBack, accounts.Logins, Wechat.UserInfo!.accesstoken));

        // The test login does nothing, not even call back, until GameTest.isEnabled is set. After
        // that it replaces the user in memory only, and the preference keeps its text.
        Wechat.Login_Test(() => calledBack++);
        Assert.Equal(1, calledBack);
        GameTest.isEnabled = true;
        Wechat.Login_Test(() => calledBack++);
        Assert.Equal((2, "我的昵称"), (calledBack, Wechat.UserInfo!.nickname));
        Assert.Equal(plain, Preferences.GetString(StoredUser));
    }

    private void Start()
    {
        StartServices();
        // Has to follow StartServices and precede any call that reaches the accounts; the other
        // parts of the SDK are kept.
        Sdk.Current = Sdk.Current with { Accounts = accounts };
    }

    /// <summary>
    /// Answers at once from its properties and counts logins, so a test can tell a real request
    /// from a reused user.
    /// </summary>
    private sealed class ScriptedAccounts : IDistributorAccounts
    {
        public UpdateInfo Update { get; set; } = new("", "", "", false, 0);
        public SocialUser? User { get; set; }
        public bool Accepts { get; set; } = true;
        public int Logins { get; private set; }

        public string VersionName => "1.2.3";

        public UpdateInfo GetUpdateInfo() => Update;

        public void Login(int platform, Action<bool> onAnswer)
        {
            Logins++;
            // Accepts platform 1 alone, so a login sent with another number would fail the tests.
            onAnswer(Accepts && platform == 1);
        }

        /// <summary>
        /// A missing user is reported as a failure together with null.
        /// </summary>
        public void GetUserInfo(int platform, Action<bool, SocialUser?> onAnswer) => onAnswer(User is not null, User);
    }
}
