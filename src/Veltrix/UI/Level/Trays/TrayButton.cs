namespace Veltrix.UI;

/// <summary>One item of a <see cref="ToolTray{TItem, TItemData}"/>; <typeparamref name="TItem"/> is the button's own type.</summary>
public abstract class TrayButton<TItem, TItemData> : Component
    where TItem : TrayButton<TItem, TItemData>
{
    /// <summary>The highlight, opaque while the button is the tray's choice.</summary>
    public required Image selectedImage;

    /// <summary>The sound of being chosen; empty for none.</summary>
    public string tapSound = "";

    protected Action<TItem, TItemData>? onButtonPressCallback;

    public TItemData Value { get; private set; } = default!;

    public virtual void Load(TItemData value, Action<TItem, TItemData> clickedCallback, string itemName, bool selected)
    {
        Value = value;
        Object.Name = itemName;
        onButtonPressCallback = clickedCallback;
        ToggleSelected(selected, immediate: true);
    }

    public void Select() => ToggleSelected(true, immediate: false);

    public void Deselect() => ToggleSelected(false, immediate: false);

    public virtual void ToggleSelected(bool selected, bool immediate)
    {
        if (selected)
        {
            HapticManager.TriggerFeedback(HapticFeedbackType.MediumImpact);
            if (tapSound != "")
                SoundManager.Instance.PlaySound(tapSound);
        }
        selectedImage.SetAlpha(selected ? 1 : 0);
    }

    public virtual void OnPressInvokeCallback() => onButtonPressCallback?.Invoke((TItem)this, Value);
}
