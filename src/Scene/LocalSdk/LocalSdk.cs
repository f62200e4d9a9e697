namespace Veltrix.Scene;

/// <summary>The stand-ins that let the whole game be played on a desktop with no network.</summary>
public static class LocalSdk
{
    public static Sdk Create(ISdkCards cards)
    {
        var settings = LocalSettings.Read();
        var statistics = new LoggedStatistics();
        return new Sdk(
            new LocalCore(settings, cards),
            new LocalAds(settings, cards),
            statistics,
            new LocalPublisher(settings),
            statistics,
            new LocalAccounts()
        );
    }
}
