namespace Veltrix.UI;

public sealed record AccessoriesScreenData(bool IsDebugView = false, AccessoryData? ScrollToItem = null);

/// <summary>The accessory shop.</summary>
public sealed class AccessoriesScreen : UIScreen<AccessoriesScreenData>
{
    public static event Action? OnPurchaseFailed
    {
        add { }
        remove { }
    }
}
