/*
 * Checks a TallyCounter on a shown canvas: its single steps, its timed count, its floor at zero,
 * and its use by a TallyParticleHelper. The constructor shows a new counter, and the tests then
 * let time pass with Host.Run and read the label's text through Shown.
 */
using Marnook.UI;

namespace Tests.FrameworkTests;

public class TallyTests : WidgetTestBase
{
    private readonly TallyCounter counter;

    public TallyTests()
    {
        // The label must exist first, because the counter is added to the label's own scene object
        // and also writes to it.
        var label = NewLabel();
        counter = Show(label.Object.Add(new TallyCounter { tallyLabel = label }));
    }

    private string Shown => counter.tallyLabel.Text;

    [GameFact]
    public void SinglesAreCountedOneByOneAndNeverBelowZero()
    {
        // Three additions in one frame show only "1"; the others follow as time passes, "2" after
        // 0.1 seconds and "3" within the next second.
        for (var i = 0; i < 3; i++)
            counter.AddToTally();
        Assert.Equal("1", Shown);
        Host.Run(0.1f);
        Assert.Equal("2", Shown);
        Host.Run(1);
        Assert.Equal(("3", 1f), (Shown, MathF.Round(counter.Object.LocalScale.X, 4)));
        // Taking 5 from 3 has to stop at 0, not run on to -2.
        counter.DeductTally(5);
        Host.Run(1);
        Assert.Equal("0", Shown);
    }

    [GameFact]
    public void ATimedCountEndsExactlyOnItsTarget()
    {
        counter.SetTally(1150);
        counter.AddAmountToTally(100);
        // The timed count has moved by 3 at once, before any frame is run; 0.7 seconds later it
        // stands on 1150 + 100 and not past it.
        Assert.Equal("1,153", Shown);
        Host.Run(0.7f);
        Assert.Equal("1,250", Shown);
        counter.AddToTally();
        Assert.Equal("1251", Shown);
    }

    [GameFact]
    public void DeductingTooMuchAtOnceLeavesNoDebt()
    {
        counter.SetTally(3);
        // A debt of 3 - 10 = -7 would make the next addition show -6; a count held at 0 gives 1.
        counter.DeductTallyWithoutAnimation(10);
        counter.AddToTally();
        Assert.Equal("1", Shown);
    }

    /// <summary>
    /// The last point of the move curve is reach. At 1 the coins arrive, so "first" comes before
    /// "done" and 20 are counted; at 0.5, or with no coins, only "done" is called and the label
    /// stays empty.
    /// </summary>
    [GameTheory]
    [InlineData(20, 1f, "first done", "20")]
    [InlineData(20, 0.5f, "done", "")]
    [InlineData(0, 1f, "done", "")]
    public void CoinsAreCountedAsTheyArrive(int coins, float reach, string expectedCalls, string expectedCount)
    {
        var helper = new TallyParticleHelper
        {
            tallyCounter = counter,
            attractor = Spawn(new ParticleAttractor { moveCurve = new Curve((0, 0), (1, reach)) }).At(900, 1800, 0),
            tallyParticles = Spawn(
                new ParticleEmitter
                {
                    InWorldSpace = true,
                    PlaysOnEnable = false,
                    Lifetime = 3,
                }
            ),
        };
        List<string> calls = [];
        helper.EmitParticlesFromPosition(coins, new Vector3(100, 100, 0));
        helper.AttractParticles(() => calls.Add("done"), () => calls.Add("first"), addToTally: true);
        // Four seconds outlast the particles' lifetime of 3, so "done" is due even when no coin
        // arrives.
        Host.Run(4);
        Assert.Equal((expectedCalls, expectedCount), (string.Join(' ', calls), Shown));
    }
}
