/*
 * Runs one iterator, Steps, on a component and reads its progress from the shared list: "begun"
 * before the wait, "waited" after it and "finally" however it ends. The tests vary what happens
 * during the wait.
 */
namespace Tests.EngineTests;

public class RoutineTests : GameTestBase
{
    private readonly List<string> steps = [];

    [GameFact]
    public void FirstStepRunsAtOnceAndWaitsUseGameTime()
    {
        Spawn(new Owner()).Run(Steps());
        Assert.Equal(["begun"], steps);

        Clock.Scale = 0.5f;
        // At half speed 1.9 seconds are 0.95 of game time, short of the delay of 1; the next 0.2
        // bring it to 1.05.
        Host.Run(1.9f);
        Assert.Equal(["begun"], steps);
        Host.Run(0.2f);
        Assert.Equal(["begun", "waited", "finally"], steps);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void EndsWithItsObjectAndRunsItsFinally(bool destroy)
    {
        var owner = Spawn(new Owner());
        var routine = owner.Run(Steps());
        if (destroy)
            owner.Object.Destroy();
        else
            owner.Object.Active = false;
        Host.Run(2);

        Assert.Equal(["begun", "finally"], steps);
        Assert.False(routine.IsRunning);
    }

    [GameFact]
    public void AFailureEndsOnlyThatRoutine()
    {
        var owner = Spawn(new Owner());
        // It fails on the same owner that runs Steps, so the fault must end neither the owner nor
        // its other routine.
        owner.After(0, () => throw new InvalidOperationException("broken"));
        owner.Run(Steps());
        Host.Run(2);

        Assert.Contains("waited", steps);
        Assert.Contains("broken", Assert.Single(TakeExceptions()).Text);
    }

    /// <summary>
    /// Disposing the iterator while it waits runs the finally block without reaching "waited",
    /// which is how a stopped routine can still clean up.
    /// </summary>
    private IEnumerator<Wait> Steps()
    {
        try
        {
            steps.Add("begun");
            yield return Wait.For(Routine.Delay(1, null));
            steps.Add("waited");
        }
        finally
        {
            steps.Add("finally");
        }
    }

    private sealed class Owner : Component;
}
