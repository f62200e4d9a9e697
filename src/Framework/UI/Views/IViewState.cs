namespace Marnook.UI;

/// <summary>What a <see cref="ScreenManager"/> stacks. Only the manager calls these methods.</summary>
public interface IViewState
{
    string Name { get; }

    /// <summary>It was pushed and becomes visible.</summary>
    void Enter();

    /// <summary>It was popped and goes away.</summary>
    void Exit();

    /// <summary>It is on top again, after the view above it was popped.</summary>
    void Refocus(IViewState fromState);

    /// <summary>Another view is about to cover it.</summary>
    void Defocus(IViewState toState);
}
