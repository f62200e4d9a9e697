namespace Tavik;

/// <summary>The switches of this run, set by the channel's configuration, the distributor and the test tools.</summary>
public static class GameTest
{
    private const string vlogo = "vlogo";
    private const int RequestTimes = 5;
    private const float SecondsBetweenRequests = 3;

    private static int CurRequsetTimes;
    private static bool OppoVideoIconShow = true;

    /// <summary>Test mode.</summary>
    public static bool isEnabled { get; set; }

    /// <summary>Rewarded videos succeed without being shown.</summary>
    public static bool isSkipVideoAd { get; set; }

    /// <summary>Interstitials (plaques) succeed without being shown.</summary>
    public static bool isSkipPlaqueAd { get; set; }
    public static bool skipBanner { get; set; }
    public static bool skipLoadmsg { get; set; }
    public static bool isOppoChanel { get; set; }
    public static bool isXiaomiChanel { get; set; }

    /// <summary>Whether the cross-promotion ad (Hutui) may be shown.</summary>
    public static bool OpenHutui { get; set; } = true;
    public static bool MoreGame { get; set; }
    public static bool useAdDebug { get; set; }
    public static bool debugAdReady { get; set; }
    public static bool debugNoAd { get; set; }
    public static bool debugPlayAgain { get; set; }
    public static int curShowGameInTimes { get; set; }
    public static int curShowLevelWinTimes { get; set; }

    private static bool GetSucc => CurRequsetTimes > 0;

    /// <summary>Whether video offers show their icon. The first call starts asking the distributor.</summary>
    public static bool IsVideoIconShow()
    {
        if (!GetSucc)
        {
            GetOppoVideoStatus();
            Log.Error($" 获取激励视频开关002=====>{OppoVideoIconShow}");
        }
        return OppoVideoIconShow;
    }

    /// <summary>Shows or hides an object, judged by whether it is live; a missing one is only logged.</summary>
    public static void MySetActive(SceneObject? obj, bool visible)
    {
        if (!obj.Exists())
            Log.Error("====空空空");
        else if (obj.IsLive != visible)
            obj.Active = visible;
    }

    /// <summary>Wipes everything the game has stored, and quits.</summary>
    public static void ResetGameData()
    {
        Preferences.EraseForGood();
        foreach (var entry in new DirectoryInfo(App.DataFolder).GetFileSystemInfos())
            Delete(entry);
        Platform.ApplicationExit();
    }

    internal static void CheckTestProjectId(string pid)
    {
        isEnabled |= pid is "507218" or "507264" or "507239" or "507281";
        Log.Info($"@@@@@@@@@@@@ ProjectId:{pid} GameTest.isEnabled:{isEnabled}");
    }

    // A configuration only ever switches things on.
    internal static void Apply(ChannelConfig config)
    {
        isEnabled |= config.tool;
        isSkipVideoAd |= config.skipAd;
        isSkipPlaqueAd |= config.skipPlaqueAd;
        skipBanner |= config.skipBanner;
        skipLoadmsg |= config.skipLoadmsg;
        MoreGame |= config.moregame;
        OpenHutui |= config.oppoHutui;
    }

    private static void GetOppoVideoStatus()
    {
        CurRequsetTimes++;
        var answer = Sdk.Current.Core.GetSwitch(vlogo);
        if (answer is "0" or "1")
        {
            OppoVideoIconShow = answer == "1";
            Log.Error($"====获取成功，===>{answer}");
        }
        else if (CurRequsetTimes <= RequestTimes)
            Task.Start(GetOppoVide());
    }

    private static IEnumerator<Wait> GetOppoVide() => Routine.Delay(SecondsBetweenRequests, GetOppoVideoStatus);

    private static void Delete(FileSystemInfo entry)
    {
        try
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"{entry.Name} could not be deleted: {exception.Message}");
        }
    }
}
