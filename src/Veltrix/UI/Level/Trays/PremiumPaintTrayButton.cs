namespace Veltrix.UI;

/// <summary>
/// A premium paint, in the tray or as the in-level screen's own offer. It unlocks by the distributor's video or by
/// money, and once owned it is picked like any other item.
/// </summary>
public sealed class PremiumPaintTrayButton : TrayButton<PremiumPaintTrayButton, PremiumPaintAccessoryData>
{
    public required UnlockableTrayButton unlockableTrayButton;

    /// <summary>The name of the finish.</summary>
    public required Label label;

    public SceneObject? ownedLabel;
    public SceneObject? freeLabel;
    public SceneObject? shineMask;

    private bool isUnlockable;
    private PremiumPaintAccessoryData? paintData;

    public UIRect RectTransform => Object.UIRect;
    public PremiumPaintAccessoryData? PaintData => paintData;
    public string? AccessoryId => paintData?.Id;

    private static UserData Player => GameManager.Instance.UserData;

    public override void Load(
        PremiumPaintAccessoryData data,
        Action<PremiumPaintTrayButton, PremiumPaintAccessoryData> clickedCallback,
        string itemName,
        bool selected
    )
    {
        isUnlockable = !Player.IsAccessoryUnlocked(data.Id) && data.IsViewable();
        paintData = data;
        base.Load(data, clickedCallback, itemName, selected);
        unlockableTrayButton.Load(data, Press);
        label.Text = data.IsViewable() ? PremiumPaintAccessoryData.GetLabelFromType(data.PremiumPaintType) : "";
        // A pooled button may have been the free paint of the tutorial.
        MarkAsOwned();
    }

    /// <summary>Shows a paint that the painting tutorial gives away, and records the gift.</summary>
    public void LoadForTutorial(
        PremiumPaintAccessoryData data,
        Action<PremiumPaintTrayButton, PremiumPaintAccessoryData> clickedCallback,
        string itemName
    )
    {
        paintData = data;
        Object.Name = itemName;
        isUnlockable = false;
        onButtonPressCallback = clickedCallback;
        unlockableTrayButton.Load(data, Press);
        unlockableTrayButton.UnlockInstantly(() => isUnlockable = false);
        label.Text = PremiumPaintAccessoryData.GetLabelFromType(data.PremiumPaintType);
        MarkAsFree();
    }

    public void UnlockInstantly()
    {
        isUnlockable = false;
        unlockableTrayButton.UnlockInstantly(() => isUnlockable = false);
    }

    public void MarkAsFree() => ShowFree(true);

    public void MarkAsOwned() => ShowFree(false);

    public void SetUnlockable(bool unlockable) => isUnlockable = unlockable;

    public void SetShineAnimation(bool shine) => shineMask?.Active = shine;

    public void OnLanguageChanged()
    {
        if (paintData is { } data)
            label.Text = data.IsViewable() ? PremiumPaintAccessoryData.GetLabelFromType(data.PremiumPaintType) : "";
    }

    /// <summary>Takes the paint that the trial popup granted, if it is this button's.</summary>
    public void OnUnlocked(bool isyanliao, string id)
    {
        if (paintData?.Id != id)
            return;
        unlockableTrayButton.OnUnlocked(isyanliao);
        isUnlockable = false;
    }

    public void OnPressPurchase() => Purchase(AD.AdNames.SkinMfzs);

    /// <summary>The press of the in-level screen's own offer, whose video has a placement of its own.</summary>
    public void OnPressPurchaseLeft() => Purchase(AD.AdNames.upgrade_dj_mfzs);

    protected override void OnCreate()
    {
        this.Require(unlockableTrayButton);
        SettingsScreen.OnLanguageChanged += OnLanguageChanged;
        AccessoryTestScreen.onUnlockedDelegate += OnUnlocked;
    }

    protected override void OnDestroy()
    {
        SettingsScreen.OnLanguageChanged -= OnLanguageChanged;
        AccessoryTestScreen.onUnlockedDelegate -= OnUnlocked;
    }

    private void Purchase(string placement)
    {
        // A paint bought elsewhere in the meantime is never sold again.
        if (!isUnlockable || Player.IsAccessoryUnlocked(paintData!.Id))
        {
            isUnlockable = false;
            Press();
        }
        else if (paintData.UnlockType == AccessoryUnlockType.RV)
            unlockableTrayButton.UnlockWithPlacementVideo(() => isUnlockable = false, placement);
        else
            unlockableTrayButton.UnlockWithCurrency(() => isUnlockable = false);
    }

    private void Press() => onButtonPressCallback?.Invoke(this, paintData!);

    private void ShowFree(bool isFree)
    {
        if (ownedLabel is null || freeLabel is null)
            return;
        (ownedLabel.Active, freeLabel.Active) = (!isFree, isFree);
    }
}
