namespace Veltrix.UI;

/// <summary>The tray of premium paints.</summary>
public sealed class PremiumPaintTray : Component
{
    public static event Action<PremiumPaintAccessoryData>? SelectionChanged;

    public static void Announce(PremiumPaintAccessoryData choice) => SelectionChanged?.Invoke(choice);
}
