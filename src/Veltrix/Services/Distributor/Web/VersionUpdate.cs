namespace Tavik;

/// <summary>Asks the distributor whether a newer version of the app exists.</summary>
public static class VersionUpdate
{
    private const int Mandatory = 1;

    public static event Action? onVersionChecked;

    public static string currVersion { get; private set; } = "";
    public static bool haveNewVersion { get; private set; }
    public static string newVersion { get; private set; } = "";
    public static string newVersionDesc { get; private set; } = "";

    /// <summary>Where the newer version is; a blank page until a check finds one.</summary>
    public static string newVersionUrl { get; private set; } = "about:blank";
    public static bool forceUpdate { get; private set; }

    /// <summary>Told when the update brings no description of its own.</summary>
    public static string DefVersionDesc { get; set; } = "检测到新版本，更多有趣内容等你来更新！";

    public static bool isChecking { get; private set; }

    /// <summary>A call while a check runs is ignored.</summary>
    public static void CheckVersionUpdate()
    {
        if (isChecking)
            return;
        isChecking = true;
        try
        {
            var accounts = Sdk.Current.Accounts;
            currVersion = accounts.VersionName;
            var update = accounts.GetUpdateInfo();
            Log.Info("GetUpdateInfo:  " + update);
            haveNewVersion = update.CanUpdate;
            if (haveNewVersion)
            {
                newVersion = update.version;
                newVersionDesc = string.IsNullOrWhiteSpace(update.tips) ? DefVersionDesc : update.tips;
                newVersionUrl = update.downurl;
                forceUpdate = update.UpdateFlag == Mandatory;
            }
        }
        finally
        {
            isChecking = false;
        }
        onVersionChecked?.Invoke();
    }
}
