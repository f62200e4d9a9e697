using Plexio;

namespace Veltrix;

/// <summary>The outside services the game talks to. The scene supplies them before any manager is created.</summary>
public sealed record Sdk(
    IDistributorCore Core,
    IDistributorAds Ads,
    IDistributorStatistics Statistics,
    IPublisherSdk Publisher,
    IUsageAnalytics UsageAnalytics,
    IDistributorAccounts Accounts
)
{
    public static Sdk Current
    {
        get => field ?? throw new InvalidOperationException("The scene has not supplied the SDKs.");
        set;
    }
}
