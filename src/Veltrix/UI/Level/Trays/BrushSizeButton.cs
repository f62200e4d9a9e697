namespace Veltrix.UI;

/// <summary>Picks a width of stroke.</summary>
public sealed class BrushSizeButton : Component
{
    public static event Action<float, Vector3>? OnBrushSizeChange;

    public static void Announce(BrushSizeData size) => OnBrushSizeChange?.Invoke(size.Radius, size.Size);
}
