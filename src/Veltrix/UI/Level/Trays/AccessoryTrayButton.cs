namespace Veltrix.UI;

/// <summary>
/// An item of the box, laces or pedestal tray. Until it is owned it is sold for money or a video; once owned, a press
/// records it as the player's choice and asks the tray to pick it, which the tray may refuse outside its stage.
/// </summary>
public abstract class AccessoryTrayButton<TItem, TData> : TrayButton<TItem, TData>
    where TItem : AccessoryTrayButton<TItem, TData>
    where TData : AccessoryData
{
    public UnlockableTrayButton? unlockableTrayButton;

    protected TData? data;
    protected bool isUnlockable;

    public TData? Data => data;

    protected static UserData Player => GameManager.Instance.UserData;

    public override void Load(TData record, Action<TItem, TData> clickedCallback, string itemName, bool selected)
    {
        isUnlockable = !Player.GetUnlockedAccessoryIds().Contains(record.Id) && record.IsViewable();
        data = record;
        base.Load(record, clickedCallback, itemName, selected);
        unlockableTrayButton?.Load(record, Press);
    }

    public void OnPressPurchase()
    {
        if (data is null || unlockableTrayButton is not { } unlock)
            return;
        if (!isUnlockable)
        {
            Choose(data.Id);
            Press();
        }
        else if (data.UnlockType == AccessoryUnlockType.RV)
            UnlockByVideo(unlock, Unlocked);
        else
            unlock.UnlockWithCurrency(Unlocked);
    }

    /// <summary>Records the item as the player's choice of its kind.</summary>
    protected abstract void Choose(string id);

    protected abstract void UnlockByVideo(UnlockableTrayButton unlock, Action onSuccess);

    protected void Press() => onButtonPressCallback?.Invoke((TItem)this, data!);

    private void Unlocked()
    {
        isUnlockable = false;
        Choose(data!.Id);
    }
}
