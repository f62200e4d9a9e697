namespace Engine.Animation;

/// <summary>A state machine inside an <see cref="Animator"/>. It starts in its first state.</summary>
public sealed class AnimationLayer(params AnimationState[] states)
{
    // Lets one frame pass through states without a clip, but not round a cycle of them for ever.
    private const int MostHops = 8;

    private readonly List<Transition> exitsOfAll = [];
    private float eventsRaisedUpTo;
    private bool hasEntered;

    /// <summary>The state it is in.</summary>
    public AnimationState State { get; private set; } = states[0];

    /// <summary>Seconds since that state was entered.</summary>
    public float Time { get; private set; }

    /// <summary>Leaves any state for another as soon as a trigger is set.</summary>
    public AnimationLayer On(string trigger, string target)
    {
        exitsOfAll.Add(Transition.OnTrigger(trigger, target));
        return this;
    }

    internal AnimationState? Find(string name) => Array.Find(states, state => state.Name == name);

    internal void Rewind() => GoTo(states[0]);

    internal void GoTo(AnimationState state) => (State, Time, eventsRaisedUpTo, hasEntered) = (state, 0, -1, false);

    internal void Advance(Animator animator, float delta)
    {
        Play(hasEntered ? delta : 0);
        for (var hop = 0; hop < MostHops && animator.IsRunning && DueExit(animator) is { } target; hop++)
        {
            GoTo(Find(target) ?? throw new InvalidOperationException($"{animator} has no state named {target}."));
            Play(0);
        }
    }

    // A finished clip stops writing, which leaves its objects to other code and keeps an idle frame cheap.
    private void Play(float delta)
    {
        var state = State;
        if (!hasEntered)
        {
            (hasEntered, eventsRaisedUpTo) = (true, -1);
            state.Entered?.Invoke();
        }
        else if (!state.Loops && Time >= state.Seconds)
            return;
        if (!state.IsWaiting)
            Time += delta;
        state.Pose(Time);
        var after = eventsRaisedUpTo;
        state.RaiseEvents(after, eventsRaisedUpTo = Time);
    }

    private string? DueExit(Animator animator) => FirstDue(exitsOfAll, animator) ?? FirstDue(State.Exits, animator);

    private static string? FirstDue(List<Transition> exits, Animator animator)
    {
        foreach (var exit in exits)
        {
            if (exit.IsDue(animator))
                return exit.Target;
        }
        return null;
    }
}
