/*
 * Shows one shop item and handles presses on it. Load derives the flags for owned, buyable and
 * paid by video, and the press handlers act on those flags. A purchase goes to the game manager,
 * with cash or after a video, while a choice is saved in the player's data and makes the shop
 * reload its rows. Rows are pooled and loaded again with other items, so Load has to set every
 * visible part each time.
 */
namespace Veltrix.UI;

/// <summary>One row of the shop: an item, what it costs, and whether it is owned or chosen.</summary>
public sealed class AccessoryListItem : Component
{
    private const string PriceFormat = "{0}";

    public required SceneObject lockedContainer;
    public required SceneObject unlockedContainer;
    public required Image icon;
    public required Label nameLabel;
    public required SceneObject selectedIcon;
    public required Label costLabel;
    public required SceneObject ownedObject;
    public required SceneObject unlockTypeObject;
    public required SceneObject rvIcon;
    public required SceneObject priceObject;
    public required Button unlockButton;
    public required RewardedVideoButton rvButton;

    private AccessoryData? accessoryData;
    private bool isUnlocked;
    /// <summary>
    /// True for an item that can be viewed but is not owned; it opens both ways of buying.
    /// </summary>
    private bool isUnlockable;
    /// <summary>
    /// True when the price is zero or less: such an item costs a video instead of cash.
    /// </summary>
    private bool isUnlockedViaRV;

    public AccessoryData? AccessoryData => accessoryData;

    private static AccessoriesScreen Shop => UIManager.Instance.AccessoriesScreen;
    private static UserData Player => GameManager.Instance.UserData;

    public void Load(AccessoryData item, NormalLevelData? level, bool isUnlocked, bool isSelected, bool isNewUnlock)
    {
        (accessoryData, this.isUnlocked, isUnlockedViaRV) = (item, isUnlocked, item.Price <= 0);
        icon.Sprite = item.Icon.Value;
        OnLanguageChanged();
        var isViewable = item.IsViewable();
        // The locked look needs an item that is neither owned nor viewable. An owned item gets the
        // unlocked look even if it is not viewable.
        lockedContainer.Active = !isUnlocked && !isViewable;
        unlockedContainer.Active = isUnlocked || isViewable;
        isUnlockable = isViewable && !isUnlocked;

        ownedObject.Active = isUnlocked;
        unlockTypeObject.Active = !isUnlocked;
        rvIcon.Active = isUnlockedViaRV;
        priceObject.Active = !isUnlockedViaRV;
        // Both branches set the video button completely, because the row may have shown an item of
        // the other kind before.
        if (isUnlockedViaRV)
        {
            rvButton.Enabled = true;
            rvButton.SetInteractivity(isUnlockable);
        }
        else
        {
            costLabel.Text = string.Format(PriceFormat, item.Price);
            rvButton.SetInteractivity(false);
            rvButton.Enabled = false;
        }
        unlockButton.Interactable = isUnlockable;
        // Passes false so that loading a row never saves a choice or reloads the list.
        SetSelected(isSelected, false);
    }

    /// <summary>
    /// With shouldRefreshData true it saves the choice and reloads the shown rows. Those reloads
    /// come back here with false and return early, which ends the circle.
    /// </summary>
    public void SetSelected(bool isSelected, bool shouldRefreshData)
    {
        selectedIcon.Active = false;
        if (!shouldRefreshData || accessoryData is not { } item || !(isUnlocked || item.IsViewable()))
            return;
        // Only boxes and laces have a choice to save; for paints and pedestals the rows are just
        // refreshed.
        if (isSelected && item.AccessoryType == AccessoryType.ShoeBox)
            Player.SetSelectedShoeBox(item.Id);
        else if (isSelected && item.AccessoryType == AccessoryType.Laces)
            Player.SetSelectedLaces(item.Id);
        Shop.RefreshAllShownItem();
    }

    public void OnPressSetSelected()
    {
        if (isUnlocked)
            SetSelected(true, true);
    }

    public void OnPressPurchase()
    {
        if (!isUnlockable)
            return;
        // A price of 0 leads to the video and a price of 50 to the cash purchase. While a video is
        // loading the press does nothing.
        if (!isUnlockedViaRV)
            UnlockWithCurrency();
        else if (!rvButton.IsLoading)
            UnlockWithRV();
    }

    public void UnlockWithCurrency()
    {
        // A refused purchase is answered by the shop's message. The routine runs on the shop
        // rather than on this row, which the pool may take back.
        if (accessoryData is { } item && !GameManager.Instance.PurchaseAccessory(item, false))
            Shop.Run(Shop.CR_NotEnoughCash());
    }

    public void UnlockWithRV()
    {
        if (accessoryData is not { } item)
            return;
        // Shuts the whole shop while the video runs, so that no other item can be pressed; the
        // callback opens it again whether or not the reward was earned.
        Shop.ToggleScreenInteractivity(false);
        unlockButton.Interactable = false;
        GameManager.Instance.ShowRewardedVideo(
            rewardClaimed =>
            {
                if (rewardClaimed)
                {
                    // The row does not record ownership itself; it hands the item to the unlock
                    // screen.
                    UIManager.Instance.AccessoryUnlockedScreen.Load(new AccessoryUnlockScreenData(item, false));
                    rvButton.Enabled = false;
                }
                Shop.ToggleScreenInteractivity(true);
                unlockButton.Interactable = true;
            },
            AnalyticsManager.GetTriggerForAccessory(item)
        );
    }

    /// <summary>
    /// Called by Load and by the language event. The event can arrive before the first Load, when
    /// there is no item, hence the null check.
    /// </summary>
    public void OnLanguageChanged() =>
        nameLabel.Text = GameLibrary.GetLocalizedString(accessoryData?.AccessoryLocalizationKey);

    protected override void OnCreate()
    {
        this.Require(lockedContainer);
        this.Require(unlockedContainer);
        this.Require(icon);
        this.Require(nameLabel);
        this.Require(selectedIcon);
        this.Require(costLabel);
        this.Require(ownedObject);
        this.Require(unlockTypeObject);
        this.Require(rvIcon);
        this.Require(priceObject);
        this.Require(unlockButton);
        this.Require(rvButton);
    }

    /// <summary>
    /// Listens only while enabled; a language change missed in between is caught up by the next
    /// Load, which sets the name again.
    /// </summary>
    protected override void OnEnable() => SettingsScreen.OnLanguageChanged += OnLanguageChanged;

    protected override void OnDisable() => SettingsScreen.OnLanguageChanged -= OnLanguageChanged;
}
