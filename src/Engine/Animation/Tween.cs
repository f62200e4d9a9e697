namespace Engine.Animation;

/// <summary>
/// A change over game time. It begins in the next animation phase, so it can be set up by chaining, and it ends
/// without completing when its target is destroyed. Start one with <see cref="Tweens"/>.
/// </summary>
public sealed class Tween
{
    /// <summary>The number of rounds of a tween that never ends.</summary>
    public const int Forever = -1;

    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Tween? next;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private int rounds = 1;
    private bool swings;

    internal Tween(ISceneNode target, float seconds, Func<Action<float>> begin) =>
        (Target, this.seconds, this.begin) = (target, seconds, begin);

    /// <summary>Whether it, or a tween chained after it, is still to finish.</summary>
    public bool IsRunning => !IsOver || next?.IsRunning == true;

    internal ISceneNode Target { get; }

    private bool IsOver { get; set; }

    /// <summary>Sets the pace; the default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease pace)
    {
        ease = pace;
        return this;
    }

    /// <summary>Waits before the first round; the starting value is read after the wait.</summary>
    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Plays a number of rounds, each from the start.</summary>
    public Tween Repeat(int times = Forever)
    {
        rounds = times;
        return this;
    }

    /// <summary>Plays a number of rounds, every second one backwards.</summary>
    public Tween BackAndForth(int times = Forever)
    {
        swings = true;
        return Repeat(times);
    }

    /// <summary>Calls an action when the whole chain so far has completed.</summary>
    public Tween Then(Action action)
    {
        Last.completed += action;
        return this;
    }

    /// <summary>Holds another, just started, tween back until the whole chain so far has completed.</summary>
    public Tween Then(Tween following)
    {
        Tweens.Remove(following);
        Last.next = following;
        return this;
    }

    /// <summary>Ends it and the rest of its chain where they are, without completing.</summary>
    public void Stop()
    {
        End();
        next?.Stop();
    }

    internal void Advance(float delta)
    {
        if (Target is IDestroyable { IsDestroyed: true })
        {
            Stop();
            return;
        }
        elapsed += delta;
        if (elapsed < 0)
            return;
        apply ??= begin();

        var isDone = seconds <= 0 || (rounds != Forever && elapsed >= seconds * rounds);
        var round = isDone ? Math.Max(rounds, 1) - 1 : (int)(elapsed / seconds);
        var time = isDone ? 1 : elapsed / seconds - round;
        apply(ease.At(swings && round % 2 == 1 ? 1 - time : time));
        if (isDone)
            Complete();
    }

    private Tween Last => next?.Last ?? this;

    private void Complete()
    {
        End();
        if (next is { IsOver: false })
            Tweens.Add(next);
        completed?.Invoke();
    }

    private void End()
    {
        IsOver = true;
        Tweens.Remove(this);
    }
}
