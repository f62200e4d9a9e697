namespace Veltrix.UI;

/// <summary>The tray of laces.</summary>
public sealed class LacesTray : Component, ITabItem
{
    public static event Action<LacesAccessoryData>? SelectionChanged;

    public static void Announce(LacesAccessoryData choice) => SelectionChanged?.Invoke(choice);

    public void Load() => Close(immediate: true);

    public void Open(bool immediate) => Object.Active = true;

    public void Close(bool immediate) => Object.Active = false;
}
