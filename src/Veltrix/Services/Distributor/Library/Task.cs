/*
 * Runs a routine of waits step by step, hosted by TaskManager. Start registers the task there and
 * hands over CallWrapper, which advances the routine and reads the flags between steps. Pause,
 * Unpause and Stop therefore only change flags, which the wrapper acts on later. At the end the
 * wrapper raises either onCompleted or onStoped.
 */
namespace Tavik;

/// <summary>A routine with a name, pause, stop and events. Its first step runs in the frame after it starts.</summary>
public sealed partial class Task
{
    /// <summary>
    /// Raised before it is read, so the first default name is Task1; a task that is renamed has
    /// still used up its number.
    /// </summary>
    private static uint nextTaskId;
    private readonly IEnumerator<Wait>? co;

    public Task(IEnumerator<Wait>? co, bool autoStart)
        : this(co, null, autoStart) { }

    public Task(IEnumerator<Wait>? co, Action<Task>? onCompleted, bool autoStart)
    {
        this.co = co;
        this.onCompleted += onCompleted;
        if (autoStart)
            Start();
    }

    public event Action<Task>? onStarted;
    public event Action<Task>? onPaused;
    public event Action<Task>? onUnpaused;
    public event Action<Task>? onCompleted;
    public event Action<Task>? onStoped;

    /// <summary>A blank name is ignored.</summary>
    public string Name
    {
        get;
        set => field = string.IsNullOrWhiteSpace(value) ? field : value;
    } = $"Task{++nextTaskId}";

    public bool IsRunning { get; private set; }
    public bool IsCompleted { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsStoped { get; private set; }

    public static Task Create(IEnumerator<Wait>? co, bool autoStart) => new(co, autoStart);

    public static Task Create(IEnumerator<Wait>? co, Action<Task>? onCompleted, bool autoStart) =>
        new(co, onCompleted, autoStart);

    public static Task Start(IEnumerator<Wait>? co, Action<Task>? onCompleted = null) => new(co, onCompleted, true);

    public Task Start()
    {
        // A second wrapper would step the same co alongside the first.
        if (IsRunning)
            return this;
        IsRunning = true;
        TaskManager.inst.AddTask(this);
        TaskManager.inst.Run(CallWrapper());
        onStarted?.Invoke(this);
        return this;
    }

    public Task SetName(string name) => Chain(() => Name = name);

    /// <summary>
    /// Comes too late for a task made with autoStart, as the constructor has then already raised
    /// onStarted.
    /// </summary>
    public Task OnStart(Action<Task>? act) => Chain(() => onStarted += act);

    public Task OnPause(Action<Task>? act) => Chain(() => onPaused += act);

    public Task OnUnPause(Action<Task>? act) => Chain(() => onUnpaused += act);

    public Task OnComplete(Action<Task>? act) => Chain(() => onCompleted += act);

    public Task OnStop(Action<Task>? act) => Chain(() => onStoped += act);

    /// <summary>
    /// The task still counts as running, and a wait that its routine has already yielded runs out
    /// first.
    /// </summary>
    public void Pause()
    {
        IsPaused = true;
        onPaused?.Invoke(this);
    }

    public void Unpause()
    {
        IsPaused = false;
        onUnpaused?.Invoke(this);
    }

    /// <summary>Takes effect when the wait in progress is over; a stopped task never completes.</summary>
    public void Stop() => (IsStoped, IsRunning) = (true, false);

    private Task Chain(Action change)
    {
        change();
        return this;
    }

    private IEnumerator<Wait> CallWrapper()
    {
        // Leaves the caller time to chain handlers; without this wait a null or empty co could
        // complete before OnComplete is called.
        yield return Wait.NextFrame;
        while (IsRunning)
        {
            // A paused task comes back to the loop test each frame, so it can still be stopped.
            if (IsPaused)
                yield return Wait.NextFrame;
            else if (co?.MoveNext() == true)
                yield return co.Current;
            else
                IsRunning = false;
        }
        // The loop ends on IsRunning either way, so IsStoped tells the two endings apart. It is
        // set before the event, so handlers see the final state.
        IsCompleted = !IsStoped;
        (IsStoped ? onStoped : onCompleted)?.Invoke(this);
    }
}
