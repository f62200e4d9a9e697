namespace Veltrix.UI;

/// <summary>The tray of shoe boxes, shown by its tab in the boxing stage.</summary>
public sealed class BoxTray : Component, ITabItem
{
    public static event Action<ShoeBoxAccessoryData>? SelectionChanged;

    public void Load() => Close(immediate: true);

    public void Open(bool immediate) => Object.Active = true;

    public void Close(bool immediate) => Object.Active = false;

    public static void Announce(ShoeBoxAccessoryData choice) => SelectionChanged?.Invoke(choice);
}
