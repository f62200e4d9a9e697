namespace Engine.Animation;

/// <summary>One named state of an <see cref="Animator"/>: a clip of some seconds, its events, and the ways out.</summary>
public sealed class AnimationState(string name, float seconds = 0)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    public string Name => name;

    /// <summary>The length of the clip.</summary>
    public float Seconds => seconds;

    private Func<bool>? isReady;

    internal bool Loops { get; private set; }
    internal Action? Entered { get; private set; }
    internal List<Transition> Exits { get; } = [];

    /// <summary>Adds a track that is given an eased 0 to 1 over the whole clip.</summary>
    public AnimationState Track(Action<float> apply, Ease ease = Ease.Linear) => Track(0, seconds, apply, ease);

    /// <summary>Adds a track that is given 0 until one time, then an eased rise, and 1 from another time on.</summary>
    public AnimationState Track(float from, float to, Action<float> apply, Ease ease = Ease.Linear)
    {
        tracks.Add(time => apply(time >= to ? 1 : ease.At(Scalar.Fraction(from, to, time))));
        return this;
    }

    /// <summary>Adds a track that takes a value from wherever it is on entering the state, so that it never jumps.</summary>
    public AnimationState Glide(Func<float> get, Action<float> set, float to, Ease ease = Ease.InOutSine)
    {
        var from = to;
        return OnEnter(() => from = get()).Track(t => set(float.Lerp(from, to, t)), ease);
    }

    /// <summary>Adds a track that takes a vector from wherever it is on entering the state, so that it never jumps.</summary>
    public AnimationState Glide(Func<Vector3> get, Action<Vector3> set, Vector3 to, Ease ease = Ease.InOutSine)
    {
        var from = to;
        return OnEnter(() => from = get()).Track(t => set(Vector3.Lerp(from, to, t)), ease);
    }

    /// <summary>Makes the clip start over each time it ends. With no length, its tracks simply run every frame.</summary>
    public AnimationState Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Holds the clip's time still while a condition is false, as a view that waits for what it shows.</summary>
    public AnimationState WaitingFor(Func<bool> condition)
    {
        isReady = condition;
        return this;
    }

    /// <summary>Calls an action each time the state is entered, before its tracks run.</summary>
    public AnimationState OnEnter(Action action)
    {
        Entered += action;
        return this;
    }

    /// <summary>Calls an action when the clip reaches a time.</summary>
    public AnimationState At(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    /// <summary>Calls an action when the clip ends.</summary>
    public AnimationState AtEnd(Action action) => At(seconds, action);

    /// <summary>Leaves for another state as soon as a flag has a value.</summary>
    public AnimationState When(string flag, bool value, string target) => Exit(Transition.OnFlag(flag, value, target));

    /// <summary>Leaves for another state as soon as a trigger is set, which uses the trigger up.</summary>
    public AnimationState On(string trigger, string target) => Exit(Transition.OnTrigger(trigger, target));

    /// <summary>Leaves for another state as soon as a condition holds.</summary>
    public AnimationState When(Func<Animator, bool> condition, string target) =>
        Exit(new Transition(condition, target));

    /// <summary>Leaves for another state when the clip ends.</summary>
    public AnimationState Then(string target) => When(animator => animator.TimeIn(this) >= seconds, target);

    internal bool IsWaiting => isReady?.Invoke() == false;

    internal void Pose(float time)
    {
        foreach (var track in tracks)
            track(Loops && seconds > 0 ? time % seconds : time);
    }

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, action) in events)
        {
            var due = Loops && seconds > 0 ? time + MathF.Max(0, MathF.Floor((upTo - time) / seconds)) * seconds : time;
            if (due > after && due <= upTo)
                action();
        }
    }

    private AnimationState Exit(Transition transition)
    {
        Exits.Add(transition);
        return this;
    }
}

internal sealed record Transition(Func<Animator, bool> IsDue, string Target)
{
    public static Transition OnFlag(string flag, bool value, string target) =>
        new(animator => animator.GetFlag(flag) == value, target);

    public static Transition OnTrigger(string trigger, string target) =>
        new(animator => animator.ResetTrigger(trigger), target);
}
