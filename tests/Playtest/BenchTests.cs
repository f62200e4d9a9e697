/*
 * Sends a BenchTour by pointer from the store and checks that it timed frames in four scenes and
 * came back to the main menu. The other tests pin FrameRecord.Percentile to the nearest rank: the
 * answer is one of the given values, not a point between two of them.
 */
using Playtest;
using Playtest.Bench;

namespace Tests.PlaytestTests;

public class BenchTests : SceneTestBase
{
    [GameFact]
    public void TheBenchGoesRoundTheStoreTheDetailsAndAPaintedDesignByPointerAndBackWithoutKeepingIt()
    {
        var record = new FrameRecord();
        StartInStore(designs: 47);
        record.HearEnds();
        Player.WaitUntil(() => Screens.MainMenuScreen.IsActiveView() && Screens.hideSceneCanvas.Alpha < 1);

        new BenchTour(Player, record).Go();

        BenchScene[] counted = [BenchScene.Store, BenchScene.Details, BenchScene.Painting, BenchScene.Switch];
        Assert.All(counted, scene => Assert.NotEmpty(record.Milliseconds(scene)));
        // The same count as at the start shows that the design painted on the tour was not kept.
        Assert.Equal(47, State.GetCompletedDesignCount());
        Assert.True(Screens.MainMenuScreen.IsActiveView());
    }

    [Theory]
    [InlineData(new double[] { 3, 1, 2 }, 0.5, 2)]
    [InlineData(new double[] { 7 }, 0.95, 7)]
    [InlineData(new double[] { 10, 20 }, 0.95, 20)]
    [InlineData(new double[] { 10, 20 }, 0.5, 10)]
    public void APercentileIsTheLeastValueThatThatShareOfTheValuesDoNotExceed(
        double[] values,
        double share,
        double expected
    ) => Assert.Equal(expected, FrameRecord.Percentile(values, share));

    /// <summary>
    /// The values go in from 100 down to 1, so the answer cannot lean on sorted input.
    /// </summary>
    [Fact]
    public void TheNinetyFifthPercentileOfAHundredFramesLeavesOutTheWorstFive() =>
        Assert.Equal(95, FrameRecord.Percentile([.. Enumerable.Range(1, 100).Select(i => (double)i).Reverse()], 0.95));
}
