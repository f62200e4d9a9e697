using Tavik;
using Veltrix;

namespace Tests.GameTests;

/// <summary>The local ads, but with rewarded videos that become ready only when a test says so.</summary>
internal sealed class SwitchableAds : IDistributorAds
{
    private IDistributorAds inner = null!;

    public bool IsReady { get; set; }

    public event Action<string>? Clicked
    {
        add => inner.Clicked += value;
        remove => inner.Clicked -= value;
    }

    /// <summary>Takes the place of the scene's ads.</summary>
    public void Install()
    {
        inner = Sdk.Current.Ads;
        Sdk.Current = Sdk.Current with { Ads = this };
    }

    bool IDistributorAds.IsReady(string placement) => IsReady && inner.IsReady(placement);

    public bool IsDueAtLevel(string placement, int level) => inner.IsDueAtLevel(placement, level);

    public void Open(string placement, Action<ADResult, AdRecord?>? onResult) => inner.Open(placement, onResult);

    public void OpenAtAutomaticPosition(string placement) => inner.OpenAtAutomaticPosition(placement);

    public void OpenWhenReady(string placement, Rect screenArea) => inner.OpenWhenReady(placement, screenArea);

    public void Close(string placement) => inner.Close(placement);
}
