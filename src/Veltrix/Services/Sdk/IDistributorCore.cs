namespace Tavik;

/// <summary>What the distributor knows about this build, and the pages and dialogs it shows.</summary>
public interface IDistributorCore
{
    string Channel { get; }
    string ProjectId { get; }
    bool HasExitDialog { get; }

    /// <summary>"0", "1", or null while the answer is not known.</summary>
    string? GetSwitch(string name);

    void OpenPrivacyPolicy();
    void OpenUserAgreement();
    void OpenMoreGames();
    void OpenExitDialog();
    void CallActivity(string function);
    void Quit();
}
