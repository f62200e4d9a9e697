namespace Tavik;

/// <summary>Logs the player in through the distributor's social login, and keeps the user for later runs.</summary>
public static class Wechat
{
    private const int PlatformType = 1;
    private const string StoreKey = "wechat_userinfo";

    private static Action? onLogined;

    static Wechat()
    {
        var stored = GameData.GetString(StoreKey);
        if (!string.IsNullOrWhiteSpace(stored))
            UserInfo = WechatUserInfo.FromStored(stored, StoreKey);
    }

    public static WechatUserInfo? UserInfo { get; private set; }

    public static bool isLogined =>
        UserInfo is { } user && !string.IsNullOrWhiteSpace(user.openid) && !string.IsNullOrWhiteSpace(user.accesstoken);

    private static IDistributorAccounts Accounts => Sdk.Current.Accounts;

    /// <summary>Calls back once the login has succeeded or failed; a user already logged in is kept.</summary>
    public static void Login(Action? onLogined)
    {
        Wechat.onLogined = onLogined;
        if (isLogined)
        {
            finish();
            return;
        }
        Log.Info("@@@@ Wechat : 开始微信登录");
        Accounts.Login(PlatformType, onLoginAnswer);
    }

    /// <summary>In test mode, logs a fixed user in for this run only; otherwise does nothing.</summary>
    public static void Login_Test(Action? onLogined)
    {
        Wechat.onLogined = onLogined;
        if (!GameTest.isEnabled)
            return;
        var user = DistributorSettings.Shipped.TestUser;
        UserInfo = new WechatUserInfo(user.openid, user.accesstoken, user.nickname, user.headimgUrl);
        finish();
    }

    private static void onLoginAnswer(bool isLoggedIn)
    {
        Log.Info("@@@@ Wechat : 微信登录返回" + isLoggedIn);
        if (!isLoggedIn)
        {
            Log.Info(string.Format("@@@@ Wechat : 微信信息返回 {0}", false));
            finish();
            return;
        }
        Log.Info("@@@@ Wechat : 开始获取微信信息");
        Accounts.GetUserInfo(PlatformType, onUserInfoAnswer);
    }

    private static void onUserInfoAnswer(bool isKnown, SocialUser? user)
    {
        Log.Info(string.Format("@@@@ Wechat : 微信信息返回 {0}", isKnown));
        if (isKnown && user is not null)
            onWechatGetUserInfo(user.openid, user.accesstoken, user.nickname, user.headimgUrl);
        finish();
    }

    // A user without an id or a token is forgotten for this run only: what was stored stays.
    private static void onWechatGetUserInfo(string openId, string token, string nickName, string headerImg)
    {
        Log.Info("@@@@ Wechat : 微信信息 openId:" + openId);
        if (string.IsNullOrWhiteSpace(openId) || string.IsNullOrWhiteSpace(token))
        {
            UserInfo = null;
            return;
        }
        UserInfo = new WechatUserInfo(openId, token, nickName, headerImg);
        GameData.SetString(StoreKey, UserInfo.ToStored(StoreKey));
        Log.Info("@@@@ Wechat : 微信信息 strUserInfo:" + UserInfo.WithoutToken);
    }

    private static void finish() => Interlocked.Exchange(ref onLogined, null)?.Invoke();
}
