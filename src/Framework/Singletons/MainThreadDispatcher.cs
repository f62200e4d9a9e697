using System.Collections.Concurrent;

/// <summary>Runs callbacks handed over from any thread on the main thread, in order, at the next update.</summary>
public sealed class MainThreadDispatcher : MonoSingleton<MainThreadDispatcher>
{
    private readonly ConcurrentQueue<Action?> actionQueue = new();

    public void QueueAction(Action? action) => actionQueue.Enqueue(action);

    protected override void OnUpdate()
    {
        while (actionQueue.TryDequeue(out var action))
            action?.Invoke();
    }
}
