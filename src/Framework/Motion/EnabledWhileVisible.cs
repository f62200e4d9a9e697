namespace Marnook.Utils;

/// <summary>Switches a component on and off as its own object's renderer comes into and out of every view.</summary>
public sealed class EnabledWhileVisible : Component
{
    public required Component target;

    protected override void OnCreate() =>
        Object.Get<Renderer>().VisibilityChanged += isVisible => target.Enabled = isVisible;
}
