namespace Veltrix.UI;

/// <summary>Opens the debug menu when held. It hides itself as soon as it is made, so that no player ever finds it.</summary>
public sealed class DebugMenuButton : Component
{
    public void OnHold() => UIManager.Instance.DebugMenuScreen.Load();

    public void OnTap() { }

    protected override void OnCreate() => Object.Active = false;
}
