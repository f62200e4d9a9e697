namespace Veltrix.UI;

/// <summary>The tray of laces.</summary>
public sealed class LacesTray : Component
{
    public static event Action<LacesAccessoryData>? SelectionChanged;

    public static void Announce(LacesAccessoryData choice) => SelectionChanged?.Invoke(choice);
}
