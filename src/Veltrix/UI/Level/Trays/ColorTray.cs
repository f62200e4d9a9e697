namespace Veltrix.UI;

/// <summary>The tray of colours.</summary>
public sealed class ColorTray : Component
{
    public static event Action<ColorSetup>? SelectionChanged;

    public static void Announce(ColorSetup choice) => SelectionChanged?.Invoke(choice);
}
