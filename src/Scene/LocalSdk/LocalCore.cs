/*
 * Answers the core service calls from the local settings, shows both legal pages on the privacy
 * card, and only logs the requests that have nothing to open here. Quit is passed on to the app.
 */
namespace Veltrix.Scene;

/// <summary>Stands in for the distributor's core services.</summary>
public sealed class LocalCore(LocalSettings settings, ISdkCards cards) : IDistributorCore
{
    public string Channel => settings.Channel;
    public string ProjectId => settings.ProjectId;
    public bool HasExitDialog => false;

    /// <summary>
    /// A switch that the settings do not name gives null, not an empty string.
    /// </summary>
    public string? GetSwitch(string name) => settings.Switches.GetValueOrDefault(name);

    public void OpenPrivacyPolicy() => cards.ShowPrivacy("Sdk/PrivacyTitle");

    public void OpenUserAgreement() => cards.ShowPrivacy("Sdk/AgreementTitle");

    public void OpenMoreGames() => Log.Info("[LocalSdk]::There is no page of more games.");

    public void OpenExitDialog() => Log.Info("[LocalSdk]::There is no exit dialog.");

    public void CallActivity(string function) => Log.Info($"[LocalSdk]::There is no activity to run {function}.");

    public void Quit() => App.Quit();
}
