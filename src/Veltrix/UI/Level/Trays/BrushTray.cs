namespace Veltrix.UI;

/// <summary>The tray of brushes.</summary>
public sealed class BrushTray : Component
{
    public static event Action<BrushAccessoryData>? SelectionChanged;

    public static void Announce(BrushAccessoryData choice) => SelectionChanged?.Invoke(choice);
}
