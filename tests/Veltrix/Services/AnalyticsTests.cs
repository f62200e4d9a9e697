/*
 * Checks what the game reports to its analytics and ad services by reading the log lines the local
 * services write. The tests start in the store, load levels or ask for videos through GameManager,
 * and then look for messages that must or must not be there. The consent test reads the resulting
 * setting directly instead.
 */
using Veltrix;
using Veltrix.Ads;
using Veltrix.Analytics;
using Veltrix.Game;

namespace Tests.GameTests;

public class AnalyticsTests : LevelTestBase
{
    [GameFact]
    public void AVideoAskedForIsReportedWithTheLevelItWasAskedInAndNeverPaid()
    {
        StartInStore();
        var answers = new List<bool>();
        var laces = Content.AccessoriesLibrary.LacesAccessoryData[0];
        GameManager.Instance.ShowRewardedVideo(answers.Add, AnalyticsManager.GetTriggerForAccessory(laces));
        // The text ends in a space because no level is being played, which leaves the place for
        // its name empty.
        Assert.True(LoggedExactly("[Publisher]::RewardedAdStarted:ClaimLacesAccessory "));

        // Index 6 is the seventh level, reported as Level007: counted from one and padded to three
        // digits.
        var seventh = Content.LevelLibrary.NormalLevelData[6];
        GameManager.Instance.LoadLevel(seventh.Id, seventh.Designs[0].Id);
        var fur = Content.AccessoriesLibrary.PremiumPaints.First(paint =>
            paint.PremiumPaintType == PremiumPaintType.Fur
        );
        GameManager.Instance.ShowRewardedVideo(answers.Add, AnalyticsManager.GetTriggerForAccessory(fur));

        // Both callers are answered, and with false, so no reward may be handed out.
        Assert.Equal([false, false], answers);
        Assert.True(LoggedExactly("[Publisher]::RewardedAdStarted:ClaimPaintAccessoryFur Level007"));
        Assert.False(WasLogged("RewardedAdComplete"));
    }

    [GameFact]
    public void OnlyANormalLevelsStartIsReportedUnderItsPlaceInTheLine()
    {
        StartInStore();
        var seventh = Content.LevelLibrary.NormalLevelData[6];
        var design = seventh.Designs[0].Id;
        GameManager.Instance.LoadLevel(seventh.Id, design);
        Assert.True(LoggedExactly($"[Publisher]::ga_progression Start;Level007 - {seventh.Id};{design}"));
        Assert.True(LoggedExactly($"[Statistics]::started Level007 - {seventh.Id}"));

        var vip = Content.LevelLibrary.VIPLevelData[0];
        // A VIP level does have a name for analytics, so the missing log line below comes from not
        // reporting its start, not from lacking a name.
        Assert.Equal("VIPLevel001", AnalyticsManager.GetAnalyticsLevelId(vip));
        GameManager.Instance.LoadLevel(vip.Id, vip.Designs[0].Id);
        Assert.False(WasLogged("VIPLevel"));
    }

    [GameTheory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TrackingIsLimitedUntilConsentOnlyWhereThePublisherNeedsIt(int? needsConsent, bool limited)
    {
        StartInStore();
        // For null the preference stays unset, which must count the same as a stored 0: tracking
        // is not limited.
        if (needsConsent is { } value)
            Preferences.Set("NeedGDPR", value);
        AdsManager.Instance.AdMediator.InitAds();

        Assert.Equal(limited, Sdk.Current.UsageAnalytics.LimitUserTracking);
    }

    [GameFact]
    public void FinishingPaintingClosesTheAudioAdOnceHoweverOftenItWasStarted()
    {
        StartInStore();
        AdsManager.Instance.odeeoAdsManager.Init();
        StartPainting();
        SubmitPainting();

        lock (Messages)
            Assert.Single(Messages, message => message.Text == "Close Audio Logo Ad");
    }

    /// <summary>
    /// Compares the whole text, so that an unexpected level name or a missing trailing space fails
    /// the test. The lock is held while the list is searched.
    /// </summary>
    private bool LoggedExactly(string text)
    {
        lock (Messages)
            return Messages.Exists(message => message.Text == text);
    }
}
