namespace Engine;

/// <summary>Work spread over frames, written as an iterator of <see cref="Wait"/>s. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = [];
    private Wait wait;
    private long waitingSinceFrame;
    private bool isStepping;

    internal Routine(IEnumerator<Wait> steps) => stack.Push(steps);

    /// <summary>False once it has finished, failed or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Steps that wait some seconds of game time and then call an action.</summary>
    public static IEnumerator<Wait> Delay(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    /// <summary>Ends it and runs its pending finally blocks. A routine that stops itself ends at its next yield.</summary>
    public void Stop()
    {
        IsRunning = false;
        Scheduler.Remove(this);
        while (!isStepping && stack.TryPop(out var steps))
            Log.Guard(steps.Dispose);
    }

    internal void Resume(bool atEndOfFrame)
    {
        if (wait.IsEndOfFrame == atEndOfFrame && (atEndOfFrame || waitingSinceFrame != Clock.Frame))
            Step();
    }

    internal void Step()
    {
        isStepping = true;
        try
        {
            if (wait.IsOver && !Advance())
                IsRunning = false;
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception);
        }
        isStepping = false;
        if (!IsRunning)
            Stop();
    }

    private bool Advance()
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                stack.Pop().Dispose();
            else if (steps.Current.Inner is { } inner)
                stack.Push(inner);
            else
            {
                (wait, waitingSinceFrame) = (steps.Current, Clock.Frame);
                return true;
            }
        }
        return false;
    }
}
