namespace Tests.FrameworkTests;

public class SingletonTests : GameTestBase
{
    [GameFact]
    public void TheFirstManagerStaysUntilItIsDestroyed()
    {
        Assert.Throws<InvalidOperationException>(() => Manager.Instance);
        var (first, second) = (Spawn(new Manager()), Spawn(new Manager()));
        Assert.Same(first, Manager.Instance);
        Assert.True(second.Object.IsDestroyed);
        Assert.Equal((1, 0), (first.Inits, second.Inits));

        first.Object.DestroyNow();
        Assert.Null(Manager.InstanceOrNull);
        Assert.Equal(1, Spawn(new Manager()).Inits);
    }

    [GameFact]
    public void QueuedActionsRunInOrderAndOutliveOneThatThrows()
    {
        var dispatcher = Spawn(new MainThreadDispatcher());
        List<int> ran = [];
        dispatcher.QueueAction(() => dispatcher.QueueAction(() => ran.Add(3)));
        dispatcher.QueueAction(null);
        dispatcher.QueueAction(() => ran.Add(1));
        dispatcher.QueueAction(() => throw new InvalidOperationException());
        dispatcher.QueueAction(() => ran.Add(2));

        Host.Step();
        Assert.Equal([1], ran);
        Assert.Single(TakeExceptions());
        Host.Step();
        Assert.Equal([1, 2, 3], ran);
    }

    [GameFact]
    public void ActionsFromOtherThreadsRunExactlyOnce()
    {
        var dispatcher = Spawn(new MainThreadDispatcher());
        var count = 0;
        var queueing = Task.Run(() => Parallel.For(0, 5000, _ => dispatcher.QueueAction(() => count++)));
        while (!queueing.IsCompleted)
            Host.Step();
        Host.Step();
        Assert.Equal(5000, count);
    }

    [GameFact]
    public void DeveloperHacksNeedADebugBuildAndDebuggingNeedsALevel()
    {
        var core = Spawn(new Core { debugLevel = DebugLevel.ErrorsOnly, isDevHacksEnabled = true });
        Assert.Equal((App.IsDebugBuild, true), (core.IsDevHacksEnabled, core.IsDebugging));
        core.debugLevel = DebugLevel.None;
        Assert.False(core.IsDebugging);
    }

    [GameFact]
    public void AMissingReferenceIsNamedWithItsClass()
    {
        var shelf = new SceneObject("Shelf");
        var manager = Spawn(new Manager());
        manager.Require(shelf);
        shelf.DestroyNow();
        var error = Assert.Throws<InvalidOperationException>(() => manager.Require(shelf));
        Assert.Equal("No shelf assigned to Manager object.", error.Message);
    }

    private sealed class Manager : MonoSingleton<Manager>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
