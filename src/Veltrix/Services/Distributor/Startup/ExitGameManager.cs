namespace Tavik;

/// <summary>Watches the back key, notes when the player left, and holds the flags that popups share.</summary>
public sealed class ExitGameManager : Component
{
    /// <summary>The preference that holds when the player left, in Unix seconds.</summary>
    public const string LeaveTimeKey = "mytime";

    /// <summary>Seconds between two questions whether a rewarded video is ready.</summary>
    public const float VideoTime = 2;

    /// <summary>The popup that offers a further reward after a video.</summary>
    public required SceneObject againVideo;

    public static bool showExit { get; set; }
    public static bool showSetting { get; set; }

    /// <summary>Whether the trial (Shiyong) popup is open.</summary>
    public static bool showShiyongPanel { get; set; }
    public static bool showAgainVideo { get; set; }

    /// <summary>The Unix time in whole seconds, cut to the 32 bits that the preference has.</summary>
    public static int NowInSeconds => unchecked((int)(long)Math.Round(UnixTime.GetUnixTime()));

    /// <summary>Stores the present moment as the time the player left, and returns it.</summary>
    public static int StoreLeaveTime()
    {
        var now = NowInSeconds;
        Preferences.Set(LeaveTimeKey, now);
        return now;
    }

    protected override void OnUpdate()
    {
        if (showAgainVideo && !againVideo.IsLive)
            againVideo.Active = true;
        if (Input.WasPressed(Key.Back))
            OnBackKey();
    }

    protected override void OnFocusChanged(bool hasFocus) =>
        Log.Info(hasFocus ? "返回到游戏 刷新用户数据" : $"离开游戏 激活推送{StoreLeaveTime()}");

    private static void OnBackKey()
    {
        Log.Info("按返回键 - 退出游戏");
        if (Platform.IsSupportExit())
        {
            Log.Info("按返回键 - 原生退出游戏");
            Platform.OpenExitGame();
            return;
        }
        Log.Info("按返回键 - 游戏内退出");
        if (showExit)
            return;
        showExit = true;
        UIManager.Instance.ExitGameScreen.Load();
    }
}
