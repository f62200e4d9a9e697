using Engine.Audio;

namespace Engine;

/// <summary>The one scene, and the order of its frame.</summary>
public static class World
{
    private static readonly Queue<SceneObject> Doomed = [];
    private static double unsteppedTime;

    /// <summary>The parent of everything that is in the scene.</summary>
    public static SceneObject Root { get; } = SceneObject.CreateRoot();

    /// <summary>Grows whenever an object or component is added, moved, switched or removed; lets caches stay lazy.</summary>
    public static int Revision { get; private set; }

    /// <summary>Raised once the frame's input is known, before any update hook: UI events and gestures run here.</summary>
    public static event Action? InputRead;

    /// <summary>Raised after the fixed-update hooks of each fixed step: bodies move and triggers fire here.</summary>
    public static event Action? FixedStepped;

    /// <summary>Raised after the late-update hooks: layout runs here.</summary>
    public static event Action? Updated;

    /// <summary>Raised when the frame should be drawn. Nothing listens in a headless run.</summary>
    public static event Action? Drawing;

    /// <summary>Raised last in every frame.</summary>
    public static event Action? FrameEnded;

    /// <summary>Puts a detached tree into the scene, which runs its creation hooks, and returns it.</summary>
    public static T Add<T>(T node)
        where T : ISceneNode
    {
        node.Object.SetParent(Root);
        return node;
    }

    /// <summary>The first live object of a name.</summary>
    public static SceneObject? Find(string name) => Root.Tree().Find(item => item.IsLive && item.Name == name);

    /// <summary>The first live object with a tag.</summary>
    public static SceneObject? FindTagged(string tag) => Root.Tree().Find(item => item.IsLive && item.Tag == tag);

    /// <summary>Calls an action after some seconds of game time, as a routine that no object owns.</summary>
    public static Routine After(float seconds, Action action)
    {
        var routine = new Routine(Routine.Delay(seconds, action));
        Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Runs one frame that took a number of real seconds.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        Input.BeginFrame();
        Raise(InputRead);
        Hooks.StartNewcomers();
        RunFixedSteps();
        Hooks.Run(Hook.Update);
        Scheduler.Resume(atEndOfFrame: false);
        Hooks.StartNewcomers();
        Hooks.Run(Hook.Animate);
        Tweens.Advance();
        Hooks.Run(Hook.LateUpdate);
        Raise(Updated);
        Mixer.Advance();
        Raise(Drawing);
        Scheduler.Resume(atEndOfFrame: true);
        while (Doomed.TryDequeue(out var item))
            item.DestroyNow();
        Raise(FrameEnded);
    }

    internal static void DestroyAtEndOfFrame(SceneObject item) => Doomed.Enqueue(item);

    internal static void NoteChange() => Revision++;

    private static void RunFixedSteps()
    {
        var frameDelta = Clock.Delta;
        Clock.Delta = Clock.FixedStep;
        for (unsteppedTime += frameDelta; unsteppedTime >= Clock.FixedStep; unsteppedTime -= Clock.FixedStep)
        {
            Hooks.Run(Hook.FixedUpdate);
            Raise(FixedStepped);
        }
        Clock.Delta = frameDelta;
    }

    private static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }
}
