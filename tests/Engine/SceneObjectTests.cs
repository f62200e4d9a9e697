/*
 * Checks the life of scene objects and their components: the order of hooks, pooling, templates,
 * placement and the cost of an idle frame. Most hook tests attach Recorder components that write
 * to one shared list, so that the order across several objects can be compared as a whole. Objects
 * do nothing until they are in the World, and some effects, such as destruction, wait for the next
 * Host.Step.
 */
namespace Tests.EngineTests;

public class SceneObjectTests : GameTestBase
{
    private readonly List<string> calls = [];

    [GameFact]
    public void HooksRunInOrderOnceTheTreeIsLive()
    {
        // The child starts inactive, so its create hook has to wait until it is switched on, long
        // after its parent's.
        var child = new SceneObject("Child").With(new Recorder("child", calls)).Inactive();
        var parent = new SceneObject("Parent", child).With(new Recorder("parent", calls));
        Host.Step();
        Assert.Empty(calls);

        World.Add(parent);
        Host.Step();
        child.Active = true;
        parent.Destroy();
        // Destroy takes effect during the next step, after one more update, so the child still
        // exists here and its start and update are in the expected list.
        Assert.True(child.Exists());
        Host.Step();

        Assert.Equal(
            "parent create, parent enable, parent start, parent update, child create, child enable, child start, "
                + "parent update, child update, parent disable, child disable, parent destroy, child destroy",
            string.Join(", ", calls)
        );
        Assert.Null(child.OrNull());
    }

    [GameFact]
    public void AHookThatSwitchesItsObjectOffStopsTheChildrenFromBeingCreated()
    {
        var parent = new SceneObject("Parent", new SceneObject("Child").With(new Recorder("child", calls)));
        // The hook switches the parent off in the middle of its creation, so neither the parent's
        // enable nor the child's create may follow.
        World.Add(parent.With(new Recorder("parent", calls) { Created = () => parent.Active = false }));
        Host.Step();

        Assert.Equal(["parent create"], calls);
    }

    [GameFact]
    public void AFailingHookDoesNotStopTheOthers()
    {
        // The first component throws while it is created. The second must still be created and
        // enabled, and the exception is reported rather than thrown out of Spawn.
        Spawn(
            new Recorder("first", calls) { Created = () => throw new InvalidOperationException() },
            new Recorder("second", calls)
        );

        Assert.Contains("second enable", calls);
        Assert.Single(TakeExceptions());
    }

    [GameFact]
    public void APoolCreatesUnderAnInactiveParentAndUsesObjectsAgain()
    {
        var pool = Spawn(new Pool("Rows"));
        var template = new Template("Row", () => new SceneObject("Row").With(new Recorder("row", calls)));
        // Under an inactive parent a row is created but not enabled, so "row create" stays the
        // only call.
        var list = World.Add(new SceneObject("List").Inactive());

        var row = Pool.Named("Rows").Spawn(template, list);
        Assert.Equal(["row create"], calls);
        pool.Clear(list);
        Assert.False(pool.IsSpawned(row));
        Assert.Empty(list.Children);
        // Clear took the row off the list and back into the pool. The same instance returns, and
        // its create hook does not run a second time.
        Assert.Same(row, pool.Spawn(template, list));
        Assert.Equal(["row create"], calls);
    }

    [GameFact]
    public void ATemplateReadsAheadOnceAndOnAnotherThread()
    {
        var (readers, started) = (new System.Collections.Concurrent.ConcurrentBag<int>(), new ManualResetEventSlim());
        var template = new Template("Row", () => new SceneObject("Row"))
        {
            Reading = () =>
            {
                readers.Add(Environment.CurrentManagedThreadId);
                started.Set();
            },
        };
        template.ReadAhead();
        template.ReadAhead();

        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        // Gives a wrongly started second read time to show itself; Assert.Single then fails if it
        // did.
        Thread.Sleep(50);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(readers));
    }

    [GameFact]
    public void ReparentingCanKeepTheWorldPlacement()
    {
        // The child is 4 ahead of the parent along Z. Undoing the turn of 90 degrees and the scale
        // of 2 makes that (-2, 0, 0) in the parent's space.
        var parent = new SceneObject("Parent").At(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var child = new SceneObject("Child").At(1, 2, 7);
        child.SetParent(parent, keepWorldPlacement: true);
        Assert.True(Vector3.Distance(new Vector3(-2, 0, 0), child.LocalPosition) < 1e-4f);

        parent.LocalEuler = Vector3.Zero;
        // Without the turn the local offset counts along X: 1 - 2 * 2 = -3. The child's own scale
        // was halved to keep its world scale at 1.
        Assert.True(Vector3.Distance(new Vector3(-3, 2, 3), child.Position) < 1e-4f);
        Assert.Equal(1, child.WorldScale.X, 4);
    }

    [Theory]
    [InlineData(-90, -90, -90)]
    [InlineData(-90, 90, 90)]
    [InlineData(-10, 90, 90)]
    [InlineData(35, -160, 20)]
    public void EulerAnglesSurviveARoundTrip(float x, float y, float z)
    {
        var rotation = Space.Euler(x, y, z);
        var angles = rotation.ToEuler();

        // With X at 90 degrees either way, Y and Z turn about the same axis and cannot be told
        // apart, so only X is compared by itself. The quaternions compare the whole rotation, by
        // absolute value because q and -q are the same one.
        Assert.Equal(x, angles.X, 0.05f);
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, Space.Euler(angles))), 0.0001f);
    }

    [GameFact]
    public void AnIdleFrameAllocatesNothing()
    {
        // Idle still means a looping track with an event, a tween back and forth and a timer that
        // is pending throughout.
        var animator = Spawn(new Animator(new AnimationState("Spin", 1).Track(_ => { }).Looping().At(0.5f, () => { })));
        animator.ScaleTo(2, 1).BackAndForth();
        animator.After(100, () => { });
        // The first frames may allocate while things are set up, so they run before the count is
        // taken.
        Host.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(120);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Recorder(string name, List<string> calls) : Component
    {
        /// <summary>
        /// Runs after "create" is recorded, so the entry is in the list even when the action
        /// throws.
        /// </summary>
        public Action? Created { get; init; }

        protected override void OnCreate()
        {
            calls.Add($"{name} create");
            Created?.Invoke();
        }

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
