/*
 * Keeps a roster of components for each hook, so that calling a hook means walking its roster.
 * Component reports when it is created, starts or stops running and is destroyed, and Enrol then
 * adds or removes it for the hooks that its type overrides. Start differs: components wait in its
 * roster until StartNewcomers calls them.
 */
using System.Reflection;

namespace Engine;

/// <summary>
/// The values index Rosters, so they must run from 0 without gaps, and IsOverridden builds method
/// names from the member names.
/// </summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Disable,
    Destroy,
    FocusChanged,
    PauseChanged,
    Quit,
}

/// <summary>Knows which components want which hooks, so that a frame visits only those.</summary>
internal static class Hooks
{
    private static readonly Hook[] PerFrame = [Hook.FixedUpdate, Hook.Update, Hook.Animate, Hook.LateUpdate];
    private static readonly Hook[] OfTheApp = [Hook.FocusChanged, Hook.PauseChanged, Hook.Quit];
    private static readonly Roster<Component>[] Rosters =
    [
        .. Enum.GetValues<Hook>().Select(_ => new Roster<Component>()),
    ];
    private static readonly Dictionary<(Type, Hook), bool> Overrides = [];

    public static void Created(Component component) => Enrol(component, OfTheApp, true);

    public static void Destroyed(Component component) => Enrol(component, OfTheApp, false);

    public static void SetRunning(Component component, bool isRunning, bool hasStarted)
    {
        Enrol(component, PerFrame, isRunning);
        // Overriding OnStart is not asked for here, because Component.Call holds back updates
        // until Start has been dispatched.
        if (!hasStarted)
            Rosters[(int)Hook.Start].Set(component, isRunning);
    }

    public static void Run(Hook hook)
    {
        foreach (var component in Rosters[(int)hook])
        {
            // App hooks stay enrolled from creation to destruction, so the object may be inactive
            // by now.
            if (component.Object.IsLive)
                component.Call(hook);
        }
    }

    public static void StartNewcomers()
    {
        var waiting = Rosters[(int)Hook.Start];
        // An OnStart may enable further components, which the current walk does not reach; another
        // pass starts them within the same call.
        while (waiting.Count > 0)
        {
            foreach (var component in waiting)
            {
                waiting.Remove(component);
                component.Call(Hook.Start);
            }
        }
    }

    private static void Enrol(Component component, Hook[] hooks, bool isMember)
    {
        foreach (var hook in hooks)
        {
            if (IsOverridden(component.GetType(), hook))
                Rosters[(int)hook].Set(component, isMember);
        }
    }

    private static bool IsOverridden(Type type, Hook hook)
    {
        if (!Overrides.TryGetValue((type, hook), out var isOverridden))
        {
            Type[] parameters = hook is Hook.FocusChanged or Hook.PauseChanged ? [typeof(bool)] : [];
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            // An override in any class between Component and the type counts, and the answer is
            // cached to spare later reflection.
            Overrides[(type, hook)] = isOverridden = method is not null && method.DeclaringType != typeof(Component);
        }
        return isOverridden;
    }
}
