/*
 * Checks the static AD entry points, and the event logging beside them, against scripted ads. A
 * test opens a placement, answers it through the recorded callback or leaves it unanswered, and
 * steps the host so that delayed callbacks can run. What the callbacks note in the events list is
 * then compared in order.
 */
using Tavik;

namespace Tests.GameTests;

public class AdPlacementTests : ServiceTestBase
{
    private readonly List<string> events = [];

    public AdPlacementTests() => StartServices();

    [GameTheory]
    [InlineData(ADResult.Success, "played")]
    [InlineData(ADResult.Failed, "failed")]
    [InlineData(ADResult.NotReady, "not ready")]
    public void AVideoReportsItsOutcomeOnceAndThenCompletes(ADResult result, string outcome)
    {
        AD.OpenVideo("skin", Note("played"), Note("failed"), Note("not ready"), Note("completed"));
        Ads.Opened[0].Answer!(result, null);
        // A second answer to the same request has to be ignored, even when it reports success
        // after a failure.
        Ads.Opened[0].Answer!(ADResult.Success, null);
        Host.Step(5);

        Assert.Equal([outcome, "completed"], events);
        Assert.Equal(result == ADResult.Success, WasLogged("CustomEvent ad_video_ready - ad_pos:skin"));
    }

    [GameFact]
    public void OneVideoNeverPaysARequestThatGotNoAnswer()
    {
        AD.OpenVideo("skin", Note("first"));
        // The first video is left unanswered on purpose; its callback must not be run by the
        // answer to the second.
        Host.Step(3);
        AD.OpenVideo("box_mfzs", Note("second"));
        Ads.Opened[1].Answer!(ADResult.Success, new AdRecord("box_mfzs", 7, PlayAgain: true));
        Host.Step(5);

        Assert.Equal(["second"], events);
        Assert.Equal((7, true), (AD.ecpm, ExitGameManager.showAgainVideo));
    }

    [GameFact]
    public void PacedInterstitialsCountRequestsAndADeclinedOneIsASuccess()
    {
        // The scripted ads are due at even counts. Three requests in a row count as 1, 2 and 3, so
        // the second opens an ad and the other two report that there is none.
        for (var request = 0; request < 3; request++)
            AD.OpenPlaqueByLevel("game_in", _ => events.Add("no ad"));
        AD.OpenPlaque("", onFailed: Note("failed"));

        Assert.Equal(["no ad", "no ad", "failed"], events);
        Assert.Single(Ads.Opened);
    }

    [GameFact]
    public void ASubscriptionReportsChangesOfReadinessUntilItIsCancelled()
    {
        // This handler throws when called, to show that the error is logged and the other
        // subscriber still hears of the change.
        AD.RegEventVideoReady(_ => throw new InvalidOperationException("bad handler"), multi: false);
        var subscription = AD.SubscribeVideoReady("skin", true, 0, 0, false, isReady => events.Add($"{isReady}"));
        Host.Run(2);
        Ads.Ready = true;
        Host.Run(3);
        AD.UnsubscribeVideoReady(subscription);
        Ads.Ready = false;
        Host.Run(3);

        // Not being ready at the start is no change and is not reported, and the loss of readiness
        // comes after the subscription was cancelled.
        Assert.Equal(["True"], events);
        Assert.True(WasLogged("eventVideReady EXCPTION : bad handler"));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBannerWaitsForTheChannelsSwitches(bool skipBanner)
    {
        // With two dollar signs only doubled braces are filled in, so the JSON keeps its own. The
        // value is spelled out because a C# bool would print as True, which is not valid JSON.
        GameConfigs
            .Parse($$"""{"configs": [{"channel": "def", "skipBanner": {{(skipBanner ? "true" : "false")}}}]}""")
            .GetConfigOfChannel();
        AD.OpenBanner();
        GameCtrl.inst.LoadGame(null);
        // Neither the request nor the loading of the game opens the banner at once; that takes the
        // steps that follow.
        Assert.Empty(Ads.Opened);
        Host.Step(2);

        Assert.Equal(skipBanner ? 0 : 1, Ads.Opened.Count);
    }

    [GameFact]
    public void AnEventWithABlankKeyIsDropped()
    {
        MyGameTj.CustomEvent("bad", " ", "1");
        // A null value is logged as nothing after the colon, and a last key without a value is
        // left out.
        GameTJ.CustomEvent("good", "a", null, "b", "2", "odd");

        Assert.True(WasLogged("[Invliad] CustomEvent bad"));
        Assert.False(WasLogged("[Statistics]::bad"));
        Assert.True(WasLogged("=======> CustomEvent good - a:,b:2"));
    }

    private Action Note(string text) => () => events.Add(text);
}
