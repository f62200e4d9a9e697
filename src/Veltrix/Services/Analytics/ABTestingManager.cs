/*
 * Supplies the experiment switches and the interstitial interval. FetchValues starts a time limit
 * and a remote fetch, and both end in Complete: the first to arrive fills the properties, sets
 * Initialized and calls back. Complete reads values through a function from key to text, so the
 * time limit can pass one that finds nothing and thereby select the defaults.
 */
namespace Veltrix.Analytics;

/// <summary>The experiment switches. Most have been settled and no longer follow the remote configuration.</summary>
public sealed class ABTestingManager : Component
{
    private const string INTER_ADS_KEY = "AdsInterval";

    // The whole start waits for the values, so a silent service must not be waited for long.
    private const float FetchLimitSeconds = 3;

    /// <summary>
    /// These fields supply the defaults sent to the publisher, even where the property of the same
    /// name returns a constant. Changing a default here therefore does not change such a property.
    /// </summary>
    private readonly ABTestKey interstitialsABTest = new("InterstitialsABTest", true);
    private readonly ABTestKey crossPromo = new("CrossPromo", true);
    private readonly ABTestKey newLevels = new("NewLevels", true);
    private readonly ABTestKey ftueScreens = new("FtueScreens", true);
    private readonly ABTestKey challenges = new("Challenges", false);
    private readonly ABTestKey idleBonuses = new("IdleBonuses", false);
    private readonly ABTestKey subsRework = new("SubsRework", false);
    private readonly ABTestKey odeeoAds = new("OdeeoAds", false);
    private readonly ABTestKey useSafeFigurines = new("UseSafeFigurines", false);
    private readonly ABTestKey premiumPaintButton = new("PremiumPaintButton", true);
    private readonly ABTestKey pickYourFigurine = new("PickYourFigurine", false);
    private readonly ABTestKey enableShop = new("EnableShop", false);
    private readonly ABTestKey furPremiumPaint = new("FurPremiumPaint", false);

    public static ABTestingManager Instance { get; private set; } = null!;

    /// <summary>Whether the fetch has ended, one way or another.</summary>
    public bool Initialized { get; private set; }
    public bool IdleBonuses { get; private set; }
    public bool SubsRework { get; private set; }
    public bool OdeeoAds { get; private set; }
    public bool PickYourFigurine { get; private set; }

    /// <summary>Seconds between two interstitials.</summary>
    public int InterAdsInterval { get; private set; } = 30;

    /// <summary>
    /// Follows the end of the fetch and not the enableShop key: false until Complete has run, then
    /// true even if the defaults were used.
    /// </summary>
    public bool EnableShop => Initialized;
    public bool InterstitialsABTest => true;
    public bool CrossPromo => true;
    public bool NewLevels => true;
    public bool FtueScreens => true;
    public bool Challenges => true;
    public bool PremiumPaintButton => true;
    public bool FurPremiumPaint => true;
    public bool EnableDailyGifts => true;
    public bool UseSafeFigurines => false;
    public bool UseGatedProgression => false;

    /// <summary>Fetches the values and calls back once; a fetch that fails or never answers leaves the defaults.</summary>
    public void FetchValues(Action? onComplete)
    {
        // Started before the remote calls, so that the caller is still called back if one of them
        // throws: the catch below only logs, and this timer then ends the wait.
        After(FetchLimitSeconds, () => Complete(static _ => null, onComplete));
        var remote = Sdk.Current.Publisher;
        try
        {
            remote.SetRemoteDefaults(Defaults());
            remote.FetchRemoteValues(() => Complete(key => remote.GetRemoteValue(key)?.ToString(), onComplete));
        }
        catch (Exception exception)
        {
            Log.Error($"[ABTestingManager]::The remote values could not be fetched: {exception.Message}");
        }
    }

    protected override void OnCreate() => Instance = this;

    private Dictionary<string, object> Defaults()
    {
        ABTestKey[] before =
        [
            interstitialsABTest,
            crossPromo,
            newLevels,
            ftueScreens,
            challenges,
            idleBonuses,
            subsRework,
            odeeoAds,
        ];
        ABTestKey[] after = [useSafeFigurines, premiumPaintButton, pickYourFigurine, enableShop, furPremiumPaint];
        // The Dictionary constructor throws on a duplicate key, so each test needs a key of its
        // own, different from the interval's as well.
        return new([.. before.Select(Entry), new(INTER_ADS_KEY, InterAdsInterval), .. after.Select(Entry)]);

        // Sends the enum as a number: CrossPromo, which defaults to true, goes out as 1, and
        // Challenges as 0.
        static KeyValuePair<string, object> Entry(ABTestKey test) => new(test.key, (int)test.@default);
    }

    private void Complete(Func<string, string?> valueOf, Action? onComplete)
    {
        // A reply that comes after the time limit is dropped, so the values do not change once the
        // game has started to use them. A second fetch likewise changes nothing and does not call
        // back.
        if (Initialized)
            return;
        IdleBonuses = IsOn(idleBonuses);
        SubsRework = IsOn(subsRework);
        OdeeoAds = IsOn(odeeoAds);
        PickYourFigurine = IsOn(pickYourFigurine);
        // Missing or non-numeric text leaves the interval as it was, while "45" makes it 45.
        if (int.TryParse(valueOf(INTER_ADS_KEY), out var interval))
            InterAdsInterval = interval;
        // Set before the callback, so that code run from it already sees Initialized and
        // EnableShop as true.
        Initialized = true;
        onComplete?.Invoke();

        // The default applies only when there is no value at all. Text that is present must be
        // exactly "1" or "true"; "0" and "True" both mean off.
        bool IsOn(ABTestKey test) => valueOf(test.key) is { } text ? text is "1" or "true" : test.DefaultValue;
    }
}
