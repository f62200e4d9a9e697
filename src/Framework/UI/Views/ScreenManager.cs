namespace Marnook.UI;

/// <summary>The stack of the views below its object. They start switched off, but for the one to open first.</summary>
public sealed class ScreenManager : Component
{
    public UIScreen? openAtStart;
    public bool isDebugging;

    private readonly Stack<IViewState> stateStack = [];

    public IViewState? CurrentView => stateStack.TryPeek(out var top) ? top : null;

    public bool IsActiveView(IViewState view) => CurrentView == view;

    public bool IsActiveOrCovered(IViewState view) => stateStack.Contains(view);

    /// <summary>Opens a view over the current one, unless it is on the stack already.</summary>
    public void PushView(IViewState view)
    {
        if (IsActiveOrCovered(view))
            return;
        if (CurrentView is { } covered)
        {
            covered.Defocus(view);
            Log($"Defocused View ({covered.Name})");
        }
        stateStack.Push(view);
        view.Enter();
        Log($"Entered View ({view.Name})");
    }

    /// <summary>Closes the top view; the last one only when an empty stack is accepted.</summary>
    public void PopView(bool acceptEmpty)
    {
        if (stateStack.Count <= (acceptEmpty ? 0 : 1))
            return;
        var popped = stateStack.Pop();
        popped.Exit();
        Log($"Exited View ({popped.Name})");
        if (CurrentView is { } uncovered)
        {
            uncovered.Refocus(popped);
            Log($"Refocused View ({uncovered.Name})");
        }
    }

    /// <summary>Makes a view the only one. At the bottom of the stack already, it is not entered again.</summary>
    public void GoToView(IViewState view)
    {
        while (stateStack.Count > 0)
        {
            if (stateStack.Count == 1 && IsActiveView(view))
                return;
            PopView(acceptEmpty: true);
        }
        PushView(view);
    }

    public void Log(string message)
    {
        if (App.IsDebugBuild && isDebugging)
            Engine.Log.Info($"[ScreenManager]:: {message}");
    }

    protected override void OnCreate()
    {
        foreach (var view in Object.AllBelow<UIView>())
            view.Object.Active = view == openAtStart;
        openAtStart?.Load();
    }
}
