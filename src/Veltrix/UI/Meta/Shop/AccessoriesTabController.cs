namespace Veltrix.UI;

/// <summary>The shop's tabs, one for each kind of item.</summary>
public sealed class AccessoriesTabController : TabController
{
    /// <summary>Selects the tab of a kind of item.</summary>
    public void ForceSetTab(AccessoryType type) =>
        tabItems.OfType<AccessoriesTabItem>().FirstOrDefault(tab => tab.accessoryType == type)?.SetTab(false);

    public void SetTabNotifications()
    {
        foreach (var tab in tabItems.OfType<AccessoriesTabItem>())
            tab.SetNotification();
    }
}
