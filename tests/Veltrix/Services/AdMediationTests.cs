/*
 * Checks how the game's ad mediator behaves towards its callers, using the scripted ads of the
 * base class. Callbacks and the static OnShowAd event write into one list, so the tests can check
 * order as well as content.
 */
using Tavik;
using Veltrix.Ads;

namespace Tests.GameTests;

public class AdMediationTests : ServiceTestBase
{
    private readonly List<string> events = [];

    public AdMediationTests()
    {
        StartServices();
        GameCtrl.isFirstLoaded = true;
    }

    [GameFact]
    public void TheGamesOwnAdsFailWithinTheCallAndNeverPay()
    {
        var mediator = Spawn(new PlexioAdMediator());
        AdMediator.OnShowAd += type => events.Add($"shown {type}");

        mediator.ShowInterstitialAd(result => events.Add($"interstitial {result}"));
        // The failure was already reported inside the call, so no ad may count as showing
        // afterwards.
        Assert.False(mediator.IsInterstitialAdShowing);
        mediator.ShowInterstitialAd();
        mediator.ShowRewardedAd(result => events.Add($"video {result}"), () => events.Add("reward"));
        mediator.ShowRewardedAd();

        // The interstitial's result comes before its shown event, which is raised even without a
        // callback. The video raises no such event and gives no reward.
        Assert.Equal(["interstitial Failed", "shown Interstitial", "shown Interstitial", "video Failed"], events);
    }

    [GameFact]
    public void TheBannerIsOpenedOnceAndClosedOnlyWhileItShows()
    {
        var mediator = Spawn(new PlexioAdMediator());
        mediator.Load();
        mediator.SetBannerAd(true);
        // Loading and switching on may between them open just one banner.
        Assert.Single(Ads.Opened, ad => ad.Placement == AD.AdNames.Banner);

        mediator.SetBannerAd(false);
        Assert.Empty(Ads.Opened);
        mediator.SetBannerAd(true);
        Assert.Single(Ads.Opened);
    }
}
