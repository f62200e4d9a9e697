/*
 * Builds waits and sequences of tasks out of further tasks. Each method starts a small routine
 * that looks at IsCompleted once a frame and then either ends or starts the next task. A stopped
 * task never sets IsCompleted, so a routine that needs it goes on polling.
 */
namespace Tavik;

public sealed partial class Task
{
    /// <summary>
    /// Three tasks give a count of Min(Max(3, 1), 3) = 3; with none it is 0, and the result
    /// completes at its first step.
    /// </summary>
    public static Task WhenAll(params Task[] tasks) => WhenAny(tasks.Length, tasks);

    public static Task WhenAny(params Task[] tasks) => WhenAny(1, tasks);

    /// <summary>A started task that completes once a number of the given ones have.</summary>
    public static Task WhenAny(int count, params Task[] tasks) =>
        Start(checkTaskAny(Math.Min(Math.Max(count, 1), tasks.Length), [.. tasks]));

    /// <summary>A new task that starts when this one completes.</summary>
    public Task ContinueWith(IEnumerator<Wait>? co, Action<Task>? onCompleted = null)
    {
        var next = new Task(co, onCompleted, autoStart: false);
        Start(checkTaskContinue(next, unpause: false));
        return next;
    }

    /// <summary>Holds another task back until this one completes.</summary>
    public Task ContinueWith(Task task)
    {
        task.IsPaused = true;
        Start(checkTaskContinue(task, unpause: true));
        return task;
    }

    public Task Then(IEnumerator<Wait>? co, Action<Task>? onCompleted = null) => ContinueWith(co, onCompleted);

    public Task Then(Task task) => ContinueWith(task);

    private static IEnumerator<Wait> checkTaskAny(int count, Task[] tasks)
    {
        while (tasks.Count(task => task.IsCompleted) < count)
            yield return Wait.EndOfFrame;
    }

    private IEnumerator<Wait> checkTaskContinue(Task next, bool unpause)
    {
        while (!IsCompleted)
            yield return Wait.NextFrame;
        if (unpause)
            next.IsPaused = false;
        // Changes nothing for a task that is already running, where clearing the pause was enough.
        next.Start();
        while (!next.IsCompleted)
            yield return Wait.NextFrame;
    }
}
