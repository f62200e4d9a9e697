namespace Veltrix.UI;

/// <summary>
/// A strip of buttons, one a record, of which at most one is chosen. Each closed type has its own
/// <see cref="SelectionChanged"/>, so the colour tray's choices and the premium-paint tray's are different events.
/// </summary>
public abstract class ToolTray<TItem, TItemData> : Component, ITabItem
    where TItem : TrayButton<TItem, TItemData>
{
    private const string NameFormat = "{0}{1}";

    /// <summary>What each button is spawned from, in the pool of <see cref="Data.GameConstants.UIPrefabPool"/>.</summary>
    public required Template buttonTemplate;

    /// <summary>Its object is what shows and hides with the tray.</summary>
    public required UIRect rootRect;

    public required SceneObject itemRoot;
    public int defaultSelectedIndex;

    public static event Action<TItemData>? SelectionChanged;

    public TItem? Selected { get; set; }
    public List<TItem> Items { get; set; } = [];
    public TItemData? SelectedValue => Selected is null ? default : Selected.Value;

    protected static GameConstants GameConstants => ContentManager.Instance.GameLibrary.Constants;

    private static Pool ButtonPool => Pool.Named(GameConstants.UIPrefabPool);

    public virtual void Load()
    {
        Items = [];
        Close(immediate: true);
    }

    /// <summary>Builds a button for each record, none of them chosen, and chooses the default one if asked.</summary>
    public void Setup(IEnumerable<TItemData> data, bool selectFirst)
    {
        ClearItems();
        var counter = 1;
        foreach (var record in data)
        {
            var name = string.Format(NameFormat, typeof(TItem).Name, counter++);
            var item = ButtonPool.Spawn(buttonTemplate, itemRoot);
            (item.LocalPosition, item.LocalScale) = (Vector3.Zero, Vector3.One);
            var button = item.Get<TItem>();
            button.Load(record, ItemPicked, name, selected: false);
            Items.Add(button);
        }
        // With nothing to show there is nothing to choose, and the last choice stands.
        if (selectFirst && Items.Count > 0)
            SelectAtIndex(defaultSelectedIndex);
    }

    /// <summary>Chooses a button without letting go of the one chosen before.</summary>
    public void SelectAtIndex(int selectedIndex)
    {
        Selected = Items[Math.Clamp(selectedIndex, 0, Items.Count - 1)];
        Selected.Select();
        Announce(Selected.Value);
    }

    /// <summary>What every button calls when it is pressed.</summary>
    public virtual void ItemPicked(TItem button, TItemData data)
    {
        Selected?.Deselect();
        Selected = button;
        button.Select();
        Announce(button.Value);
    }

    public virtual void Open(bool immediate)
    {
        ToggleVisible(true, immediate);
        Selected?.Select();
    }

    public virtual void Close(bool immediate) => ToggleVisible(false, immediate);

    public void ToggleVisible(bool visible, bool immediate) => rootRect.Object.Active = visible;

    /// <summary>Puts the buttons back in their pool; anything else under the item root is destroyed.</summary>
    public void ClearItems()
    {
        ButtonPool.Clear(itemRoot);
        Items.Clear();
    }

    protected static void Announce(TItemData value) => SelectionChanged?.Invoke(value);
}
