using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A behaviour attached to a <see cref="SceneObject"/>. An exception in a hook is logged and ends only that call.</summary>
public abstract class Component : IDestroyable, ISceneNode
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool enabled = true;
    private bool hasStarted;

    /// <summary>The object it is on.</summary>
    public SceneObject Object =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    /// <summary>Its own switch: off, it gets no per-frame hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (owner is not null)
                Sync();
        }
    }

    /// <summary>Whether it is enabled on a live object, that is between its enable and disable hooks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    /// <summary>Lets a component stand wherever its object is wanted.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Object;

    /// <summary>Starts a routine and runs its first step. It ends when the object stops being live.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Object.IsLive || IsDestroyed)
        {
            Log.Warning($"A routine of {this} was not started, because its object is inactive.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Calls an action after some seconds of game time, as a routine.</summary>
    public Routine After(float seconds, Action action) => Run(Routine.Delay(seconds, action));

    /// <summary>Stops every routine it started.</summary>
    public void StopRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        Discard();
        Object.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Path}";

    /// <summary>Runs once, when the object is first live, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs each time the component starts running.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected virtual void OnFixedUpdate() { }

    /// <summary>Runs every frame, after input.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Runs every frame, after routines, tweens and animators.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Runs each time the component stops running.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs once when it is destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the focus.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The game went to the background or came back.</summary>
    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>The game is about to end.</summary>
    protected virtual void OnQuit() { }

    // The phase of tweens and animators, which only the engine's own components take part in.
    private protected virtual void OnAnimate() { }

    // Lets the engine's own components ready their object before it is ever live.
    private protected virtual void OnAttach() { }

    internal void AttachTo(SceneObject target)
    {
        owner = owner is null ? target : throw new InvalidOperationException($"{this} is already attached.");
        OnAttach();
    }

    internal void EnsureCreated()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Hooks.Created(this);
        Call(Hook.Create);
    }

    // Brings the component in line with its own switch and its object's.
    internal void Sync()
    {
        if (Object.IsLive)
            EnsureCreated();
        var isLive = Object.IsLive && !IsDestroyed;
        if (!isLive)
            StopRoutines();
        if (IsRunning == (isLive && enabled))
            return;
        IsRunning = !IsRunning;
        World.NoteChange();
        Hooks.SetRunning(this, IsRunning, hasStarted);
        Call(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void Discard()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (IsCreated)
            Call(Hook.Destroy);
        IsDestroyed = true;
        StopRoutines();
        Hooks.Destroyed(this);
    }

    internal void Call(Hook hook)
    {
        if (hook is Hook.FixedUpdate or Hook.Update or Hook.LateUpdate && !hasStarted)
            return;
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Start:
                hasStarted = true;
                OnStart();
                break;
            case Hook.FixedUpdate:
                OnFixedUpdate();
                break;
            case Hook.Update:
                OnUpdate();
                break;
            case Hook.Animate:
                OnAnimate();
                break;
            case Hook.LateUpdate:
                OnLateUpdate();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.FocusChanged:
                OnFocusChanged(App.HasFocus);
                break;
            case Hook.PauseChanged:
                OnPauseChanged(App.IsPaused);
                break;
            case Hook.Quit:
                OnQuit();
                break;
        }
    }
}
