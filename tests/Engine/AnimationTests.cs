/*
 * Runs tweens and animators on simulated time and checks where they stand partway and at the end.
 * Host.Run moves the time on by seconds and Host.Step by frames, so a test can stop in the middle
 * of a movement and interfere with it.
 */
namespace Tests.EngineTests;

public class AnimationTests : GameTestBase
{
    [GameFact]
    public void ChainedTweensRunOneAfterAnotherFromWhereTheLastEnded()
    {
        var item = new SceneObject("Item");
        var completions = 0;
        // The second move is created before the first has run, so it must take its start when its
        // turn comes, not here.
        item.MoveTo(Vector3.UnitX, 1).Then(item.MoveTo(Vector3.One, 1).Eased(Ease.Linear)).Then(() => completions++);

        Host.Run(1.5f);
        Assert.Equal(1, item.Position.X);
        // Half a second into the linear second move. The tolerance allows for time passing in
        // whole frames.
        Assert.Equal(0.5f, item.Position.Y, 0.04f);
        Assert.Equal(0, completions);
        Host.Run(1);
        Assert.Equal((Vector3.One, 1), (item.Position, completions));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoppedOrOrphanedTweenNeverCompletes(bool destroy)
    {
        var item = new SceneObject("Item");
        var tween = item.ScaleTo(2, 1).Then(item.ScaleTo(3, 1)).Then(() => Assert.Fail("It completed."));
        // Stops inside the second tween, so both a finished and a running link of the chain are
        // behind the failing callback.
        Host.Run(1.5f);
        if (destroy)
            item.DestroyNow();
        else
            item.StopTweens();
        Host.Run(2);

        Assert.False(tween.IsRunning);
    }

    [GameFact]
    public void SwingsAndOverlappingPunchesEndWhereTheyBegan()
    {
        var item = new SceneObject("Item");
        item.MoveTo(Vector3.One, 0.1f).BackAndForth(4);
        item.Punch(0.3f, 0.3f);
        Host.Step(3);
        // Comes while the first punch still has the item out of scale. If it took that scale for
        // the resting one, the item would not return to 1.
        item.Punch(0.3f, 0.3f);
        Host.Run(1);

        Assert.Equal(Vector3.Zero, item.Position);
        Assert.Equal(1, item.LocalScale.X, 0.0001f);
    }

    [GameFact]
    public void AnAnimatorFollowsItsParametersRaisesEventsOnceAndResetsWhenSwitchedOff()
    {
        var (amount, ends) = (0f, 0);
        var animator = Spawn(
            new Animator(
                new AnimationState("Shut").On("Go", "Opening"),
                new AnimationState("Opening", 1).Track(t => amount = t).AtEnd(() => ends++).Then("Open"),
                new AnimationState("Open").When("Locked", true, "Shut")
            )
        );
        animator.Trigger("Go");
        Host.Run(0.5f);
        Assert.Equal("Opening", animator.State.Name);
        Host.Run(2);
        Assert.Equal(("Open", 1f, 1), (animator.State.Name, amount, ends));

        // Open has no transition on Go, so the trigger is still pending when the object is
        // switched off. The reset must drop it too, or the next step would go from Shut to
        // Opening.
        animator.Trigger("Go");
        animator.Object.Active = false;
        animator.Object.Active = true;
        Host.Step();
        Assert.Equal("Shut", animator.State.Name);
    }

    [GameFact]
    public void AStateThatWaitsStaysAtItsStartUntilItsConditionHolds()
    {
        // Starts at -1, a value the track does not give, so the 0 below shows that the waiting
        // state does apply its start.
        var (amount, isReady) = (-1f, false);
        var animator = Spawn(
            new Animator(
                new AnimationState("Opening", 1).Track(t => amount = t).WaitingFor(() => isReady).Then("Open"),
                new AnimationState("Open")
            )
        );
        Host.Run(3);
        Assert.Equal(("Opening", 0f), (animator.State.Name, amount));

        isReady = true;
        Host.Run(0.5f);
        // Half of the one-second state: its time counts from when the condition held, and the
        // three seconds of waiting are left out.
        Assert.Equal(0.5f, amount, 0.05f);
        Host.Run(1);
        Assert.Equal(("Open", 1f), (animator.State.Name, amount));
    }
}
