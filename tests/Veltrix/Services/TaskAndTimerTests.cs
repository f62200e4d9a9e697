/*
 * Exercises the frame-driven helpers: tasks run from enumerators, timers, self-creating singletons
 * and a dictionary that serializes as two lists. Task and timer callbacks append words to one
 * shared list while the host steps frames, so a single comparison checks what ran, how often and
 * in which order.
 */
using System.Text.Json;
using Tavik;
using Task = Tavik.Task;

namespace Tests.GameTests;

public class TaskAndTimerTests : GameTestBase
{
    /// <summary>
    /// The test framework builds a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> events = [];

    [GameFact]
    public void ATaskStartsNextFrameAndHoldsWhilePaused()
    {
        var task = Task.Start(Note("a", "b"), _ => events.Add("completed"));
        Assert.Empty(events);
        Host.Step();
        task.Pause();
        Host.Step(5);
        Assert.Equal(["a"], events);

        task.Unpause();
        Host.Step(5);
        Assert.Equal(["a", "b", "completed"], events);
        Assert.Empty(TaskManager.inst.TaskInfos);
    }

    [GameFact]
    public void AStoppedTaskNeverCompletesNorStartsWhatFollowsIt()
    {
        var stopped = Task.Start(Note("a", "b")).OnStop(_ => events.Add("stopped"));
        // A task without a routine still completes, which starts its follower and satisfies
        // WhenAny. WhenAll stays open because the stopped task never counts as completed.
        var other = Task.Start(null);
        stopped.Then(Note("after stopped"));
        other.Then(Note("after other"));
        var (all, any) = (Task.WhenAll(stopped, other), Task.WhenAny(stopped, other));
        Host.Step();
        stopped.Stop();
        Host.Step(10);

        Assert.Equal(["a", "stopped", "after other"], events);
        Assert.Equal((false, true), (all.IsCompleted, any.IsCompleted));
    }

    [GameFact]
    public void TimersCountTheirOwnKindOfTimeAndEndWithTheirObject()
    {
        var timers = GameTimer.inst;
        var owner = new SceneObject("Owner");
        // A zero duration is refused: no timer is returned and the callback never runs.
        Assert.Null(timers.AddTimer(0, () => events.Add("never")));
        timers.AddTimer(0.5f, () => events.Add("game time"));
        timers.AddUnscaleTimer(0.4f, 2, () => events.Add("real time"));
        timers.AddFrameTimer(2, -1, () => events.Add("frames"))!.Bind(owner);
        timers.WaitUtil(() => events.Contains("real time"), () => events.Add("waited"));
        // With game time frozen, the 0.5 s timer never fires, while the unscaled and frame timers
        // go on. Five frames give the two-frame timer two calls, at frames 2 and 4; destroying its
        // owner then ends its endless repeat.
        Clock.Scale = 0;
        Host.Step(5);
        owner.DestroyNow();
        Host.Run(2);

        Assert.Equal(["frames", "frames", "real time", "waited", "real time"], events);
    }

    [GameFact]
    public void ASecondSingletonRemovesItselfAndADestroyedOneIsMadeAgain()
    {
        var first = GameTimer.inst;
        Assert.False(Spawn(new GameTimer()).Exists());
        // Once the live instance is gone, the next read of inst has to build another, on an object
        // named after the full type name.
        first.Object.DestroyNow();

        Assert.NotSame(first, GameTimer.inst);
        Assert.Equal("Tavik.GameTimer", GameTimer.inst.Object.Name);
    }

    [Fact]
    public void ADictionaryTravelsAsTwoListsAndSurplusKeysAreDropped()
    {
        var json = JsonSerializer.Serialize(new Serialization<string, int>(new() { ["a"] = 1 }));
        Assert.Equal("""{"keys":["a"],"values":[1]}""", json);

        // Keys and values pair up by position, so "b", which has no value, is dropped without an
        // error.
        var read = JsonSerializer.Deserialize<Serialization<string, int>>("""{"keys":["a","b"],"values":[1]}""");
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1 }, read!.ToDictionary());
    }

    private IEnumerator<Wait> Note(params string[] steps)
    {
        foreach (var step in steps)
        {
            events.Add(step);
            // Yielding after each word spreads the steps over frames, which leaves a gap where a
            // test can pause or stop the task.
            yield return Wait.NextFrame;
        }
    }
}
