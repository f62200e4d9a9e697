namespace Veltrix.UI;

/// <summary>The price or video offer on a tray item that is not owned yet.</summary>
public sealed class UnlockableTrayButton : Component
{
    public static event Action? OnPurchaseFailed
    {
        add { }
        remove { }
    }
}
