/*
 * Forwards each call to the distributor core of Sdk.Current, looked up afresh every time, so
 * nothing is cached here and a call made before the scene supplies the SDKs throws.
 */
namespace Tavik;

/// <summary>The distributor's facts about this build, and its pages.</summary>
public static class Platform
{
    private static IDistributorCore Core => Sdk.Current.Core;

    public static string GetChannel() => Core.Channel;

    public static string GetPrjid() => Core.ProjectId;

    public static void OpenPrivacyPolicy() => Core.OpenPrivacyPolicy();

    public static void OpenUserAgreementByWeb() => Core.OpenUserAgreement();

    public static bool IsSupportExit() => Core.HasExitDialog;

    public static void OpenExitGame() => Core.OpenExitDialog();

    public static void ApplicationExit() => Core.Quit();
}
