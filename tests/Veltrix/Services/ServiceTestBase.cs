/*
 * Gives service tests a started engine and local SDKs whose ads are replaced by a recording
 * double. A derived test calls StartServices first, lets the game open ads, and then answers them
 * through the entries in Ads.Opened.
 */
using Tavik;
using Veltrix;
using Veltrix.Scene;

namespace Tests.GameTests;

/// <summary>The stand-in SDKs without the scene, with ads whose answers the test gives.</summary>
public abstract class ServiceTestBase : GameTestBase, ISdkCards
{
    protected ScriptedAds Ads { get; } = new();

    /// <summary>
    /// Does nothing, so onClosed is never called and no video ends by way of a card.
    /// </summary>
    void ISdkCards.ShowVideo(Action<bool> onClosed) { }

    void ISdkCards.ShowPrivacy(string titleTerm) { }

    protected void StartServices(string? sdkJson = null)
    {
        // Written before the engine and the SDKs start, so that the settings are in place by then.
        if (sdkJson is not null)
            File.WriteAllText(InDataFolder("sdk.json"), sdkJson);
        StartEngine();
        Sdk.Current = LocalSdk.Create(this) with { Ads = Ads };
    }

    protected sealed class ScriptedAds : IDistributorAds
    {
        /// <summary>
        /// The interface asks for this event, but it is never raised, so handlers need not be kept.
        /// </summary>
        public event Action<string>? Clicked
        {
            add { }
            remove { }
        }

        /// <summary>
        /// Holds the open ads in order. Answer is null for those opened without a callback, and
        /// calling it does not remove the entry; only Close does.
        /// </summary>
        public List<(string Placement, Action<ADResult, AdRecord?>? Answer)> Opened { get; } = [];
        public bool Ready { get; set; }

        public bool IsReady(string placement) => Ready;

        /// <summary>
        /// Due at even levels, which makes the pacing easy to predict in a test.
        /// </summary>
        public bool IsDueAtLevel(string placement, int level) => level % 2 == 0;

        public void Open(string placement, Action<ADResult, AdRecord?>? onResult) => Opened.Add((placement, onResult));

        public void OpenAtAutomaticPosition(string placement) => Open(placement, null);

        public void OpenWhenReady(string placement, Rect screenArea) => Open(placement, null);

        public void Close(string placement) => Opened.RemoveAll(ad => ad.Placement == placement);
    }
}
