namespace Veltrix.Scene;

/// <summary>Stands in for the distributor's version check and social login: no update, and no one logs in.</summary>
public sealed class LocalAccounts : IDistributorAccounts
{
    public string VersionName => App.Version;

    public UpdateInfo GetUpdateInfo() => new(App.Version, "", "", CanUpdate: false, UpdateFlag: 0);

    public void Login(int platform, Action<bool> onAnswer)
    {
        Log.Info("[LocalSdk]::There is no social login.");
        onAnswer(false);
    }

    public void GetUserInfo(int platform, Action<bool, SocialUser?> onAnswer) => onAnswer(false, null);
}
