namespace Veltrix.UI;

/// <summary>The tray of pedestals, shown by its tab in the pedestal stage.</summary>
public sealed class PedestalTray : Component, ITabItem
{
    public void Load() => Close(immediate: true);

    public void Open(bool immediate) => Object.Active = true;

    public void Close(bool immediate) => Object.Active = false;
}
