namespace Engine.Animation;

/// <summary>
/// State machines, declared in code, that game code steers through named flags, triggers and numbers. Transitions
/// take no time: a state that should blend in uses <see cref="AnimationState.Glide(Func{float}, Action{float}, float, Ease)"/>.
/// Parameters and states reset when the animator stops running.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimationLayer> layers = [];
    private readonly List<(string Number, Action<float> Apply)> blends = [];
    private readonly HashSet<string> flags = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, float> numbers = [];

    /// <summary>Makes an animator whose first layer has these states; with none it only keeps parameters.</summary>
    public Animator(params AnimationState[] states)
        : this(new AnimationLayer(states.Length > 0 ? states : [new AnimationState("Idle")])) { }

    /// <summary>Makes an animator with a first layer.</summary>
    public Animator(AnimationLayer first) => layers.Add(first);

    /// <summary>The state of the first layer.</summary>
    public AnimationState State => layers[0].State;

    /// <summary>When false, it goes on from where it was after being switched off.</summary>
    public bool ResetsWhenDisabled { get; set; } = true;

    /// <summary>Adds a state machine that runs beside the others.</summary>
    public Animator Layer(params AnimationState[] states) => Layer(new AnimationLayer(states));

    /// <summary>Adds a state machine that runs beside the others.</summary>
    public Animator Layer(AnimationLayer layer)
    {
        layers.Add(layer);
        return this;
    }

    /// <summary>Adds a layer that eases a value between 0 and 1 as a flag goes off and on.</summary>
    public Animator Follow(string flag, float seconds, Action<float> apply, Ease ease = Ease.OutCubic)
    {
        var amount = 0f;
        return Layer(
            new AnimationState("Rest").Track(_ => Set(0)).When(flag, true, "On"),
            new AnimationState("On", seconds).Glide(() => amount, Set, 1, ease).When(flag, false, "Off"),
            new AnimationState("Off", seconds).Glide(() => amount, Set, 0, ease).When(flag, true, "On")
        );

        void Set(float value) => apply(amount = value);
    }

    /// <summary>Hands a number parameter to an action every frame, after the layers have run.</summary>
    public Animator Blend(string number, Action<float> apply)
    {
        blends.Add((number, apply));
        return this;
    }

    /// <summary>Reads a flag; one never set is false.</summary>
    public bool GetFlag(string flag) => flags.Contains(flag);

    /// <summary>Sets or clears a flag.</summary>
    public void SetFlag(string flag, bool value) => _ = value ? flags.Add(flag) : flags.Remove(flag);

    /// <summary>Reads a number; one never set is 0.</summary>
    public float GetNumber(string number) => numbers.GetValueOrDefault(number);

    /// <summary>Sets a number.</summary>
    public void SetNumber(string number, float value) => numbers[number] = value;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string trigger) => triggers.Add(trigger);

    /// <summary>Clears a trigger and returns whether it was set.</summary>
    public bool ResetTrigger(string trigger) => triggers.Remove(trigger);

    /// <summary>Jumps to the start of a state, in whichever layer has it.</summary>
    public void Play(string stateName)
    {
        foreach (var layer in layers)
        {
            if (layer.Find(stateName) is { } state)
                layer.GoTo(state);
        }
    }

    /// <summary>Clears every parameter and sends every layer back to its first state.</summary>
    public void Reset()
    {
        flags.Clear();
        triggers.Clear();
        numbers.Clear();
        foreach (var layer in layers)
            layer.Rewind();
    }

    internal float TimeIn(AnimationState state)
    {
        foreach (var layer in layers)
        {
            if (layer.State == state)
                return layer.Time;
        }
        return 0;
    }

    protected override void OnDisable()
    {
        if (ResetsWhenDisabled)
            Reset();
    }

    private protected override void OnAnimate()
    {
        foreach (var layer in layers)
            layer.Advance(this, Clock.Delta);
        foreach (var (number, apply) in blends)
            apply(GetNumber(number));
    }
}
