/*
 * Decides whether a press picks the brush or starts an unlock. Load works that out from the owned
 * ids and IsViewable; OnPressPurchase then either calls the tray's callback or hands over to the
 * unlockable button, by video or by currency. Once Unlocked has run, later presses pick the brush.
 * Trial uses come separately, through BrushTray's static event.
 */
namespace Veltrix.UI;

/// <summary>A brush of the brush tray, which unlocks by money or the game's own video.</summary>
public sealed class BrushTrayButton : TrayButton<BrushTrayButton, BrushAccessoryData>
{
    public required UnlockableTrayButton unlockableTrayButton;

    private BrushAccessoryData? brushData;
    private bool isUnlockable;

    public string? BrushId => brushData?.Id;

    private static UserData Player => GameManager.Instance.UserData;

    public override void Load(
        BrushAccessoryData brushData,
        Action<BrushTrayButton, BrushAccessoryData> clickedCallback,
        string itemName,
        bool selected
    )
    {
        var owned = Player.GetUnlockedBrushIds().Contains(brushData.Id);
        // False both for an owned brush and for one that is not viewable; either way a press goes
        // straight to the callback.
        isUnlockable = !owned && brushData.IsViewable();
        this.brushData = brushData;
        base.Load(brushData, clickedCallback, itemName, selected);
        unlockableTrayButton.Load(brushData, Press);
        unlockableTrayButton.Icon.Sprite = owned ? brushData.Icon.Value : brushData.LockedIcon.Value;
        unlockableTrayButton.LockedIcon.Sprite = brushData.LockedIcon.Value;
    }

    public void OnPressPurchase()
    {
        if (!isUnlockable)
        {
            Log.Error("OnPressPurchase003");
            Press();
        }
        else if (brushData!.UnlockType == AccessoryUnlockType.RV)
        {
            Log.Error("OnPressPurchase====001");
            unlockableTrayButton.UnlockWithRV(Unlocked);
        }
        else
        {
            Log.Error("OnPressPurchase====002");
            unlockableTrayButton.UnlockWithCurrency(Unlocked);
        }
    }

    /// <summary>Takes the trial use of the brush that the trial popup lent, if it is this one.</summary>
    public void OnUnlocked(bool isyanliao, string id)
    {
        if (brushData is null)
        {
            Log.Error("==数据尚未准备好");
            return;
        }
        if (id != brushData.Id)
            return;
        Log.Error("=paintData.Id =" + brushData.Id + ";  id=" + id);
        // The callback is empty and isUnlockable stays as it was, so a trial does not make later
        // presses skip the purchase.
        unlockableTrayButton.UnlockWithTestUse(() => { });
    }

    protected override void OnCreate()
    {
        this.Require(unlockableTrayButton);
        // The event is static and reaches every subscribed button, so OnUnlocked filters by id and
        // OnDestroy has to unsubscribe.
        BrushTray.onTestUsePenhu += OnUnlocked;
    }

    protected override void OnDestroy() => BrushTray.onTestUsePenhu -= OnUnlocked;

    private void Unlocked()
    {
        isUnlockable = false;
        unlockableTrayButton.Icon.Sprite = brushData!.Icon.Value;
    }

    private void Press() => onButtonPressCallback?.Invoke(this, Value);
}
