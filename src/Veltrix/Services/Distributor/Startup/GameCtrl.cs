namespace Tavik;

/// <summary>The distributor layer's controller: the start-up handshake, and the loaders that it and others use.</summary>
public sealed partial class GameCtrl : SingletonComponent<GameCtrl>
{
    private const string gameConfigPath = "mygameconfig.json";

    private static Action? onFirstLoaded;

    public static Action? OnOpenExitGame { get; set; }
    public static Action? OnEscapeKey { get; set; }

    /// <summary>Whether the handshake has completed, so that the channel's switches are known.</summary>
    public static bool isFirstLoaded { get; set; }

    public static bool isTallScreen => Screen.Size.Y >= 2 * Screen.Size.X;

    /// <summary>Null until the file has been read.</summary>
    public GameConfigs? gameConfig { get; set; }

    /// <summary>Calls each handler of an event, logging any that throws and going on with the rest.</summary>
    public static void dealEventAction(Action? eventAction, string name)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(eventAction))
        {
            var action = $"ACTION: [{handler.Method.DeclaringType}.{handler.Method.Name}]";
            Log.Info($"EscapeKey {action}");
            try
            {
                handler();
            }
            catch (Exception)
            {
                Log.Error($"{name} event invoke exception, Please REMOVE the action rightly. {action}");
            }
        }
    }

    /// <summary>Reads the channel's switches and then calls back: on a later frame the first time, else at once.</summary>
    public void LoadGame(Action? onLoaded)
    {
        ChanelSetting();
        if (isFirstLoaded)
        {
            onLoaded?.Invoke();
            return;
        }
        onFirstLoaded = onLoaded;
        LoadGameConfigs(onGameConfigLoaded);
        GameTest.IsVideoIconShow();
    }

    private static void ChanelSetting()
    {
        var channel = Platform.GetChannel();
        Log.Error($"=Platform.GetChannel(){channel}");
        GameTest.isOppoChanel = channel is "oppo" or "oppo2" or "oppoml";
        GameTest.isXiaomiChanel = channel is "xiaomi" or "xiaomimj" or "xioamiml" or "xmyy";
    }

    private void LoadGameConfigs(Action<GameConfigs> callback) =>
        LoadStreamingAsset(gameConfigPath, (string text) => callback(gameConfig = GameConfigs.Parse(text)));

    private static void onGameConfigLoaded(GameConfigs configs)
    {
        Log.Info("@@@@@@@@@@@@@@@@@ onGameConfigLoaded ");
        GameTest.CheckTestProjectId(Platform.GetPrjid());
        GameTest.Apply(configs.GetConfigOfChannel());
        isFirstLoaded = true;
        AD.OpenDeferredBanner();
        Interlocked.Exchange(ref onFirstLoaded, null)?.Invoke();
    }
}
