namespace Tavik;

/// <summary>What the distributor knows of the app's versions, and its social login.</summary>
public interface IDistributorAccounts
{
    string VersionName { get; }

    /// <summary>Answered at once.</summary>
    UpdateInfo GetUpdateInfo();

    void Login(int platform, Action<bool> onAnswer);

    /// <summary>The user is null when the answer is false.</summary>
    void GetUserInfo(int platform, Action<bool, SocialUser?> onAnswer);
}

/// <summary>A newer version of the app, if there is one.</summary>
/// <param name="UpdateFlag">1 when the update is mandatory.</param>
public sealed record UpdateInfo(string version, string tips, string downurl, bool CanUpdate, int UpdateFlag);

/// <summary>A user of a social platform.</summary>
public sealed record SocialUser(string openid, string accesstoken, string nickname, string headimgUrl);
