namespace Marnook.UI;

/// <summary>A named state on the stack that has no screen.</summary>
public class GenericView(string name) : IViewState
{
    public string Name { get; set; } = name;

    public virtual void Enter() { }

    public virtual void Exit() { }

    public virtual void Defocus(IViewState toState) { }

    public virtual void Refocus(IViewState fromState) { }
}
