namespace Veltrix.UI;

public sealed record AccessoriesScreenData(bool IsDebugView = false);

/// <summary>The accessory shop.</summary>
public sealed class AccessoriesScreen : UIScreen<AccessoriesScreenData>
{
    public static event Action? OnPurchaseFailed
    {
        add { }
        remove { }
    }
}
